/*
 * Fits the stage into a window at one scale and centres it: 1920 by 1200 gives scale 1.5 and an
 * area 1080 high, 60 from the top.
 */
namespace Tivoran.Engine;

/// <summary>The canvas letterboxed into a window: the one transform for drawing, pointer and clipping.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>
    /// The minimum keeps a window of no size from giving zero, which ToCanvas divides by.
    /// </summary>
    public float Scale => Math.Max(0.05f, Math.Min(Width / Stage.Width, Height / Stage.Height));

    public SKRectI Area
    {
        get
        {
            var (width, height) = ((int)MathF.Round(Stage.Width * Scale), (int)MathF.Round(Stage.Height * Scale));
            return SKRectI.Create((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    public Matrix3x2 CanvasToWindow => new(Scale, 0, 0, -Scale, Area.Left + (Stage.Width * Scale / 2), Area.Top + (Stage.Height * Scale / 2));

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - CanvasToWindow.Translation) / new Vector2(Scale, -Scale);
}
