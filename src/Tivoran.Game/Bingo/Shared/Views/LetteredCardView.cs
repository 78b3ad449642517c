namespace Tivoran.Game.Bingo;

/// <summary>A five-by-five card with its BINGO button, at the size and place that its table gives it.</summary>
public abstract class LetteredCardView : Node
{
    /// <param name="card">Which of the table's cards it is, from 0.</param>
    protected LetteredCardView(int card, int cardCount)
    {
        Shape = TableLayout.ShapeOf(cardCount);
        Position = TableLayout.PlaceOf(card, cardCount);
        var colour = BingoCardArt.ColourOf(card);
        Add(new Sprite(BingoCardArt.Blank(Shape, colour)));
        Numbers = Add(new Node());
        Squares = [.. Enumerable.Range(0, CardGrid.Squares).Select(square =>
            Numbers.Add(new CardNumberView($"Card {card + 1} Button ({square + 1})", Shape.Tile, colour), Shape.At(square)))];

        var (width, height) = (MathF.Round(Shape.Size.X * 0.4f), MathF.Round(Shape.Foot * 0.78f));
        Bingo = new GlossButton("BINGO", width, height, Palette.Gold, textSize: MathF.Round(height * 0.62f)) { Name = $"Bingo {card + 1}" };
        Add(Bingo, 0, Shape.FootY);
        this.PopIn(0.3f).Delay(card * 0.06f);
    }

    public Button Bingo { get; }

    protected CardShape Shape { get; }

    /// <summary>Holds the squares.</summary>
    protected Node Numbers { get; }

    protected IReadOnlyList<CardNumberView> Squares { get; }
}
