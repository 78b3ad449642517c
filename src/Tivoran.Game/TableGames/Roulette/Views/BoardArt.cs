/*
 * Paints the table scenery, the printed board, the pay legend and the glow of a single space, and
 * converts between layout cells and board units. Positions and sizes on the board come from
 * BetLayout, so the print, the lights and the hit test agree as long as they all go through
 * ToBoard and ToCells. The static values build on one another from top to bottom: Cell and Cells
 * first, then MiddleCell and the art sized by them. The painters read Board, PayLegend and Theme
 * back, so they may run only once those are set.
 */
using Tivoran.Game.TableGames.Roulette.Rules;

namespace Tivoran.Game.TableGames.Roulette.Views;

/// <summary>The roulette table's cloth and what is printed on it.</summary>
public static class BoardArt
{
    private static readonly Vector2 Cell = new(64, 86);
    /// <summary>
    /// One column of zeros, twelve streets and one column of 2:1 bets across; three rows of numbers
    /// and two outside rows high, 4.4 in all.
    /// </summary>
    private static readonly Vector2 Cells = new(14, 3 + (2 * BetLayout.OutsideHeight));
    /// <summary>
    /// The layout runs from -1 to 13 across and from -1.4 to 3 upwards, so its middle is (6, 0.8).
    /// </summary>
    private static readonly Vector2 MiddleCell = new(6, 3 - (Cells.Y / 2));

    /// <summary>
    /// Each count must match the size of some space in BetLayout, as the legend looks its payout up
    /// by that count.
    /// </summary>
    private static readonly (string Name, int Numbers)[] Bets =
        [("STRAIGHT", 1), ("SPLIT", 2), ("STREET", 3), ("CORNER", 4), ("FIVE", 5), ("LINE", 6), ("DOZEN", 12), ("EVEN BETS", 18)];

    public static Theme Theme { get; } = new(0xFF0E7C86) { Scenery = PaintTable };

    public static Art Board { get; } = new(Cells.X * Cell.X, Cells.Y * Cell.Y, PaintBoard, bleed: 10);

    public static Art PayLegend { get; } = new(Cells.X * Cell.X, 56, PaintPayLegend, bleed: 2);

    /// <summary>From cells of the layout to the board, measured from its middle.</summary>
    public static Vector2 ToBoard(Vector2 cells) => (cells - MiddleCell) * Cell;

    /// <summary>
    /// The exact inverse of ToBoard; a pointer position has to pass through here before
    /// BetLayout.At can place it.
    /// </summary>
    public static Vector2 ToCells(Vector2 onBoard) => (onBoard / Cell) + MiddleCell;

    public static Art Light(BetSpace space)
    {
        var size = space.Size * Cell;
        return new Art(size.X, size.Y, Paint, size, bleed: 12);

        void Paint(SKCanvas canvas)
        {
            // Drawn from the top left corner, and pulled in by 2 so that the outlines lie nearer
            // the space.
            var box = SKRect.Inflate(SKRect.Create(size.X, size.Y), -2, -2);
            canvas.DrawRoundRect(box, 6, 6, Brush.Solid(0xFFFFD23C).Stroke(5).Blur(4));
            canvas.DrawRoundRect(box, 6, 6, Brush.Vertical(0, size.Y, 0x66FFF3B0, 0x30FFC83C));
            canvas.DrawRoundRect(box, 6, 6, Brush.Solid(0xFFFFFBD8).Stroke(2.5f));
        }
    }

    private static void PaintTable(SKCanvas canvas)
    {
        Felt.Paint(canvas, Theme.Colour, new SKPoint(660, 330), 860);
        canvas.DrawLattice(SKRect.Create(Stage.Width, Stage.Height), 64, SKColors.White.Faded(0.03f), 1.5f);
        // The sign points from each rail towards the middle of the table, so one body serves both.
        foreach (var (edge, inward) in new[] { (64f, 1), (614f, -1) })
        {
            // With inward at -1 the rectangle comes out upside down, 614 to 605; Standardized
            // swaps the edges back.
            var rail = new SKRect(0, edge, Stage.Width, edge + (9 * inward)).Standardized;
            var shadow = Brush.Vertical(edge, edge + (27 * inward), SKColors.Black.Faded(0.6f), SKColors.Empty);
            // Drawn before the rail, which covers its darkest part. Growing the 9 high rail by 18
            // ends the shadow just where its gradient fades out, 27 from the edge.
            canvas.DrawRect(SKRect.Inflate(rail, 0, 18), shadow);
            canvas.DrawRect(rail, Brush.Vertical(rail.Top, rail.Bottom, Felt.Wood.Lighter(0.15f), Felt.Wood, Felt.Wood.Darker(0.5f)));
        }
    }

