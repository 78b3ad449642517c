namespace Tivoran.Engine;

public static class TextPainting
{
    /// <summary>Paints a text that never changes into an art, as a <see cref="Label"/> at this point of the canvas would show it.</summary>
    public static void DrawLabel(
        this SKCanvas canvas, string text, TextStyle style, float x, float y,
        float width = float.MaxValue, Align align = Align.Centre, bool wrap = false)
    {
        var layout = new TextLayout(text, style, width, float.MaxValue, align, wrap, Label.Floor);
        foreach (var back in style.HasBack ? [true, false] : new[] { false })
        {
            layout.Letters.ForEach(letter => letter.Glyph.Paint(canvas, layout.Style, x + letter.Pen.X, y + letter.Pen.Y, back));
        }
    }
}
