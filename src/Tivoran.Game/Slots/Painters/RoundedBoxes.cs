namespace Tivoran.Game.Slots;

/// <summary>Rounded rectangles with one radius, of which the machines are mostly built.</summary>
internal static class RoundedBoxes
{
    public static void Box(this SKCanvas canvas, SKRect rect, float radius, SKPaint paint) => canvas.DrawRoundRect(rect, radius, radius, paint);

    public static void Box(this SKCanvas canvas, float x, float y, float width, float height, float radius, SKPaint paint) =>
        canvas.Box(SKRect.Create(x, y, width, height), radius, paint);
}