    private static void PaintBoard(SKCanvas canvas)
    {
        // Puts the origin in the middle, where ToBoard measures from. Its y grows upwards and the
        // canvas's downwards, hence the minus sign below.
        canvas.Translate(Board.Size.X / 2, Board.Size.Y / 2);
        foreach (var space in BetLayout.Spaces)
        {
            // Spaces on the lines have no caption and are not printed.
            if (space.Caption is { } caption)
            {
                var (centre, half) = (ToBoard(space.Centre), space.Size * Cell / 2);
                canvas.At(centre.X, -centre.Y, 1, () => PaintSpace(canvas, space, caption, SKRect.Inflate(SKRect.Empty, half.X, half.Y)));
            }
        }
    }

    private static void PaintSpace(SKCanvas canvas, BetSpace space, string caption, SKRect box)
    {
        // The first number is enough to colour a space: RED starts with 1 and BLACK with 2. Spaces
        // that show plain text ignore the colour.
        var colour = WheelArt.Colour(space.WinningNumbers[0]);
        var gloss = new[] { colour.Lighter(0.22f), colour, colour.Darker(0.25f) };
        canvas.DrawRect(box, Brush.Solid(SKColors.Black.Faded(0.24f)));
        canvas.DrawRect(box, Brush.Solid(Felt.Ink).Stroke(2));
        if (space.WinningNumbers.Count == 1)
        {
            var tile = SKRect.Inflate(box, -5, -5);
            canvas.DrawRoundRect(tile, 9, 9, Brush.Vertical(tile.Top, tile.Bottom, gloss));
            canvas.DrawRoundRect(tile, 9, 9, Brush.Vertical(tile.Top, 0, SKColors.White.Faded(0.4f), SKColors.White.Faded(0.06f)).Stroke(1));
            canvas.DrawLabel(caption, new TextStyle(Font.Display, 31, SKColors.White) { Shadow = 0.07f }, 0, 0);
        }
        else if (caption is "RED" or "BLACK")
        {
            const string Diamond = "M-52 0 0-23 52 0 0 23Z";
            canvas.DrawShape(Diamond, Brush.Vertical(-23, 23, gloss));
            canvas.DrawShape(Diamond, Brush.Solid(Felt.Ink).Stroke(2));
        }
        else
        {
            // A dozen is 4 * 64 = 256 wide and takes the larger print; the halves (128) and the
            // columns (64) take the smaller.
            canvas.DrawLabel(caption, Felt.Print(box.Width > 200 ? 30 : 24) with { Shadow = 0.07f }, 0, 0);
        }
    }

    private static void PaintPayLegend(SKCanvas canvas)
    {
        var step = PayLegend.Size.X / Bets.Length;
        canvas.DrawRoundRect(SKRect.Create(PayLegend.Size.X, PayLegend.Size.Y), 28, 28, Brush.Solid(SKColors.Black.Faded(0.16f)));
        canvas.DrawRoundRect(SKRect.Create(PayLegend.Size.X, PayLegend.Size.Y), 28, 28, Brush.Solid(Felt.Ink.Faded(0.4f)).Stroke(1.5f));
        foreach (var (i, (name, numbers)) in Bets.Index())
        {
            // Multiplier includes the stake, so one is taken off: a split returns 36 / 2 = 18 and
            // pays 17 to 1, the five-number bet returns 36 / 5 = 7 and pays 6 to 1.
            var pays = BetLayout.Spaces.First(space => space.WinningNumbers.Count == numbers).Multiplier - 1;
            canvas.DrawLabel(name, new TextStyle(Font.Heavy, 13, SKColors.White.Faded(0.75f)), (i + 0.5f) * step, 16);
            canvas.DrawLabel($"{pays} to 1", Felt.Print(21), (i + 0.5f) * step, 37);
        }
    }
}
