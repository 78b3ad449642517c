/*
 * Builds antialiased Skia paints and derives colours from other colours. Each factory returns a
 * new paint that the caller must dispose; Stroke and Blur change that same paint and hand it back,
 * so calls can be chained. The colour methods leave their input alone and return a new value.
 */
namespace Tivoran.Engine;

/// <summary>Short ways to the paints that painters use: <c>Brush.Vertical(0, 40, top, bottom).Stroke(2)</c>.</summary>
public static class Brush
{
    public static SKPaint Solid(SKColor colour) => new() { Color = colour, IsAntialias = true };

    public static SKPaint Vertical(float top, float bottom, params SKColor[] colours) => Linear(new(0, top), new(0, bottom), colours);

    /// <summary>
    /// The colours are spread evenly between the points, and the end colours carry on beyond them.
    /// </summary>
    public static SKPaint Linear(SKPoint from, SKPoint to, params SKColor[] colours) =>
        Shaded(SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp));

    public static SKPaint Radial(float x, float y, float radius, params SKColor[] colours) =>
        Shaded(SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colours, SKShaderTileMode.Clamp));

    public static SKPaint Stroke(this SKPaint paint, float width)
    {
        (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    public static SKPaint Blur(this SKPaint paint, float sigma)
    {
        // The paint holds its own native reference to the filter, so this one can go at once.
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = filter;
        return paint;
    }

    /// <summary>
    /// Blends all four channels, alpha too: 0 to 200 at 0.25 gives 50. The amount should lie from 0
    /// to 1.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Between(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, amount));
        return new SKColor(Between(from.Red, to.Red), Between(from.Green, to.Green), Between(from.Blue, to.Blue), Between(from.Alpha, to.Alpha));
    }

    /// <summary>
    /// White takes on the colour's own alpha, so that the blend leaves the opacity as it was.
    /// </summary>
    public static SKColor Lighter(this SKColor colour, float amount) => colour.Mix(SKColors.White.WithAlpha(colour.Alpha), amount);

    /// <summary>Raises the lightness and, unlike <see cref="Lighter"/>, keeps the colour vivid.</summary>
    public static SKColor Brighter(this SKColor colour, float amount)
    {
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        // For example, an amount of 0.2 turns saturation 50 into 60 and lightness 40 into 54.
        return SKColor.FromHsl(hue, Math.Min(100, saturation * (1 + amount)), Math.Min(100, lightness + (amount * 70)), colour.Alpha);
    }

    public static SKColor Darker(this SKColor colour, float amount) => colour.Mix(SKColors.Black.WithAlpha(colour.Alpha), amount);

    /// <summary>
    /// Multiplies the present alpha and cuts off the fraction: 255 at 0.5 gives 127.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(colour.Alpha * opacity));

    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
        {
            return new SKPaint { Shader = shader, IsAntialias = true };
        }
    }
}
