namespace Tivoran.Game.Kit;

/// <summary>Draws something moved, mirrored or clipped, and leaves the canvas as it was.</summary>
public static class Placing
{
    /// <summary>Draws with the origin moved, scaled (mirrored, where the scale is negative) and turned clockwise.</summary>
    public static void At(this SKCanvas canvas, float x, float y, float scale, Action draw, float degrees = 0) =>
        canvas.At(x, y, new Vector2(scale, Math.Abs(scale)), draw, degrees);

    public static void At(this SKCanvas canvas, float x, float y, Vector2 stretch, Action draw, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(stretch.X, stretch.Y);
        draw();
    }

    /// <summary>Draws as given, and again mirrored about an upright line: by default the middle of the screen.</summary>
    public static void BothSides(this SKCanvas canvas, Action draw, float middle = Stage.Width / 2)
    {
        draw();
        canvas.At(2 * middle, 0, -1, draw);
    }

    public static void Within(this SKCanvas canvas, SKRect box, float radius, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var clip = new SKRoundRect(box, radius);
        canvas.ClipRoundRect(clip, antialias: true);
        draw();
    }

    /// <summary>Draws inside an outline given as SVG path data.</summary>
    public static void Within(this SKCanvas canvas, string outline, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var clip = SKPath.ParseSvgPathData(outline);
        canvas.ClipPath(clip, antialias: true);
        draw();
    }
}
