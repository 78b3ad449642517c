/*
 * Rubs out a soft, round-ended line: DstOut removes what lies beneath by the brush's alpha.
 */
namespace Tivoran.Engine;

internal readonly record struct EraserStroke(SKPoint From, SKPoint To, float Radius)
{
    /// <summary>
    /// Reaches past the line's half width, which is Radius, to take in the blurred edge.
    /// </summary>
    public SKRect Bounds => SKRect.Inflate(new SKRect(From.X, From.Y, To.X, To.Y).Standardized, Radius * 1.6f, Radius * 1.6f);

    public void Apply(SKCanvas canvas)
    {
        using var brush = Brush.Solid(SKColors.Black).Stroke(Radius * 2).Blur(Radius / 8);
        brush.BlendMode = SKBlendMode.DstOut;
        // The nudge gives a stroke whose ends coincide some length to draw.
        canvas.DrawLine(From, To + new SKPoint(0.01f, 0), brush);
    }
}
