/*
 * Paints a gift box and its lid as two separate pictures, each layered from back to front with the
 * paints of Ink. The same box number picks the same pair of paper colours in both, so a lid
 * matches its box.
 */
using SkiaSharp;
using static Tivoran.Game.Slots.Art.Ink;

namespace Tivoran.Game.Slots.Art;

/// <summary>The bonus boxes, with the lid apart so that it can fly off.</summary>
internal static class GiftBoxArt
{
    public static readonly Vector2 BoxSize = new(160, 130);
    public static readonly Vector2 LidSize = new(170, 100);

    /// <summary>
    /// Indexed by box number, so PaintBox and PaintLid accept 0 to 4 and throw on anything else.
    /// </summary>
    private static readonly (uint Light, uint Dark)[] Papers =
    [
        (0xFFFF5A5A, 0xFFB01020), (0xFF52B8FF, 0xFF1458C0), (0xFF5CDC6C, 0xFF148038), (0xFFC884FF, 0xFF6C24B8), (0xFFFF8CC8, 0xFFCC2478),
    ];

    public static void PaintBox(SKCanvas canvas, int box)
    {
        var (light, dark) = Papers[box];
        canvas.Oval(80, 118, 70, 6, Flat(0x90000000).Soft(3));
        canvas.Shape("M14 14L26 2H134L146 14Z", Down(2, 14, 0xFF301008, 0xFFFFD060));
        canvas.Box(14, 12, 132, 106, 7, Along(new(14, 12), new(120, 140), light, dark));
        for (var dot = 0; dot < 30; dot++)
        {
            // Five rows of six dots, with odd rows moved half a step: dot 7 is in row 1, column 1,
            // and lands at (55, 46).
            var row = dot / 6;
            canvas.Disc(25 + (dot % 6 * 20) + (row % 2 * 10), 26 + (row * 20), 3.4f, Flat(0x70FFFFFF));
        }

        canvas.Box(66, 12, 28, 106, 0, Ribbon(66, 94));
        // Drawn after the paper, dots and ribbon so that the shade falls on all three; it fades to
        // nothing at y 38.
        canvas.Box(14, 12, 132, 26, 0, Down(12, 38, 0x60000000, 0));
    }

    public static void PaintLid(SKCanvas canvas, int box)
    {
        var (light, dark) = Papers[box];
        canvas.Box(10, 60, 150, 34, 8, Along(new(10, 50), new(60, 170), light, dark));
        canvas.Box(16, 63, 138, 6, 3, Flat(0x60FFFFFF));
        canvas.Box(70, 60, 30, 34, 0, Ribbon(70, 100));
        // Runs for -1 and 1 only; the negative scale mirrors the same loop to the left of the
        // knot.
        for (var side = -1; side <= 1; side += 2)
        {
            canvas.At(85, 58, side, () =>
            {
                canvas.Shape("M0 0C10-34 36-62 54-42C70-18 40 4 0 2Z", Gold(-52, 6));
                canvas.Shape("M8-3C20-20 36-32 43-25C48-14 30-4 8-3Z", Flat(0xFFA86008));
            });
        }

        canvas.Box(73, 42, 24, 22, 8, Radial(81, 47, 22, 0xFFFFF6C0, 0xFFE8A018));
    }

    private static SKPaint Ribbon(float left, float right) => Across(left, right, 0xFFD89010, 0xFFFFF0A0, 0xFFFFCC40, 0xFFD89010);
}
