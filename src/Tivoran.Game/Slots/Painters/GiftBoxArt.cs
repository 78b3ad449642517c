/*
 * Makes two separate pictures for a box number, its body and its lid, so that each can move alone.
 * PaintBox and PaintLid look up the same pair of colours in Papers and draw their ribbon with
 * Satin, which keeps the two matched. Both paint from back to front.
 */
using static Tivoran.Engine.Brush;
using static Tivoran.Game.Kit.Gradient;

namespace Tivoran.Game.Slots;

/// <summary>The bonus boxes, with the lid apart so that it can fly off.</summary>
internal static class GiftBoxArt
{
    /// <summary>
    /// Indexed by box, so numbers run from 0 to 4. The order matches the papers in GiftBox.
    /// </summary>
    private static readonly (uint Light, uint Dark)[] Papers =
    [
        (0xFFFF5A5A, 0xFFB01020), (0xFF52B8FF, 0xFF1458C0), (0xFF5CDC6C, 0xFF148038), (0xFFC884FF, 0xFF6C24B8), (0xFFFF8CC8, 0xFFCC2478),
    ];

    public static Art Box(int box) => new(160, 130, canvas => PaintBox(canvas, box), box);

    public static Art Lid(int box) => new(170, 100, canvas => PaintLid(canvas, box), box);

    private static void PaintBox(SKCanvas canvas, int box)
    {
        var (light, dark) = Papers[box];
        canvas.DrawOval(80, 118, 70, 6, Solid(0x90000000).Blur(3));
        canvas.DrawShape("M14 14L26 2H134L146 14Z", Vertical(2, 14, 0xFF301008, 0xFFFFD060));
        canvas.Box(14, 12, 132, 106, 7, Linear(new(14, 12), new(120, 140), light, dark));
        for (var dot = 0; dot < 30; dot++)
        {
            // Five rows of six, odd rows shifted by half the spacing: dot 7 is row 1, column 1, at
            // x 25 + 20 + 10 = 55 and y 46.
            var row = dot / 6;
            canvas.DrawCircle(25 + (dot % 6 * 20) + (row % 2 * 10), 26 + (row * 20), 3.4f, Solid(0x70FFFFFF));
        }

        canvas.Box(66, 12, 28, 106, 0, Satin(66, 94));
        // A shade under the lid, painted after the ribbon so that it darkens that too.
        canvas.Box(14, 12, 132, 26, 0, Vertical(12, 38, 0x60000000, 0));
    }

    private static void PaintLid(SKCanvas canvas, int box)
    {
        var (light, dark) = Papers[box];
        canvas.Box(10, 60, 150, 34, 8, Linear(new(10, 50), new(60, 170), light, dark));
        canvas.Box(16, 63, 138, 6, 3, Solid(0x60FFFFFF));
        canvas.Box(70, 60, 30, 34, 0, Satin(70, 100));
        // Steps by two to skip 0: one loop of the bow is drawn for -1 and for 1, mirrored.
        for (var side = -1; side <= 1; side += 2)
        {
            canvas.At(85, 58, side, () =>
            {
                canvas.DrawShape("M0 0C10-34 36-62 54-42C70-18 40 4 0 2Z", Gold(-52, 6));
                canvas.DrawShape("M8-3C20-20 36-32 43-25C48-14 30-4 8-3Z", Solid(0xFFA86008));
            });
        }

        // The knot goes last to cover the point at 85, 58 where the loops meet.
        canvas.Box(73, 42, 24, 22, 8, Radial(81, 47, 22, 0xFFFFF6C0, 0xFFE8A018));
    }

    private static SKPaint Satin(float left, float right) => Across(left, right, 0xFFD89010, 0xFFFFF0A0, 0xFFFFCC40, 0xFFD89010);
}
