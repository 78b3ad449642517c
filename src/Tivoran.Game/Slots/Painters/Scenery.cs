/*
 * Supplies backdrop pieces as canvas extensions, each placed by its arguments and independent of
 * the others. They keep no state, so the painters decide the layering by the order of their calls.
 */
using static Tivoran.Engine.Brush;
using static Tivoran.Game.Kit.Gradient;

namespace Tivoran.Game.Slots;

/// <summary>What several backdrops are made of. They are painted on the whole 1280×720 canvas.</summary>
internal static class Scenery
{
    public static void Sky(this SKCanvas canvas, params SKColor[] colours) =>
        canvas.Box(0, 0, Stage.Width, Stage.Height, 0, Vertical(60, 560, colours));

    /// <summary>
    /// Drawn 100 units high above an origin at the foot and scaled to the wanted height, so 230
    /// gives a scale of 2.3.
    /// </summary>
    public static void Pine(this SKCanvas canvas, float x, float foot, float height, uint light, uint dark, bool snowy = false) =>
        canvas.At(x, foot, height / 100, () =>
        {
            canvas.Box(-3, -14, 6, 16, 1, Solid(0xFF3A2418));
            for (var tier = 0; tier < 4; tier++)
            {
                // Tiers go from the bottom up, each overlapping the one below. The last starts at
                // -52 - 48 = -100 with scale 0.43; changing the count or the step of 16 would
                // break the 100-unit height.
                canvas.At(0, -52 - (tier * 16), 1 - (tier * 0.19f), () =>
                {
                    canvas.DrawShape("M0 0Q-12 26-32 40Q-22 44-15 40Q-8 47 0 42Q8 47 15 40Q22 44 32 40Q12 26 0 0", Across(-24, 24, light, dark));
                    if (snowy)
                    {
                        canvas.DrawShape(
                            "M0-1Q-10 21-25 34Q-17 37-12 31Q-6 38 0 31Q7 37 12 30Q18 36 25 34Q10 21 0-1", Across(-16, 24, 0xFFFFFFFF, 0xFFA9C8F0));
                    }
                });
            }
        });

    public static void Bulb(this SKCanvas canvas, float x, float y, float radius, uint colour)
    {
        // The mask lowers an opaque alpha from 0xFF to 0xB0 and leaves the colour channels as they
        // are.
        canvas.DrawGlow(x, y, radius * 2.6f, colour & 0xB0FFFFFF);
        canvas.DrawCircle(x, y, radius, Radial(x - (radius / 4), y - (radius / 3), radius * 1.2f, 0xFFFFFFFF, colour, colour));
    }

    public static void LitWindow(this SKCanvas canvas, float x, float y, float width, float height, uint bars)
    {
        canvas.DrawGlow(x + (width / 2), y + (height / 2), height * 1.1f, 0x80FFB030);
        canvas.Box(x, y, width, height, width / 4, Vertical(y, y + height, 0xFFFFF2A0, 0xFFFF9D20));
        canvas.DrawShape($"M{x + (width / 2)} {y}v{height}M{x} {y + (height / 2)}h{width}", Solid(bars).Stroke(1.6f));
    }
}
