using System.Text;

namespace Tivoran.Engine;

/// <summary>Breaks, kerns and aligns a text, shrinking it until it fits. The origin is its anchor, halfway up, and y is down.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float SmallestSize = 5;

    public TextLayout(string text, TextStyle style, float width, float height, Align align, bool wrap)
    {
        Style = style;
        var lines = Break(text, wrap ? width : float.MaxValue);
        while (Style.Size > SmallestSize && (Size.X + (Style.Edge * 2) > width || Size.Y > height))
        {
            // Whole sizes, so that shrunken labels share their letters.
            var fitting = wrap ? Style.Size : Style.Size * Math.Min(width / Size.X, height / Size.Y);
            Style = style with { Size = Math.Max(SmallestSize, Math.Min(MathF.Ceiling(Style.Size) - 1, MathF.Floor(fitting))) };
            lines = Break(text, wrap ? width : float.MaxValue);
        }

        var baseline = (Style.Font.CapHeight - ((lines.Count - 1) * LineHeight)) * Style.Size / 2;
        foreach (var line in lines)
        {
            Walk(line, new Vector2(-Walk(line) * (int)align / 2, baseline));
            baseline += LineHeight * Style.Size;
        }
    }

    /// <summary>The style at the size that fits.</summary>
    public TextStyle Style { get; }

    public Vector2 Size { get; private set; }

    public List<(Glyph Glyph, Vector2 Pen)> Letters { get; } = [];

    private List<string> Break(string text, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            string? line = null;
            foreach (var word in width == float.MaxValue ? [paragraph] : paragraph.Split(' '))
            {
                if (line is not null && Walk($"{line} {word}") + (Style.Edge * 2) > width)
                {
                    lines.Add(line);
                    line = null;
                }

                line = line is null ? word : $"{line} {word}";
            }

            lines.Add(line ?? "");
        }

        Size = new Vector2(lines.Max(line => Walk(line)), (((lines.Count - 1) * LineHeight) + 1) * Style.Size);
        return lines;
    }

    /// <summary>Measures a line and, given a starting point, places its letters.</summary>
    private float Walk(string line, Vector2? start = null)
    {
        var x = 0f;
        Rune? previous = null;
        foreach (var letter in line.EnumerateRunes())
        {
            var glyph = Style.Font.Find(letter);
            x += previous is { } left ? Style.Font.Kerning(left, letter) * Style.Size : 0;
            if (start is { } pen && !glyph.Bounds.IsEmpty)
            {
                Letters.Add((glyph, pen with { X = pen.X + x }));
            }

            x += glyph.Advance * Style.Size;
            previous = letter;
        }

        return x;
    }
}
