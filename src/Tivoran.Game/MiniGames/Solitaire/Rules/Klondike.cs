using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.MiniGames.Solitaire.Rules;

/// <summary>One deck, drawn a card at a time. Dragged cards stay in their pile until they are dropped, so none can be lost.</summary>
public sealed class Klondike
{
    public const int TurnPoints = 3;
    public const int AcePoints = 2;
    public const int FoundationPoints = 1;

    private const int ShuffleSwaps = 100;

    private static readonly Suit[] Suits = [Suit.Diamond, Suit.Heart, Suit.Spade, Suit.Clover];

    public Klondike() => Piles = [Stock, Waste, .. Foundations, .. Table];

    public IReadOnlyList<Card> Cards { get; } =
        [.. Suits.SelectMany(suit => Enumerable.Range(CardFace.Ace, CardFace.King).Select(rank => new Card(suit, rank)))];

    public Pile Stock { get; } = new(PileKind.Stock);

    public Pile Waste { get; } = new(PileKind.Waste);

    public IReadOnlyList<Pile> Foundations { get; } = [.. Suits.Select((suit, column) => new Pile(PileKind.Foundation, column, suit))];

    public IReadOnlyList<Pile> Table { get; } = [.. Enumerable.Range(0, 7).Select(column => new Pile(PileKind.Table, column))];

    public IReadOnlyList<Pile> Piles { get; }

    public bool IsWon => Foundations.All(pile => pile.Cards.Count == CardFace.King);

    public Pile PileOf(Card card) => Piles.First(pile => pile.Cards.Contains(card));

    public void Deal(IRandom random)
    {
        foreach (var pile in Piles)
        {
            pile.Cards.Clear();
        }

        foreach (var card in Cards)
        {
            card.FaceUp = card.HasScored = false;
            Stock.Cards.Add(card);
        }

        random.SwapAbout(Stock.Cards, ShuffleSwaps);
        foreach (var pile in Table)
        {
            for (var dealt = 0; dealt <= pile.Index; dealt++)
            {
                Stock.MoveTopTo(pile, faceUp: dealt == pile.Index);
            }
        }

        Draw();
        Draw();
    }

    /// <summary>The cards that come along when <paramref name="pressed"/> is picked up; none if it is face down.</summary>
    public IReadOnlyList<Card> RunFrom(Card pressed)
    {
        var pile = PileOf(pressed);
        if (!pressed.FaceUp)
        {
            return [];
        }

        return pile.Kind == PileKind.Table ? pile.Cards[pile.Cards.IndexOf(pressed)..] : [pile.Cards[^1]];
    }

    /// <returns>The points earned, or null if the rules refuse the move.</returns>
    public int? Move(IReadOnlyList<Card> run, Pile target)
    {
        if (!target.Accepts(run))
        {
            return null;
        }

        var card = run[0];
        PileOf(card).Cards.RemoveAll(run.Contains);
        target.Cards.AddRange(run);
        if (target.Kind != PileKind.Foundation || card.HasScored)
        {
            return 0;
        }

        card.HasScored = true;
        return card.Rank == CardFace.Ace ? AcePoints : FoundationPoints;
    }

    /// <summary>A click with nothing in hand: draws from the stock, or turns a table pile's covered top card.</summary>
    /// <returns>The points earned.</returns>
    public int Click(Pile pile)
    {
        if (pile is { Kind: PileKind.Table, Top: { FaceUp: false } covered })
        {
            covered.FaceUp = true;
            return TurnPoints;
        }

        if (pile == Stock)
        {
            Draw();
        }

        return 0;
    }

    private void Draw()
    {
        if (Stock.Top is not null)
        {
            Stock.MoveTopTo(Waste, faceUp: true);
            return;
        }

        while (Waste.Top is not null)
        {
            Waste.MoveTopTo(Stock, faceUp: false);
        }
    }
}
