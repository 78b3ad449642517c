/*
 * Builds SkiaSharp paints and draws simple shapes with them. Flat, Down, Across, Along, Radial and
 * Gold make a new paint, Stroked and Soft alter it and hand it back for chaining, and the drawing
 * calls dispose of it. A paint therefore serves one drawing call and must be made anew for the
 * next. At and Within wrap a callback in a saved canvas state, so their transform or clip ends
 * with it.
 */
using SkiaSharp;

namespace Tivoran.Game.Slots.Art;

/// <summary>Short forms for the machines' painters. Colours are 0xAARRGGBB; each drawing call uses up the paint it is given.</summary>
internal static class Ink
{
    public static SKPaint Flat(uint color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Down(float top, float bottom, params uint[] colors) => Along(new(0, top), new(0, bottom), colors);

    public static SKPaint Across(float left, float right, params uint[] colors) => Along(new(left, 0), new(right, 0), colors);

    /// <summary>
    /// The colours are spread evenly, as no positions are given: four colours from 0 to 90 sit at
    /// 0, 30, 60 and 90. Clamp carries the end colours on beyond both points.
    /// </summary>
    public static SKPaint Along(SKPoint from, SKPoint to, params uint[] colors) =>
        Shaded(SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colors, color => (SKColor)color), SKShaderTileMode.Clamp));

    public static SKPaint Radial(float x, float y, float radius, params uint[] colors) =>
        Shaded(SKShader.CreateRadialGradient(new(x, y), radius, Array.ConvertAll(colors, color => (SKColor)color), SKShaderTileMode.Clamp));

    public static SKPaint Gold(float top, float bottom) => Down(top, bottom, 0xFFFFF3B0, 0xFFFFC93C, 0xFFD98A14, 0xFFFFD75E);

    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    public static SKPaint Soft(this SKPaint paint, float sigma)
    {
        // The paint holds its own reference to the native filter, so the wrapper can be disposed
        // of here.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = blur;
        return paint;
    }

    public static void Box(this SKCanvas canvas, SKRect rect, float radius, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }
    }

    /// <summary>
    /// Leaves disposal to the overload it calls, as Disc does with Oval.
    /// </summary>
    public static void Box(this SKCanvas canvas, float x, float y, float width, float height, float radius, SKPaint paint) =>
        canvas.Box(SKRect.Create(x, y, width, height), radius, paint);

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawOval(x, y, radiusX, radiusY, paint);
        }
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, SKPaint paint) => canvas.Oval(x, y, radius, radius, paint);

    public static void Glow(this SKCanvas canvas, float x, float y, float radius, uint color)
    {
        // The colour stays the same and only its alpha falls, at even steps from centre to rim:
        // 0xFF gives 255, 102, 28 and 0. Ending at zero alpha leaves no visible edge.
        var rgb = color & 0xFFFFFF;
        canvas.Disc(x, y, radius, Radial(x, y, radius, color, rgb | ((color >> 24) * 2 / 5 << 24), rgb | ((color >> 24) / 9 << 24), rgb));
    }

    /// <summary>Draws SVG path data.</summary>
    public static void Shape(this SKCanvas canvas, string path, SKPaint paint)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        using (paint)
        {
            canvas.DrawPath(shape, paint);
        }
    }

    /// <summary>Draws with the origin moved, scaled (mirrored, where the scale is negative) and turned.</summary>
    public static void At(this SKCanvas canvas, float x, float y, float scale, Action draw, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        // Canvas transforms apply to a point in reverse order, so it is scaled first, then turned,
        // then moved.
        canvas.RotateDegrees(degrees);
        // Only x takes the sign, so a negative scale mirrors left to right and never upside down.
        // With scale -1 at (85, 58), the point (54, -42) is drawn at (31, 16).
        canvas.Scale(scale, Math.Abs(scale));
        draw();
        canvas.Restore();
    }

    public static void Within(this SKCanvas canvas, SKRect rect, float radius, Action draw)
    {
        // The clip affects only what the callback draws, since Restore drops it again.
        using var clip = new SKRoundRect(rect, radius);
        canvas.Save();
        canvas.ClipRoundRect(clip, antialias: true);
        draw();
        canvas.Restore();
    }

    private static SKPaint Shaded(SKShader shader)
    {
        // The paint has taken its own reference to the shader by the time this wrapper is disposed
        // of.
        using (shader)
        {
            return new SKPaint { Shader = shader, IsAntialias = true };
        }
    }
}
