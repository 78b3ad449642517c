/*
 * Paints the Santa machine's polar village and candy-striped cabinet, back to front. Paint layers
 * sky, northern lights, hills, pines and cottages, and then a nearer snowfield whose edge overlaps
 * them. CandyFrame comes last and stacks stripes, reels, icicles and snow over the cabinet body.
 */
using static Tivoran.Engine.Brush;
using static Tivoran.Game.Kit.Gradient;
using static Tivoran.Game.Slots.Cabinet;

namespace Tivoran.Game.Slots;

/// <summary>A candy-cane frame under fresh snow, in a polar village below the northern lights.</summary>
internal static class SantaArt
{
    public static void Paint(SKCanvas canvas)
    {
        canvas.Sky(0xFF06103A, 0xFF0E2C74, 0xFF2666B8, 0xFF78B8EC);
        canvas.DrawStars(new SKRect(0, 60, Stage.Width, 400), 220);
        // Two sine waves of different length keep the band from looking regular. It stays within
        // 48 of its middle, so between 202 and 298; the second band has its long wave shifted by
        // 2.2 so that the two do not run parallel.
        canvas.DrawAurora(0xFF50FFB0, x => 250 + (38 * MathF.Sin(x / 70)) + (10 * MathF.Sin(x / 23)));
        canvas.DrawAurora(0xFFC080FF, x => 185 + (38 * MathF.Sin((x / 70) + 2.2f)) + (10 * MathF.Sin(x / 23)));
        canvas.DrawShape("M0 400Q90 345 230 400T1040 390Q1170 335 1280 385V720H0", Vertical(350, 520, 0xFFC4DCFA, 0xFF6C98D8));
        canvas.BothSides(() =>
        {
            canvas.Pine(186, 410, 92, 0xFF1E7868, 0xFF0C4048, snowy: true);
            canvas.Pine(24, 420, 130, 0xFF1E7868, 0xFF0C4048, snowy: true);
        });
        canvas.At(108, 408, 0.9f, () => Cottage(canvas, 0xFFC8383C));
        canvas.At(1172, 402, -0.9f, () => Cottage(canvas, 0xFF9A5C30));
        canvas.DrawShape("M0 480Q110 440 260 500H1020Q1160 445 1280 475V720H0", Vertical(450, 620, 0xFFFFFFFF, 0xFFA8C8F2));
        CandyFrame(canvas);
    }

    private static void Cottage(SKCanvas canvas, uint wall)
    {
        canvas.DrawShape("M32-112q-10-14 2-24t0-26", Solid(0x60FFFFFF).Stroke(9).Blur(3));
        // The chimney comes before the walls and the snowy roof, which hide its foot.
        canvas.Box(22, -104, 18, 40, 2, Solid(0xFF70343A));
        canvas.Box(19, -109, 24, 9, 4, Solid(0xFFFFFFFF));
        canvas.DrawShape("M-50 0V-52L0-96L50-52V0Z", Solid(wall));
        canvas.DrawShape("M-50-12H50M-50-24H50M-50-36H50M-50-48H50M-38-60H38M-26-72H26", Solid(0x38000000).Stroke(1.5f));
        canvas.DrawShape("M-60-46L0-98L60-46", Vertical(-104, -40, 0xFFFFFFFF, 0xFFC8DEFA).Stroke(15));
        canvas.LitWindow(-38, -40, 24, 24, 0xFF50240C);
        canvas.LitWindow(-8, -72, 16, 16, 0xFF50240C);
        canvas.DrawShape("M8 0v-28a13 13 0 0 1 26 0V0z", Solid(0xFF1C5C3C));
        canvas.DrawOval(0, 3, 66, 8, Solid(0xFFE4F0FF));
    }

    private static void CandyFrame(SKCanvas canvas)
    {
        canvas.CastShadow();
        canvas.Box(Body, Corner, Solid(0xFFFFF8F4));
        canvas.Within(Body, Corner, () =>
        {
            // A stripe moves right by the body's height on its way up, so the first must start
            // that far left of the body to fill the upper left corner. Stripes are 30 wide and 56
            // apart, leaving 26 of the pale base between them.
            for (var x = Body.Left - Body.Height; x < Body.Right; x += 56)
            {
                canvas.DrawShape($"M{x} {Body.Bottom}l{Body.Height} {-Body.Height}h30l{-Body.Height} {Body.Height}z", Solid(0xFFE01E30));
            }

            // Inside the clip just the inner half of this blurred stroke shows, which shades the
            // rim without darkening the scene around it.
            canvas.Box(Body, Corner, Solid(0x80500018).Stroke(9).Blur(4));
        });
        canvas.Box(SKRect.Inflate(Body, -10, -10), Corner - 8, Solid(0x80FFFFFF).Stroke(3).Blur(1));
        canvas.Reels(0xFF081844, 0xFF123A8A, 0xFF3C8CE0, Vertical(Well.Top, Well.Bottom, 0xFFFFFFFF, 0xFF9CD8FF));
        var snow = Drift(9, 2, 10);
        canvas.BothSides(() =>
        {
            // Each icicle is 12 wide at y 88 and ends in a point, the longest at 88 + 84 = 172.
            // They are painted before the snow so that it can lie over their roots.
            foreach (var (x, length) in new[] { (199, 62), (210, 84), (222, 50), (236, 40) })
            {
                canvas.DrawShape($"M{x - 6} 88l6 {length}l6 {-length}z", Across(x - 5, x + 5, 0xFFFFFFFF, 0xFF8CCCFA));
            }

            canvas.DrawShape("M170 616q10-34 46-30q26-6 44 14q20 2 30 16z", Vertical(584, 616, 0xFFFFFFFF, 0xFFBCD6F6));
        });
        // The same outline, 3 lower and blurred, is the snow's shadow and must come before the
        // snow itself.
        canvas.At(0, 3, 1, () => canvas.DrawShape(snow, Solid(0x70102050).Blur(3)));
        canvas.DrawShape(snow, Vertical(72, 108, 0xFFFFFFFF, 0xFFFFFFFF, 0xFFB8D8FA));
    }
}
