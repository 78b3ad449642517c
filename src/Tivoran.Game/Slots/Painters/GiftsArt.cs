/*
 * Paints a room's backdrop and cabinet on one canvas, from back to front: papered wall, floor,
 * hearth, tree and last the parcel that frames the reels. Hearth and Tree stand on one side each,
 * so they are drawn in plain canvas coordinates. Garland serves both the wreath and the top of the
 * parcel: the caller passes a function that turns a fraction from 0 to 1 into a point. The parcel
 * is placed by Body and Well, which it shares with the reels.
 */
using static Tivoran.Engine.Brush;
using static Tivoran.Game.Kit.Gradient;
using static Tivoran.Game.Slots.Cabinet;

namespace Tivoran.Game.Slots;

/// <summary>A wrapped parcel hung with a garland, between the hearth and the tree on Christmas Eve.</summary>
internal static class GiftsArt
{
    private static readonly uint[] Lights = [0xFFFF4848, 0xFFFFD840, 0xFF50C0FF, 0xFFFF80E0];

    public static void Paint(SKCanvas canvas)
    {
        canvas.Sky(0xFF4A0812, 0xFF8E1622, 0xFF9E2424);
        for (var x = 0; x < Stage.Width; x += 44)
        {
            canvas.Box(x, 0, 22, 520, 0, Solid(0x18000000));
            for (var y = 84; y < 520; y += 48)
            {
                // Starts at x + 33, the middle of the plain stripe between two dark ones, which
                // are 22 wide and 44 apart.
                canvas.DrawShape($"M{x + 33} {y}l4 7l-4 7l-4-7z", Solid(0x48FFC860));
            }
        }

        canvas.Box(0, 520, Stage.Width, 200, 0, Vertical(520, 620, 0xFF8A4E22, 0xFF4A2410));
        canvas.DrawShape("M0 540H1280M0 564H1280M0 592H1280", Solid(0x50200C00).Stroke(1.5f));
        canvas.Box(0, 506, Stage.Width, 16, 0, Vertical(506, 522, 0xFFF8E8CC, 0xFFB89868));
        Hearth(canvas);
        Tree(canvas);
        Parcel(canvas);
    }

    private static void Hearth(SKCanvas canvas)
    {
        var breast = new SKRect(14, 326, 186, 536);
        canvas.Box(breast, 2, Solid(0xFF8A7460));
        canvas.Within(breast, 2, () =>
        {
            for (var brick = 0; brick < 66; brick++)
            {
                // Six bricks to a row make eleven rows. The shade runs through 0 to 4 steps, brick
                // 3 giving 21 % 5 = 1, and even four steps keep each colour channel below 0xFF, so
                // the sum never carries into the next.
                var (row, shade) = (brick / 6, (uint)(brick * 7 % 5) * 0x060402);
                // Odd rows shift by 19, half a brick's spacing. Rows run wider than the chimney
                // breast, and Within trims them.
                canvas.Box((brick % 6 * 38) - (row % 2 * 19), 328 + (row * 19), 36, 17, 2, Solid(0xFFC0703E + shade));
            }
        });
        canvas.DrawShape("M44 536V450a56 46 0 0 1 112 0V536z", Radial(100, 520, 120, 0xFFFF9020, 0xFF7A2008, 0xFF1C0804));
        canvas.DrawShape("M44 536V450a56 46 0 0 1 112 0V536", Solid(0xFFF0DCB8).Stroke(6));
        canvas.DrawShape("M66 530l66-10M68 520l66 10", Solid(0xFF3E1E0C).Stroke(11));
        canvas.Box(2, 534, 196, 14, 4, Vertical(534, 548, 0xFFE8D8BC, 0xFF94805C));
        canvas.Box(2, 310, 196, 20, 4, Vertical(310, 330, 0xFFB87436, 0xFF5A2E10));
        canvas.DrawGlow(100, 500, 135, 0x60FFA030);
        canvas.DrawCircle(100, 176, 46, Solid(0x70000000).Stroke(26).Blur(6));
        // One full turn around 100, 172, so the last sprig meets the first.
        Garland(canvas, 60, along => new(100 + (46 * MathF.Cos(along * MathF.Tau)), 172 + (46 * MathF.Sin(along * MathF.Tau))));
    }

