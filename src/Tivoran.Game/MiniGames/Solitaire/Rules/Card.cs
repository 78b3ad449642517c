using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.MiniGames.Solitaire.Rules;

public sealed class Card(Suit suit, int rank)
{
    public Suit Suit => suit;

    public int Rank => rank;

    public bool FaceUp { get; set; }

    /// <summary>A card pays for reaching its foundation only once a deal.</summary>
    public bool HasScored { get; set; }
}
