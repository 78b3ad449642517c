using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.MiniGames.Solitaire.Rules;

public enum PileKind
{
    Stock,
    Waste,
    Foundation,
    Table,
}

/// <param name="index">Its place among the piles of its kind.</param>
/// <param name="suit">What a foundation collects.</param>
public sealed class Pile(PileKind kind, int index = 0, Suit? suit = null)
{
    public PileKind Kind => kind;

    public int Index => index;

    public Suit? Suit => suit;

    /// <summary>From the bottom card to the top one.</summary>
    public List<Card> Cards { get; } = [];

    public Card? Top => Cards.Count > 0 ? Cards[^1] : null;

    public bool Accepts(IReadOnlyList<Card> run) => kind switch
    {
        PileKind.Table when Top is { } top => top.FaceUp && top.Rank == run[0].Rank + 1 && top.Suit.IsRed() != run[0].Suit.IsRed(),
        PileKind.Table => run[0].Rank == CardFace.King,
        PileKind.Foundation => run is [var card] && card.Suit == suit && card.Rank == Cards.Count + 1,
        _ => false,
    };

    public void MoveTopTo(Pile target, bool faceUp)
    {
        var card = Cards[^1];
        Cards.RemoveAt(Cards.Count - 1);
        card.FaceUp = faceUp;
        target.Cards.Add(card);
    }
}
