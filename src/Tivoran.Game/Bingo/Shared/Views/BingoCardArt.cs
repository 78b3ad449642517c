/*
 * Paints the two pictures a card is made of: the blank card, with lettered heads and 25 empty
 * squares, and the daub that marks a square. Blank takes its measures from a CardShape, so the
 * printed squares fall exactly where views placed with the same shape's At will stand. ColourOf
 * gives the card colour that callers pass to both.
 */
namespace Tivoran.Game.Bingo;

/// <summary>The printed card and the ink that goes on it.</summary>
public static class BingoCardArt
{
    /// <summary>
    /// Indexed by card from 0. There is one for each of TableLayout.MostCards, and a higher index
    /// throws.
    /// </summary>
    private static readonly SKColor[] Colours = [0xFFE8336D, 0xFF1E88E5, 0xFF17A65A, 0xFFF57C14];

    public static SKColor ColourOf(int card) => Colours[card];

    /// <summary>A card with its letters and empty squares.</summary>
    public static Art Blank(CardShape shape, SKColor colour) => new(shape.Size.X, shape.Size.Y, canvas =>
    {
        var box = SKRect.Create(shape.Size.X, shape.Size.Y);
        var (round, tile) = (Math.Min(18, shape.Head * 0.45f), shape.Tile);
        canvas.DrawPanel(box, colour.Darker(0.25f), round);
        var stock = Brush.Vertical(0, box.Height, colour.Brighter(0.08f), colour.Darker(0.2f), colour.Darker(0.55f));
        canvas.DrawRoundRect(SKRect.Inflate(box, -3, -3), round - 2, round - 2, stock);
        // CardShape measures from the middle of the card with heights growing upwards, while the
        // canvas grows downwards. Hence the origin moves to the centre here, and heights are
        // negated below.
        canvas.Translate(box.MidX, box.MidY);
        foreach (var (index, column) in BallSet.Lettered.Columns.Index())
        {
            var (x, radius) = ((index - 2) * shape.Pitch.X, shape.Head * 0.39f);
            canvas.DrawCircle(x, -shape.HeadY, radius * 1.1f, Brush.Solid(SKColors.White));
            canvas.DrawBall(x, -shape.HeadY, radius, column.Colour);
            canvas.DrawLabel(column.Letter, Styles.Outlined(radius * 1.35f, column.Colour.Darker(0.6f)), x, -shape.HeadY);
        }

        var cream = new SKColor(0xFFFFF3DC).Mix(colour, 0.12f);
        for (var square = 0; square < CardGrid.Squares; square++)
        {
            var at = shape.At(square);
            var paper = SKRect.Create(at.X - (tile.X / 2), -at.Y - (tile.Y / 2), tile.X, tile.Y);
            canvas.DrawRoundRect(paper, tile.Y / 6, tile.Y / 6, Brush.Vertical(paper.Top, paper.Bottom, 0xFFFFFEF8, cream));
        }
    }, (shape, colour), bleed: 10);

    /// <summary>A round blot with a ragged edge and a few splashes.</summary>
    public static Art Daub(float size, SKColor colour) => new(size, size, canvas =>
    {
        var radius = size / 2;
        var jitter = new Jitter(5);
        var ink = Brush.Radial(radius * 0.75f, radius * 0.6f, size * 0.8f, colour.Brighter(0.12f), colour, colour.Darker(0.3f));
        canvas.DrawCircle(radius, radius, radius * 0.92f, ink);
        for (var lobe = 0; lobe < 12; lobe++)
        {
            // Twelve lobes, 30 degrees apart. Their outer edges reach 0.96 to 1.03 of the radius,
            // past the 0.92 of the main blot, which makes the rim ragged.
            var (sin, cos) = MathF.SinCos(lobe * MathF.Tau / 12);
            canvas.DrawCircle(radius * (1 + (cos * 0.68f)), radius * (1 + (sin * 0.68f)), radius * jitter.Range(0.28f, 0.35f), ink);
            if (lobe is 1 or 7 or 11)
            {
                // A splash reaches at most 1.26 radii from the middle, or 0.13 of the size beyond
                // the edge, which the bleed of a sixth covers.
                canvas.DrawCircle(radius * (1 + (cos * 1.16f)), radius * (1 + (sin * 1.16f)), radius * jitter.Range(0.05f, 0.1f), ink);
            }
        }
    }, colour, bleed: size / 6);
}
