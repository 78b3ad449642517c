/*
 * Extends the canvas with layered finishes, each painted from back to front: shadow or lip, then
 * body, then edge or highlight. DrawPanel finishes with DrawGoldFrame; the others can be combined
 * freely by a painter. DrawRays and DrawShape take a paint from the caller and leave its disposal
 * to the caller.
 */
namespace Tivoran.Game.Kit;

/// <summary>The strokes that the kit's arts are made of, for painters that want the same finish.</summary>
public static class KitPainting
{
    /// <summary>A sweet-like slab with a lip under it and a highlight on top.</summary>
    public static void DrawGloss(this SKCanvas canvas, SKRect box, float radius, SKColor colour)
    {
        // The lip is 8% of the height within 2 to 6, so a box 50 high gets 4.
        var lip = Math.Clamp(box.Height * 0.08f, 2, 6);
        // Lip and face are equally tall and one lip apart, so together they fill the box exactly.
        var face = box with { Bottom = box.Bottom - lip };
        canvas.DrawRoundRect(box with { Top = box.Top + lip }, radius, radius, Brush.Solid(colour.Mix(Palette.Ink, 0.55f)));
        canvas.DrawRoundRect(
            face, radius, radius, Brush.Vertical(face.Top, face.Bottom, colour.Brighter(0.2f), colour.Brighter(0.05f), colour.Darker(0.1f)));
        var shine = new SKRect(face.Left + 3, face.Top + 2, face.Right - 3, face.MidY);
        // A radius 3 smaller follows the face's corner at the inset of 3, and never falls below 1.
        var shineRadius = Math.Max(1, radius - 3);
        canvas.DrawRoundRect(
            shine, shineRadius, shineRadius, Brush.Vertical(shine.Top, shine.Bottom, SKColors.White.Faded(0.32f), SKColors.White.Faded(0.02f)));
    }

    /// <summary>A dark pane in a gold frame.</summary>
    public static void DrawPanel(this SKCanvas canvas, SKRect box, SKColor fill, float radius = 18)
    {
        // The stroke is centred on the edge, so half of its width shows outside the box as a
        // shadow.
        canvas.DrawRoundRect(box, radius, radius, Brush.Solid(SKColors.Black.Faded(0.45f)).Stroke(7).Blur(3));
        canvas.DrawRoundRect(box, radius, radius, Brush.Vertical(box.Top, box.Bottom, fill.Lighter(0.03f), fill.Darker(0.2f)));
        canvas.DrawGoldFrame(box, radius);
    }

    /// <summary>
    /// The path is drawn in by half the stroke's width, which keeps the whole frame inside the box:
    /// a width of 3 covers the outermost 3 units.
    /// </summary>
    public static void DrawGoldFrame(this SKCanvas canvas, SKRect box, float radius, float width = 3) => canvas.DrawRoundRect(
        SKRect.Inflate(box, -width / 2, -width / 2), radius, radius,
        Brush.Vertical(box.Top, box.Bottom, Palette.PaleGold, 0xFFD9942B, 0xFFFFD66B).Stroke(width));

    /// <summary>A sunken slot for a value.</summary>
    public static void DrawWell(this SKCanvas canvas, SKRect box, float radius)
    {
        canvas.DrawRoundRect(box, radius, radius, Brush.Vertical(box.Top, box.Bottom, SKColors.Black.Faded(0.68f), SKColors.Black.Faded(0.42f)));
        // Drawn in by half of 1.5, so that the edge line stays inside the well.
        canvas.DrawRoundRect(SKRect.Inflate(box, -0.75f, -0.75f), radius, radius, Brush.Solid(SKColors.White.Faded(0.26f)).Stroke(1.5f));
    }

    public static void DrawBall(this SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        // The light sits up and to the left, about 0.51 radii off centre. The farthest rim is thus
        // 1.51 radii away, just within the gradient's 1.55, and comes out nearly in the darkest
        // colour.
        canvas.DrawCircle(x, y, radius, Brush.Radial(
            x - (radius * 0.32f), y - (radius * 0.4f), radius * 1.55f,
            colour.Lighter(0.6f), colour, colour.Mix(Palette.Ink, 0.18f), colour.Mix(Palette.Ink, 0.7f)));
        canvas.DrawOval(
            x - (radius * 0.3f), y - (radius * 0.62f), radius * 0.34f, radius * 0.17f, Brush.Solid(SKColors.White.Faded(0.6f)).Blur(radius / 16));
    }

    /// <summary>
    /// Paints evenly spaced wedges around a point, each as wide as the gap after it: a count of 18
    /// gives 10 degrees of ray and 10 of gap. The outer ends are straight, since each wedge is a
    /// triangle.
    /// </summary>
    public static void DrawRays(this SKCanvas canvas, float x, float y, float radius, int count, SKPaint paint)
    {
        using var rays = new SKPathBuilder();
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (i * MathF.Tau / count, (i + 0.5f) * MathF.Tau / count);
            rays.AddPoly([new(x, y), OnRim(from), OnRim(to)]);
        }

        using var path = rays.Detach();
        canvas.DrawPath(path, paint);

        SKPoint OnRim(float angle) => new(x + (radius * MathF.Cos(angle)), y + (radius * MathF.Sin(angle)));
    }

    /// <summary>Fills a box with colours that run from its top to its bottom.</summary>
    public static void DrawWash(this SKCanvas canvas, SKRect box, params SKColor[] colours) =>
        canvas.DrawRect(box, Brush.Vertical(box.Top, box.Bottom, colours));

    /// <summary>Crossing diagonals: a net, a trellis or a wallpaper.</summary>
    public static void DrawLattice(this SKCanvas canvas, SKRect box, float pitch, SKColor colour, float width = 2)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        using var paint = Brush.Solid(colour).Stroke(width);
        // Each line runs a box height sideways, so the first must start that far to the left or
        // the left side would stay bare. A box from 0 to 100, 40 high, with pitch 20 takes x from
        // -40 to 80, and the clip trims the rest. The pitch must be above zero for the loop to
        // end.
        for (var x = box.Left - box.Height; x < box.Right; x += pitch)
        {
            canvas.DrawLine(x, box.Top, x + box.Height, box.Bottom, paint);
            canvas.DrawLine(x + box.Height, box.Top, x, box.Bottom, paint);
        }
    }

    /// <summary>Fills or strokes SVG path data.</summary>
    public static void DrawShape(this SKCanvas canvas, string pathData, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        canvas.DrawPath(path, paint);
    }
}
