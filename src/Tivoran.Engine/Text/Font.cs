/*
 * Turns letters into cached outlines and pair spacings, measured in ems. Find looks in the glyph
 * cache and on a miss calls Trace, which tries the typeface, a built-in star, the fallback font,
 * the installed fonts and at last a question mark. Kerning caches pairs in the same way, shaping
 * them with HarfBuzz. Both caches are concurrent, and a lock in each font guards its native
 * objects once it is built.
 */
using System.Collections.Concurrent;
using System.Text;
using HarfBuzzSharp;

namespace Tivoran.Engine;

/// <summary>A typeface as outlines and advances, one em high. A letter that it lacks comes from its fallback.</summary>
public sealed class Font
{
    private const int Em = 1000;

    private readonly SKFont outlines;
    private readonly HarfBuzzSharp.Font shaper;
    private readonly Font? fallback;
    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();
    private readonly ConcurrentDictionary<(Rune, Rune), float> kerning = new();
    private readonly Lock nativeCalls = new();

    private Font(string file, Font? fallback = null)
    {
        this.fallback = fallback;
        outlines = new SKFont(SKTypeface.FromFile(AssetFiles.Font(file)), Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
        shaper = new HarfBuzzSharp.Font(new Face(Blob.FromFile(AssetFiles.Font(file)), 0));
        shaper.SetScale(Em, Em);
        // Comes last because Find traces with the outlines set above. Y is down, so the top of the
        // H is negative and gets negated.
        CapHeight = -Find(new Rune('H')).Bounds.Top;
    }

    public static Font Body { get; } = new("Nunito_700Bold");

    /// <summary>
    /// Must stay above Display, which takes it as fallback: static initializers run in textual
    /// order, so Display would otherwise get null.
    /// </summary>
    public static Font Heavy { get; } = new("Nunito_900Black");

    /// <summary>For titles, buttons and amounts.</summary>
    public static Font Display { get; } = new("LilitaOne_400Regular", Heavy);

    internal float CapHeight { get; }

    /// <summary>Traces the printable ASCII letters of every font and shapes a pair with each.</summary>
    internal static void WarmUp()
    {
        foreach (var font in new[] { Body, Heavy, Display })
        {
            for (var letter = ' '; letter <= '~'; letter++)
            {
                font.Find(new Rune(letter));
            }

            font.Kerning(new Rune('A'), new Rune('V'));
        }
    }

    internal Glyph Find(Rune letter) => glyphs.GetOrAdd(letter, static (letter, font) => font.Trace(letter), this);

    internal float Kerning(Rune left, Rune right) =>
        kerning.GetOrAdd((left, right), static (pair, font) => font.Shape(pair.Item1, pair.Item2), this);

    private static Glyph Trace(SKFont font, Rune letter)
    {
        var id = font.GetGlyph(letter.Value);
        using var path = font.GetGlyphPath(id) ?? new SKPath();
        return new Glyph(path, Em, font.GetGlyphWidths([id])[0]);
    }

    private Glyph Trace(Rune letter)
    {
        // Released before the fallback is asked, which takes its own lock.
        lock (nativeCalls)
        {
            if (outlines.ContainsGlyph(letter.Value))
            {
                return Trace(outlines, letter);
            }
        }

        if (letter.Value == '★')
        {
            using var star = SKPath.ParseSvgPathData("M450-760 575-490 870-455 650-255 710 40 450-105 190 40 250-255 30-455 325-490Z");
            return new Glyph(star, Em, 900);
        }

        if (fallback is not null)
        {
            return fallback.Find(letter);
        }

        // Players' names come in any script.
        using var installed = SKFontManager.Default.MatchCharacter(letter.Value) is { } face ? new SKFont(face, Em) : null;
        // Find caches the result under the letter asked for, so later calls skip this search even
        // when it ended as a question mark.
        return installed is null ? Find(new Rune('?')) : Trace(installed, letter);
    }

    private float Shape(Rune left, Rune right)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16($"{left}{right}");
        buffer.GuessSegmentProperties();
        lock (nativeCalls)
        {
            // With ligatures off, a pair that would merge stays two glyphs, as the length check
            // below needs.
            shaper.Shape(buffer, Feature.Parse("-liga"));
            var shaped = buffer.GlyphInfos;
            // Kerning is what the neighbour changes in the left letter's advance: 640 in the pair
            // against 700 alone gives -0.06 em.
            return shaped.Length == 2 ? (buffer.GlyphPositions[0].XAdvance - shaper.GetHorizontalGlyphAdvance(shaped[0].Codepoint)) / (float)Em : 0;
        }
    }
}
