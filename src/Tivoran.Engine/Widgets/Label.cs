using System.Collections.Concurrent;

namespace Tivoran.Engine;

/// <summary>
/// Text drawn from cached letters, so changing it paints nothing new. It shrinks to fit its width and height, down to
/// <see cref="Floor"/>; there a text with letters, such as a name, is cut with "…".
/// </summary>
public class Label(string text, TextStyle style, float width = float.MaxValue, Align align = Align.Centre) : Node
{
    /// <summary>The smallest size, on the canvas, that a label shrinks to; a subtree with its own unit gets the same on screen.</summary>
    public const float Floor = 14;

    private static readonly ConcurrentDictionary<(Glyph, TextStyle, bool), Art> LetterArts = new();

    private readonly List<(Art Art, Vector2 At)> pieces = [];
    private TextLayout? layout;
    private float laidFloor;

    public string Text { get; set => (layout, field) = (value == field ? layout : null, value); } = text;

    public TextStyle Style { get; set => (layout, field) = (value == field ? layout : null, value); } = style;

    public float MaxHeight { get; init; } = float.MaxValue;

    public Align Align => align;

    /// <summary>Breaks lines between words before it shrinks, and a path too long for a line after one of its slashes.</summary>
    public bool Wraps { get; init; }

    public Vector2 TextSize => Layout().Size;

    /// <summary>The size the text is drawn at, in canvas units.</summary>
    public float ShownSize => Layout().Style.Size * UnitOnCanvas;

    /// <summary>Whether some of the text was left out, since it did not fit at the floor.</summary>
    public bool IsCut => Layout().IsCut;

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
        // The floor is in canvas units, so it depends on where the label is.
        var floor = Floor / UnitOnCanvas;
        if (layout is null || floor != laidFloor)
        {
            laidFloor = floor;
            layout = new TextLayout(Text, Style, width, MaxHeight, align, Wraps, floor);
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
