namespace Tivoran.Game.MiniGames.Solitaire.Rules;

public enum PileKind
{
    Stock,
    Waste,
    Foundation,
    Table,
}

/// <param name="index">Its place among the piles of its kind. A foundation's index is its <see cref="Suit"/>.</param>
public sealed class Pile(PileKind kind, int index = 0)
{
    public PileKind Kind => kind;

    public int Index => index;

    /// <summary>From the bottom card to the top one.</summary>
    public List<Card> Cards { get; } = [];

    public Card? Top => Cards.Count > 0 ? Cards[^1] : null;

    public bool Accepts(IReadOnlyList<Card> run) => kind switch
    {
        PileKind.Table when Top is { } top => top.FaceUp && top.Rank == run[0].Rank + 1 && top.IsRed != run[0].IsRed,
        PileKind.Table => run[0].Rank == Card.King,
        PileKind.Foundation => run is [var card] && card.Suit == (Suit)index && card.Rank == Cards.Count + 1,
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
