/*
 * A button whose face is painted once, from the number of cards and the theme's colour. Paint
 * draws the panel, then turns the canvas about a point near the bottom for each card to make the
 * fan, and PaintCard draws a miniature with the same art as the real cards.
 */
namespace Tivoran.Game.Bingo;

/// <summary>A tile with a fan of one to four cards, to choose how many to play.</summary>
public sealed class CardCountChoice : Button
{
    private const float Side = 212;

    public CardCountChoice(int count, Theme theme, Action clicked)
        : base($"CardSelect ({count})", Side, Side, clicked)
    {
        DimsWhenDisabled = false;
        // Centres a row of four tiles on 0: counts 1 to 4 land at -345, -115, 115 and 345.
        X = (count - 2.5f) * (Side + 18);
        var colour = theme.Colour;
        Face.Add(new Sprite(new Art(Side, Side, canvas => Paint(canvas, count, colour), (count, colour), bleed: 10)));
    }

    private static void Paint(SKCanvas canvas, int count, SKColor colour)
    {
        const float Middle = Side / 2;
        var box = SKRect.Create(Side, Side);
        canvas.DrawPanel(box, colour.Darker(0.1f));
        canvas.DrawRays(Middle, 90, Middle, 14, Brush.Radial(Middle, 90, Middle - 8, SKColors.White.Faded(0.7f), SKColors.White.Faded(0)));
        for (var card = 0; card < count; card++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // The fan is symmetrical: four cards lean -16.5, -5.5, 5.5 and 16.5 degrees, and a
            // single card stands upright.
            canvas.RotateDegrees((card - ((count - 1) / 2f)) * 11, Middle, 205);
            canvas.Translate(Middle, 88);
            canvas.Scale(0.48f);
            PaintCard(canvas, card);
        }

        canvas.DrawLabel(count == 1 ? "1 CARD" : $"{count} CARDS", Styles.Title(36), Middle, Side - 31);
    }

    private static void PaintCard(SKCanvas canvas, int card)
    {
        var shape = new CardShape(new Vector2(36), Head: 42, Foot: 12);
        var colour = BingoCardArt.ColourOf(card);
        BingoCardArt.Blank(shape, colour).PaintAt(canvas, 0, 0);
        // Patterns 5 and 6 are the two diagonals, used by turns. The three extra squares lie on
        // neither, so eight daubs show.
        foreach (var at in CardGrid.Patterns[5 + (card % 2)].Concat([2, 15, 9]).Select(shape.At))
        {
            BingoCardArt.Daub(27, colour).PaintAt(canvas, at.X, -at.Y);
        }
    }
}
