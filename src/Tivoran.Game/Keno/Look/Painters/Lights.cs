/*
 * Draws light sources straight onto a canvas as extension methods, for scenes to call while they
 * paint. Each works from the coordinates it is given and leaves the canvas's transform and clip
 * alone.
 */
namespace Tivoran.Game.Keno;

/// <summary>Suns, moons, lamps and rainbows.</summary>
internal static class Lights
{
    /// <summary>A sun or a moon.</summary>
    public static void DrawOrb(this SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        // The glow goes first, so that the disc covers its bright middle.
        canvas.DrawGlow(x, y, radius * 2.6f, colour);
        canvas.DrawCircle(
            x, y, radius, Brush.Radial(x - (radius / 3), y - (radius / 3), radius * 1.5f, colour.Lighter(0.8f), colour.Lighter(0.2f)));
    }

    /// <summary>A cone of light from a lamp down to a spot.</summary>
    public static void DrawBeam(this SKCanvas canvas, SKPoint lamp, SKPoint spot, float width, SKColor colour) => canvas.DrawShape(
        $"M{lamp.X - 10} {lamp.Y}h20L{spot.X + (width / 2)} {spot.Y}h{-width}Z", Brush.Vertical(lamp.Y, spot.Y, colour, colour.Faded(0)));

    public static void DrawRainbow(this SKCanvas canvas, float x, float y, float radius, float band)
    {
        SKColor[] colours = [0xFFFF5A5A, 0xFFFFA53C, 0xFFFFE95A, 0xFF62DB6A, 0xFF4FB4FF, 0xFFA678F5];
        foreach (var (index, colour) in colours.Index())
        {
            // The radius is that of the outermost band's middle. With 152 and a band of 8, the six
            // arcs lie at 152, 144 and so on down to 112. The extra 0.6 of stroke makes neighbours
            // overlap, so no gap shows between them.
            var reach = radius - (index * band);
            canvas.DrawArc(new SKRect(x - reach, y - reach, x + reach, y + reach), 180, 180, false, Brush.Solid(colour).Stroke(band + 0.6f));
        }
    }
}
