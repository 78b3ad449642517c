/*
 * Provides gradient paints and canvas extensions for rounded boxes and soft glows, all stateless,
 * with one Box overload forwarding to the other.
 */
namespace Tivoran.Game.Slots;

/// <summary>Short forms that the machines' painters share.</summary>
internal static class Strokes
{
    /// <summary>
    /// Both ends lie at y 0, so the colour depends on x alone and the paint fits a shape at any
    /// height.
    /// </summary>
    public static SKPaint Across(float left, float right, params SKColor[] colours) => Brush.Linear(new(left, 0), new(right, 0), colours);

    public static SKPaint Gold(float top, float bottom) => Brush.Vertical(top, bottom, 0xFFFFF3B0, 0xFFFFC93C, 0xFFD98A14, 0xFFFFD75E);

    public static void Box(this SKCanvas canvas, SKRect rect, float radius, SKPaint paint) => canvas.DrawRoundRect(rect, radius, radius, paint);

    public static void Box(this SKCanvas canvas, float x, float y, float width, float height, float radius, SKPaint paint) =>
        canvas.Box(SKRect.Create(x, y, width, height), radius, paint);

    /// <summary>
    /// The gradient ends at the circle's own radius with the colour faded to 0, so no rim shows.
    /// </summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor colour) =>
        canvas.DrawCircle(x, y, radius, Brush.Radial(x, y, radius, colour, colour.Faded(0.4f), colour.Faded(0.11f), colour.Faded(0)));
}
