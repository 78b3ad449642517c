/*
 * Draws a battlemented wall along a wavy ridge, either as a finished picture or straight onto
 * another scene. Art wraps Paint, which adds sky, sun and a far ridge around PaintWall and then
 * erases the left side; WallCountry calls PaintWall alone. Wall, towers and the ridge under them
 * take their heights from Crest, so they move together.
 */
namespace Tivoran.Game.Keno;

/// <summary>The wall along its ridges at sunset, fading out on the left to leave room for words.</summary>
internal static class GreatWall
{
    public static Art Art(Vector2 size) => new(size.X, size.Y, canvas => Paint(canvas, size.X, size.Y), size);

    /// <summary>The wall and the ridge that it stands on.</summary>
    public static void PaintWall(SKCanvas canvas, float width, float height)
    {
        Ridge(canvas, width, height, Crest, 0xFF2F5D43);
        for (var x = 0f; x < width; x += 4)
        {
            // Every second column rises by 3, and the rectangle grows by the same 3, so its foot
            // stays at Crest + 3.
            var merlon = x % 8 == 0 ? 3 : 0;
            canvas.DrawRect(x, Crest(x) - 7 - merlon, 4.4f, 10 + merlon, Brush.Vertical(Crest(x) - 10, Crest(x) + 3, 0xFFF0D9AE, 0xFF9C7A52));
        }

        for (var x = 219f; x < width; x += 145)
        {
            canvas.DrawRect(x - 10, Crest(x) - 20, 20, 25, Gradient.Across(x - 10, x + 10, 0xFFF7E4BD, 0xFFA98558));
            canvas.DrawRoundRect(x - 3, Crest(x) - 12, 6, 10, 3, 3, Brush.Solid(0xFF4A2A18));
            canvas.DrawShape($"M{x - 16} {Crest(x) - 21}q10 0 16-9q6 9 16 9l-4 3h-24Z", Brush.Solid(0xFF8C1C14));
        }
    }

    private static void Paint(SKCanvas canvas, float width, float height)
    {
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(width, height), 15), antialias: true);
        canvas.DrawPaint(Brush.Vertical(0, height, 0xFFE4572E, 0xFFFFC46B));
        canvas.DrawCircle(width * 0.72f, 24, 17, Brush.Solid(0xFFFFF2C0));
        Ridge(canvas, width, height, x => 28 + (9 * MathF.Sin(x / 31)) + (5 * MathF.Sin(x / 13)), 0xFFB8584A);
        PaintWall(canvas, width, height);
        var fade = Gradient.Across(width * 0.3f, width * 0.48f, SKColors.Black, SKColors.Transparent);
        // DstOut erases by the source's alpha, so at width 500 the picture fades in from x 150 to
        // 240. It needs a canvas of its own, as it would erase anything already beneath.
        fade.BlendMode = SKBlendMode.DstOut;
        canvas.DrawPaint(fade);
    }

    private static float Crest(float x) => 46 + (10 * MathF.Sin((x / 23.1f) + 1.5f));

    private static void Ridge(SKCanvas canvas, float width, float height, Func<float, float> top, SKColor colour)
    {
        // The two extra points carry the line past the right edge: width 570 gives 144 points, the
        // last at x 572.
        var crest = string.Concat(Enumerable.Range(0, (int)(width / 4) + 2).Select(i => $"L{i * 4} {top(i * 4):F1}"));
        canvas.DrawShape($"M0 {height}{crest}V{height}Z", Brush.Vertical(20, height, colour, colour.Darker(0.35f)));
    }
}
