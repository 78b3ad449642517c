namespace Tivoran.Game.MiniGames.Solitaire.Rules;

public sealed class Card(Suit suit, int rank)
{
    public const int Ace = 1;
    public const int King = 13;

    public Suit Suit => suit;

    public int Rank => rank;

    public bool IsRed => suit is Suit.Diamond or Suit.Heart;

    public bool FaceUp { get; set; }

    /// <summary>A card pays for reaching its foundation only once a deal.</summary>
    public bool HasScored { get; set; }
}
