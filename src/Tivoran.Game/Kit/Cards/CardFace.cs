namespace Tivoran.Game.Kit.Cards;

/// <summary>What the front of a playing card shows. Ranks run from the ace, 1, to the king, 13.</summary>
public readonly record struct CardFace(Suit Suit, int Rank, bool IsWild = false)
{
    public const int Ace = 1;
    public const int Jack = 11;
    public const int Queen = 12;
    public const int King = 13;

    public static CardFace Joker { get; } = new(Suit.Spade, 0, IsWild: true);

    public bool IsJoker => Rank == 0;

    public string RankText => Rank switch
    {
        Ace => "A",
        Jack => "J",
        Queen => "Q",
        King => "K",
        _ => Rank.ToString(),
    };
}
