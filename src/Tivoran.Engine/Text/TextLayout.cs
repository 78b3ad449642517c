using System.Text;
using System.Text.RegularExpressions;

namespace Tivoran.Engine;

/// <summary>
/// Breaks, kerns and aligns a text, shrinking it until it fits, but not below a floor. At the floor a text that still overflows is cut
/// with "…"; a text without letters shrinks on instead, since a cut number reads as another. The origin is its anchor, halfway up, and
/// y is down.
/// </summary>
internal sealed partial class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float SmallestSize = 5;
    private const string Ellipsis = "…";

    /// <param name="floor">The smallest size it may shrink to, in its own units; a style smaller than that keeps its size.</param>
    public TextLayout(string text, TextStyle style, float width, float height, Align align, bool wrap, float floor)
    {
        Style = style;
        var isNumber = !text.Any(char.IsLetter);
        var smallest = isNumber ? SmallestSize : Math.Min(style.Size, Math.Max(SmallestSize, floor));
        var lines = Break(text, wrap ? width : float.MaxValue);
        while (Style.Size > smallest && !Fits(width, height))
        {
            // Whole sizes, so that shrunken labels share their letters.
            var fitting = wrap ? Style.Size : Style.Size * Math.Min(width / Size.X, height / Size.Y);
            Style = style with { Size = Math.Max(smallest, Math.Min(MathF.Ceiling(Style.Size) - 1, MathF.Floor(fitting))) };
            lines = Break(text, wrap ? width : float.MaxValue);
        }

        if (!isNumber && !Fits(width, height))
        {
            lines = Cut(lines, width, height);
            IsCut = true;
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

    /// <summary>Whether some of the text was left out to fit.</summary>
    public bool IsCut { get; }

    public List<(Glyph Glyph, Vector2 Pen)> Letters { get; } = [];

    private bool Fits(float width, float height) => Size.X + (Style.Edge * 2) <= width && Size.Y <= height;

    /// <summary>Keeps the lines that fit the height, and ends each one that is too wide, and the last kept if any were dropped, with "…".</summary>
    private List<string> Cut(List<string> lines, float width, float height)
    {
        var room = ((height / Style.Size) - 1) / LineHeight;
        var kept = room >= lines.Count - 1 ? lines.Count : Math.Max(1, (int)room + 1);
        var cut = lines.Take(kept).Select((line, i) => Walk(line) + (Style.Edge * 2) > width || (i == kept - 1 && kept < lines.Count)
            ? Shorten(line, width)
            : line).ToList();
        Size = new Vector2(cut.Max(line => Walk(line)), (((cut.Count - 1) * LineHeight) + 1) * Style.Size);
        return cut;
    }

    private string Shorten(string line, float width)
    {
        var runes = line.EnumerateRunes().ToList();
        while (runes.Count > 0 && Walk(string.Concat(runes) + Ellipsis) + (Style.Edge * 2) > width)
        {
            runes.RemoveAt(runes.Count - 1);
        }

        return string.Concat(runes).TrimEnd() + Ellipsis;
    }

    private List<string> Break(string text, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            string? line = null;
            foreach (var word in width == float.MaxValue ? [paragraph] : paragraph.Split(' '))
            {
                foreach (var (piece, spaced) in Pieces(word, width))
                {
                    var longer = line is null ? piece : spaced ? $"{line} {piece}" : line + piece;
                    (line, var full) = line is not null && Walk(longer) + (Style.Edge * 2) > width ? (piece, line) : (longer, null);
                    if (full is not null)
                    {
                        lines.Add(full);
                    }
                }
            }

            lines.Add(line ?? "");
        }

        Size = new Vector2(lines.Max(line => Walk(line)), (((lines.Count - 1) * LineHeight) + 1) * Style.Size);
        return lines;
    }

    /// <summary>A word, or a path too wide for a line in pieces that end with its separators; whether each follows a space.</summary>
    private IEnumerable<(string Piece, bool Spaced)> Pieces(string word, float width) =>
        Walk(word) + (Style.Edge * 2) <= width ? [(word, true)] : PathPieces().Split(word).Where(piece => piece.Length > 0).Select((piece, i) => (piece, i == 0));

    /// <summary>After a separator that follows a name, so that a piece never ends with the path's first slash or the quote before it.</summary>
    [GeneratedRegex(@"(?<=[^/\\'""][/\\])")]
    private static partial Regex PathPieces();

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
