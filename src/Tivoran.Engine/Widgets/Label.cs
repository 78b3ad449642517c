using System.Collections.Concurrent;

namespace Tivoran.Engine;

/// <summary>Text drawn from cached letters, so changing it paints nothing new. It shrinks to fit its width and height.</summary>
public class Label(string text, TextStyle style, float width = float.MaxValue, Align align = Align.Centre) : Node
{
    private static readonly ConcurrentDictionary<(Glyph, TextStyle, bool), Art> LetterArts = new();

    private readonly List<(Art Art, Vector2 At)> pieces = [];
    private TextLayout? layout;

    public string Text { get; set => (layout, field) = (value == field ? layout : null, value); } = text;

    public TextStyle Style { get; set => (layout, field) = (value == field ? layout : null, value); } = style;

    public float MaxHeight { get; init; } = float.MaxValue;

    /// <summary>Breaks lines between words before it shrinks.</summary>
    public bool Wraps { get; init; }

    public Vector2 TextSize => Layout().Size;

    protected override void Draw(DrawContext context)
    {
        Layout();
        foreach (var (art, at) in pieces)
        {
            context.Draw(art, Matrix3x2.CreateTranslation(at));
        }
    }

    private static SKRectI Box(Glyph glyph, TextStyle style) =>
        SKRectI.Ceiling(SKMatrix.CreateScale(style.Size, style.Size).MapRect(glyph.Bounds), outwards: true);

    private static Art Paint((Glyph Glyph, TextStyle Style, bool Back) letter)
    {
        var (glyph, style, back) = letter;
        var box = Box(glyph, style);
        var bleed = back ? style.Edge + (style.Shadow * style.Size) : 0;
        return new Art(box.Width, box.Height, canvas => glyph.Paint(canvas, style, -box.Left, -box.Top, back), bleed: bleed);
    }

    private TextLayout Layout()
    {
        if (layout is null)
        {
            layout = new TextLayout(Text, Style, width, MaxHeight, align, Wraps);
            pieces.Clear();
            if (Style.HasBack)
            {
                AddLayer(layout, back: true);
            }

            AddLayer(layout, back: false);
        }

        return layout;
    }

    private void AddLayer(TextLayout laid, bool back)
    {
        foreach (var (glyph, pen) in laid.Letters)
        {
            var box = Box(glyph, laid.Style);
            var centre = new Vector2(pen.X + ((box.Left + box.Right) / 2f), -pen.Y - ((box.Top + box.Bottom) / 2f));
            pieces.Add((LetterArts.GetOrAdd((glyph, laid.Style, back), Paint), centre));
        }
    }
}
