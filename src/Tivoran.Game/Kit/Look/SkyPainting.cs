/*
 * Adds glows, stars and northern lights to a canvas. DrawStars scatters dots and calls DrawTwinkle
 * for some of them, while DrawAurora builds its curtain from narrow upright strips. Positions are
 * in canvas units with y downward.
 */
namespace Tivoran.Game.Kit;

/// <summary>What shines in a backdrop.</summary>
public static class SkyPainting
{
    /// <summary>
    /// The outermost colour is fully clear, so the circle shows no edge.
    /// </summary>
    public static void DrawGlow(this SKCanvas canvas, float x, float y, float radius, SKColor colour) =>
        canvas.DrawCircle(x, y, radius, Brush.Radial(x, y, radius, colour, colour.Faded(0.35f), colour.Faded(0)));

    /// <summary>A four-pointed star.</summary>
    public static void DrawTwinkle(this SKCanvas canvas, float x, float y, float radius, SKColor? colour = null) => canvas.At(
        x, y, radius / 10, () => canvas.DrawShape("M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10", Brush.Solid(colour ?? 0xFFFFFBE0)));

    public static void DrawStars(this SKCanvas canvas, SKRect box, int count)
    {
        var jitter = new Jitter(count);
        using var paint = Brush.Solid(SKColors.White.Faded(0.85f));
        for (var star = 0; star < count; star++)
        {
            var (x, y) = (jitter.Range(box.Left, box.Right), jitter.Range(box.Top, box.Bottom));
            canvas.DrawCircle(x, y, jitter.Range(0.5f, 1.6f), paint);
            // Every ninth star, from the first, also gets a twinkle: a count of 20 gives 3.
            if (star % 9 == 0)
            {
                canvas.DrawTwinkle(x, y, jitter.Range(5, 10));
            }
        }
    }

    /// <summary>A curtain of northern lights across the screen, brightest at a hem whose height is given for each x.</summary>
    public static void DrawAurora(this SKCanvas canvas, SKColor colour, Func<float, float> hem)
    {
        const float Ray = 4;
        // Opacity climbs slowly towards the hem and then drops to nothing, which gives a soft top
        // and a sharper lower edge.
        SKColor[] fade = [.. new[] { 0, 0.08f, 0.19f, 0.35f, 0.56f, 0 }.Select(opacity => colour.Faded(opacity))];
        for (var x = 0f; x < Stage.Width; x += Ray)
        {
            // With the hem at 300 a strip ends at 320 and starts between 158 and 202, as the sine
            // makes the tops uneven.
            var (top, bottom) = (hem(x) - 120 - (22 * MathF.Sin(x / 9)), hem(x) + 20);
            using var paint = Brush.Vertical(top, bottom, fade);
            // Smoothed edges could show as seams where neighbouring strips meet.
            paint.IsAntialias = false;
            canvas.DrawRect(x, top, Ray, bottom - top, paint);
        }
    }
}