    private static void Tree(SKCanvas canvas)
    {
        canvas.DrawGlow(1184, 340, 190, 0x80FFC860);
        canvas.Pine(1184, 560, 400, 0xFF38B050, 0xFF0C5428);
        for (var swag = 0; swag < 5; swag++)
        {
            // Swags widen down the tree: the first hangs at y 222 and reaches 26 each way, the
            // fifth at 470 and reaches 94.
            var (y, reach) = (222 + (swag * 62), 26 + (swag * 17));
            canvas.DrawShape($"M{1184 - reach} {y}q{reach} 36 {reach * 2} 0", Solid(0xFFFFD860).Stroke(2.5f));
            for (var i = 0; i <= swag + 2; i++)
            {
                var along = i / (swag + 2f);
                // The term 72 * along * (1 - along) is the height of the cord's own curve, whose
                // control point lies 36 down, so bulbs stay 5 below the cord. It peaks at 18 in
                // the middle; change one and the other must follow.
                canvas.Bulb(
                    1184 - reach + (2 * reach * along), y + 5 + (72 * along * (1 - along)), 5 + (i % 2 * 2), Lights[(i + swag) % Lights.Length]);
            }
        }
    }

    private static void Parcel(SKCanvas canvas)
    {
        canvas.CastShadow();
        canvas.Box(Body, 14, Vertical(Body.Top, Body.Bottom, 0xFF22A856, 0xFF0E7A3C, 0xFF0A5C2E));
        for (var dot = 0; dot < 40 * 24; dot++)
        {
            var row = dot / 40;
            // The last dot lands at x 1073.1, y 596, just inside the body, so no clipping is
            // needed.
            canvas.DrawCircle(Body.Left + 8 + (dot % 40 * 21.9f) + (row % 2 * 11), Body.Top + 10 + (row * 22), 2.6f, Solid(0x70FFF0B0));
        }

        canvas.Box(Body, 14, Gold(Body.Top, Body.Bottom).Stroke(4));
        canvas.BothSides(() => canvas.Box(Body.Left - 3, 326, 30, 50, 3, Vertical(326, 376, 0xFFC88410, 0xFFFFE890, 0xFFFFC93C, 0xFFC88410)));
        canvas.Reels(0xFF06301A, 0xFF5E0A16, 0xFFC02434, Gold(Well.Top, Well.Bottom));
        // Eight sags across the width: the absolute sine takes y from 76 down to 83 and back each
        // time.
        Garland(canvas, 270, along => new(Body.Left + (Body.Width * along), 76 + (7 * MathF.Abs(MathF.Sin(along * MathF.PI * 8)))));
    }

    private static void Garland(SKCanvas canvas, int sprigs, Func<float, SKPoint> course)
    {
        var random = new Jitter(sprigs);
        uint[] greens = [0xFF0A4A22, 0xFF178038, 0xFF3CB456];
        // Lays the whole course once in each green, darkest first, so the lighter sprigs lie on
        // top. The angles come from one running sequence and differ between passes.
        foreach (var green in greens)
        {
            for (var i = 0f; i < sprigs; i++)
            {
                var at = course(i / sprigs);
                canvas.At(at.X, at.Y, 1, () => canvas.DrawShape("M-14-4L14 4M-11 8L11-8", Solid(green).Stroke(2.4f)), random.Range(0f, 180f));
            }
        }

        // A bulb for every tenth sprig, both ends included: 270 sprigs give 28 bulbs, every second
        // one 4 lower.
        for (var i = 0; i <= sprigs / 10; i++)
        {
            var at = course(i * 10f / sprigs);
            canvas.Bulb(at.X, at.Y + (i % 2 * 4), 5, Lights[i % Lights.Length]);
        }
    }
}
