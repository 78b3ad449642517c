namespace Tivoran.Engine;

/// <summary>A letter's outline in ems, with the pen at the origin and y down.</summary>
internal sealed class Glyph
{
    private readonly SKPath outline = new();

    public Glyph(SKPath path, float em, float advance)
    {
        path.Transform(SKMatrix.CreateScale(1 / em, 1 / em), outline);
        Bounds = outline.Bounds;
        Advance = advance / em;
    }

    public SKRect Bounds { get; }

    public float Advance { get; }

    /// <summary>The outline and shadow go under all the letters of a text, so they are a layer of their own.</summary>
    public void Paint(SKCanvas canvas, TextStyle style, float x, float baseline, bool back)
    {
        using var path = new SKPath();
        outline.Transform(SKMatrix.CreateScaleTranslation(style.Size, style.Size, x, baseline), path);
        if (!back)
        {
            using var fill = Brush.Vertical(baseline - (style.Font.CapHeight * style.Size), baseline, style.Fill, style.FillBottom ?? style.Fill);
            canvas.DrawPath(path, fill);
            return;
        }

        using var edge = Brush.Solid(style.Outline ?? SKColors.Black.Faded(0.5f));
        if (style.Outline is not null)
        {
            edge.Stroke(style.Edge * 2).Style = SKPaintStyle.StrokeAndFill;
            canvas.DrawPath(path, edge);
        }

        if (style.Shadow > 0)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(0, style.Shadow * style.Size);
            canvas.DrawPath(path, edge);
        }
    }
}
