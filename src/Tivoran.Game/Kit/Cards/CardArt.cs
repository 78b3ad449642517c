/*
 * Builds the art for a card's face or back at a given width. Face and Back pick a full or
 * simplified drawing by that width and pass it to Card, which wraps it with size, key and bleed.
 * When the art is painted, Paint scales the canvas to the sheet, lays down shadow, paper and edge,
 * and runs the drawing on top, so the drawing methods work in sheet units only.
 */
namespace Tivoran.Game.Kit.Cards;

/// <summary>Paints whole cards. The art is laid out on a sheet of 250 by 350 with its origin at the centre.</summary>
public static class CardArt
{
    /// <summary>A narrower card shows one large rank and one large pip, which stay readable where the full face would not.</summary>
    private const float CompactBelow = 64;

    private const uint WildPurple = 0xFF7A2BD6;

    private static readonly SKRect Sheet = new(-125, -175, 125, 175);

    /// <summary>
    /// A width of 64 gives 89.6, rounded to 90, which is why Paint scales each axis by itself.
    /// </summary>
    public static float HeightOf(float width) => MathF.Round(width * Sheet.Height / Sheet.Width);

    public static Art Face(CardFace face, float width) =>
        Card(width, face, face.IsWild, width < CompactBelow ? pen => DrawCompactFace(pen, face) : pen => DrawFace(pen, face));

    public static Art Back(float width, SKColor colour) =>
        Card(width, colour, golden: false, pen => CardBackArt.Draw(pen, colour, fine: width >= CompactBelow));

    private static void DrawFace(CardPen pen, CardFace face)
    {
        // The joker counts as wild too, so it must be caught before the wild branch; it has rank 0
        // and gets no corner index.
        if (face.IsJoker)
        {
            JokerArt.Draw(pen);
            return;
        }

        if (face.IsWild)
        {
            DrawWild(pen, face);
        }
        else if (face.Rank >= CardFace.Jack)
        {
            CourtArt.Draw(pen, face);
        }
        else
        {
            PipLayout.Draw(pen, face);
        }

        pen.BothEnds(end =>
        {
            end.Text(face.RankText, -92, -138, 62, SuitArt.InkOf(face.Suit));
            end.Pip(face.Suit, -92, -89, 36);
        });
    }

    private static void DrawCompactFace(CardPen pen, CardFace face)
    {
        if (face.IsJoker)
        {
            pen.Moved(0, 58, 1.2f, JokerArt.DrawHead);
            pen.Text("JOKER", 0, 116, 78, WildPurple);
        }
        else if (face.IsWild)
        {
            pen.Text(face.RankText, -54, -66, 190, SuitArt.InkOf(face.Suit));
            pen.Pip(face.Suit, 56, -62, 112);
            pen.Fill("M-121,32 H121 V140 H-121Z", WildPurple);
            pen.Text("WILD", 0, 86, 96, CardPen.White);
        }
        else
        {
            // A ten has two characters, so its centre moves right from -40 to -24 to make room on
            // the left.
            pen.Text(face.RankText, face.Rank == 10 ? -24 : -40, -82, 190, SuitArt.InkOf(face.Suit));
            pen.Pip(face.Suit, 30, 76, 150);
        }
    }

    private static void DrawWild(CardPen pen, CardFace face)
    {
        pen.BothEnds(end =>
        {
            end.Pip(face.Suit, 0, -98, 78);
            end.Moved(78, -118, 1, JokerArt.DrawSparkle);
            end.Moved(92, -76, 0.6f, JokerArt.DrawSparkle);
        });
        JokerArt.DrawRibbon(pen, "WILD", WildPurple);
    }

    /// <summary>
    /// The bleed, 7 for a width of 100, allows for the shadow that falls outside the card's own
    /// size.
    /// </summary>
    private static Art Card(float width, object key, bool golden, Action<CardPen> draw) =>
        new(width, HeightOf(width), canvas => Paint(canvas, width, HeightOf(width), golden, draw), key, bleed: MathF.Ceiling(width / 16));

    private static void Paint(SKCanvas canvas, float width, float height, bool golden, Action<CardPen> draw)
    {
        canvas.Save();
        canvas.Translate(width / 2, height / 2);
        canvas.Scale(width / Sheet.Width, height / Sheet.Height);
        // In sheet units, so a card narrower than 125 keeps an edge one canvas unit wide: at 50, 5
        // units scaled by 0.2.
        var edgeWidth = Math.Max(2, Sheet.Width / width);
        // A stroke is centred on its outline, so shrinking by half its width keeps the edge inside
        // the sheet.
        var stock = SKRect.Inflate(Sheet, -edgeWidth / 2, -edgeWidth / 2);
        using var paper = Brush.Vertical(Sheet.Top, Sheet.Bottom, golden ? [0xFFFFF8D0, 0xFFFFD964] : [CardPen.White, 0xFFF0EDF4]);
        using var edge = Brush.Solid(golden ? CardPen.DarkGold : 0xFF9C96B0).Stroke(edgeWidth);
        using var shadow = Brush.Solid(SKColors.Black.Faded(0.4f)).Blur(4);
        canvas.DrawRoundRect(stock with { Bottom = stock.Bottom + 5 }, 20, 20, shadow);
        canvas.DrawRoundRect(stock, 20, 20, paper);
        canvas.DrawRoundRect(stock, 20, 20, edge);
        draw(new CardPen(canvas));
        canvas.Restore();
    }
}
