/*
 * Makes a screen-sized sprite from a theme: its own scenery if it has any, otherwise a gradient,
 * rays and a ring of blurred props. Painted points count from the top left with y downward, scene
 * points from the centre with y upward. ToScene converts between them, so painted (640, 360)
 * becomes (0, 0).
 */
namespace Tivoran.Game.Kit;

/// <summary>The picture behind a whole screen.</summary>
public sealed class Backdrop(Theme theme) : Sprite(new Art(Stage.Width, Stage.Height, canvas => Paint(canvas, theme), theme))
{
    /// <summary>The place in the scene of a point of the painted backdrop.</summary>
    public static Vector2 ToScene(float x, float y) => new(x - (Stage.Width / 2), (Stage.Height / 2) - y);

    public static Vector2 CentreOf(SKRect painted) => ToScene(painted.MidX, painted.MidY);

    private static void Paint(SKCanvas canvas, Theme theme)
    {
        if (theme.Scenery is { } scenery)
        {
            scenery(canvas);
            return;
        }

        canvas.DrawPaint(Brush.Radial(640, 300, 820, theme.Colour.Lighter(0.08f), theme.Colour.Mix(theme.Bar, 0.55f), theme.Dark));
        canvas.DrawRays(640, 330, 900, 18, Brush.Solid(SKColors.White.Faded(0.05f)));
        var jitter = new Jitter(theme.Props.Length);
        using var soft = new SKPaint { Color = SKColors.White.Faded(0.42f), ImageFilter = SKImageFilter.CreateBlur(2, 2) };
        // With no props the loop ends before the remainder below could divide by zero.
        for (var i = 0; i < 14 && theme.Props.Length > 0; i++)
        {
            // Around the edge, where the panels leave the backdrop showing.
            var angle = (i + jitter.Range(-0.2f, 0.2f)) * MathF.Tau / 14;
            // The clamp flattens the ellipse against the screen's edges: at angle 0, 760 is cut to
            // 610 and x is 1250.
            var (x, y) = (640 + Math.Clamp(MathF.Cos(angle) * 760, -610, 610), 345 + Math.Clamp(MathF.Sin(angle) * 330, -255, 255));
            canvas.DrawPicture(theme.Props[i % theme.Props.Length], x, y, jitter.Range(70, 120), jitter.Range(-25, 25), soft);
        }
    }
}
