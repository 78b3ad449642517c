/*
 * Paints backdrops and ground in a Biome's colours. Landscape layers a sky and two skylines
 * straight onto the pen's canvas, while SkyArt and RangeArt wrap the same painters as separate
 * pieces of Art. Range builds a skyline as one path that repeats at its own width, and Ground lays
 * turf over soil and pebbles. Scattered positions come from Pen.Scatter with fixed salts, so a
 * redraw gives the same picture.
 */
using System.Text;

namespace Tivoran.Game.Demos.Painting;

/// <summary>Skies, skylines, ground and water. Each fills a box from its top left corner; skylines and ground repeat sideways.</summary>
public static class Scenery
{
    public const float TurfOverhang = 10;

    /// <summary>A whole screen of sky with the biome's two skylines before it.</summary>
    public static void Landscape(Pen pen, Biome biome, float skyAlpha = 1)
    {
        Sky(pen, Stage.Width, Stage.Height, biome, skyAlpha);
        // Both skylines end at y 720: 240 + 480 and 370 + 350. Range uses its salt and the next
        // one, so the salts of two layers must differ by more than 1 to share no numbers.
        pen.At(0, 240, 0, () => Range(pen, Stage.Width, 480, biome.Far, biome.Sky.Horizon, 1));
        pen.At(0, 370, 0, () => Range(pen, Stage.Width, 350, biome.Near, biome.Sky.Horizon, 8));
    }

    /// <summary>A skyline as wide as the screen. Its bleed overlaps the next one, so that no seam shows.</summary>
    public static Art RangeArt(float height, (Skyline Shape, uint Colour) range, uint haze, int salt) =>
        new(Stage.Width, height, canvas => Range(new Pen(canvas), Stage.Width, height, range, haze, salt), (range, haze, salt), bleed: 1);

    public static Art SkyArt(Biome biome) => new(Stage.Width, Stage.Height, canvas => Sky(new Pen(canvas), Stage.Width, Stage.Height, biome), biome);

    private static void Sky(Pen pen, float width, float height, Biome biome, float alpha = 1)
    {
        pen.Wash(Pen.Box(0, 0, width, height), Pen.Solid(biome.Sky.Top, alpha), Pen.Solid(biome.Sky.Horizon, alpha));
        for (var star = 0; biome.Night && star < 110; star++)
        {
            var radius = 0.7f + (1.5f * Pen.Scatter(star, 3));
            pen.Dot(width * Pen.Scatter(star, 1), height * 0.7f * Pen.Scatter(star, 2), radius, radius, 0xFFFFFF, 0.85f);
        }

        if (biome.Sun is { } sun)
        {
            pen.Glow(width * 0.78f, height * 0.28f, 280, sun, 0.55f);
            pen.Dot(width * 0.78f, height * 0.28f, 54, 54, sun);
        }
        else
        {
            // Without a sun, a skyline flipped by the scale of -1 hangs from the top: its foot, at
            // 300, lands on y 0.
            pen.At(0, 300, 0, () => Range(pen, width, 300, biome.Far, biome.Near.Colour, 5), 1, -1);
        }
    }

    /// <summary>A row of hills, trees or towers that fades into the haze at its foot.</summary>
    private static void Range(Pen pen, float width, float height, (Skyline Shape, uint Colour) range, uint haze, int salt)
    {
        var count = range.Shape switch { Skyline.Hills => 4, Skyline.Peaks => 5, Skyline.Pines => 20, _ => 10 };
        var step = width / count;
        // A solid strip from 64% of the height down closes the gaps between the shapes.
        var outline = new StringBuilder(Pen.Box(-step, height * 0.64f, width + (2 * step), height * 0.36f));
        var lit = new StringBuilder();
        for (var i = -1; i <= count; i++)
        {
            // Makes the skyline tile: with ten slots, i = -1 repeats slot 9 exactly one width to
            // the left and i = 10 repeats slot 0, so a shape cut by one edge continues at the
            // other.
            var index = (i + count) % count;
            var x = (i + 0.3f + (0.4f * Pen.Scatter(index, salt))) * step;
            var top = 4 + (height * 0.42f * Pen.Scatter(index, salt + 1));
            var tall = height - top;
            var foot = top + (tall * 0.6f);
            // A hill's curve gets only three quarters of the way to its control points, so they
            // sit above the crest. With height 480 and top 100 they are at -26.7, and the crest is
            // at 0.25 * 480 - 0.75 * 26.7 = 100.
            outline.Append(range.Shape switch
            {
                Skyline.Hills =>
                    $"M{x - step} {height} C{x - (step / 2)} {top - (tall / 3)} {x + (step / 2)} {top - (tall / 3)} {x + step} {height}Z",
                Skyline.Peaks => $"M{x - step} {height} L{x - (step * 0.3f)} {top + (tall * 0.26f)} l14 6 L{x} {top} L{x + step} {height}Z",
                Skyline.Spikes => $"M{x - step} {height} Q{x - 30} {foot} {x} {top} Q{x + 30} {foot} {x + step} {height}Z",
                Skyline.Pines => $"M{x} {top} l26 52 h-13 l28 50 h-16 l32 58 V{height} h-114 V{top + 160} l32 -58 h-16 l28 -50 h-13Z",
                _ => index % 2 == 0
                    ? $"M{x} {top} l46 74 h-12 V{height} h-68 V{top + 74} h-12Z"
                    : $"M{x - 45} {top + 50} h18 v14 h18 v-14 h18 v14 h18 v-14 h18 v36 l-8 10 V{height} h-74 V{top + 96} l-8 -10Z",
            });
            // Only peaks and towers have lit parts; for other shapes this stays empty and the
            // second fill is skipped.
            lit.Append(range.Shape switch
            {
                Skyline.Peaks => $"M{x} {top} L{x + (step * 0.7f)} {top + (tall * 0.7f)} L{x + 10} {top + (tall * 0.42f)} l16 -26Z",
                Skyline.Towers => $"M{x - 7} {top + 134} v-18 q7 -14 14 0 v18Z",
                _ => string.Empty,
            });
        }

        // Filling the joined outline once gives tall and short shapes one common gradient.
        pen.Wash(outline.ToString(), Pen.Solid(range.Colour), Pen.Solid(range.Colour), Pen.Mix(range.Colour, haze, 0.5f));
        if (lit.Length > 0)
        {
            pen.Flat(lit.ToString(), range.Shape == Skyline.Towers ? 0xFFD060 : haze, range.Shape == Skyline.Towers ? 1 : 0.3f);
        }
    }

    /// <summary>A bank of soil under turf. Without rounded ends it runs past both edges, to be laid side by side.</summary>
    public static void Ground(Pen pen, float width, float height, Biome biome, bool rounded)
    {
        // Unrounded ground overshoots by 32 at the sides and the bottom, which puts the soil's
        // round corners outside the box.
        var (left, right) = rounded ? (4f, width - 4) : (-32f, width + 32);
        var soil = Pen.Box(left + 2, TurfOverhang, right - left - 4, height - TurfOverhang - (rounded ? 3 : -32), 16);
        pen.Line(soil, 5, 0x201028, 0.8f);
        pen.Wash(soil, Pen.Solid(biome.Soil), Pen.Mix(biome.Soil, 0x201028, 0.4f));
        Pebbles(pen, width, 40, height - 12);
        // Rounds to whole scallops, then stretches them to fit. An unrounded width of 320 gives
        // 384 / 32 = 12 scallops of 32, which meet exactly at the box edges and so match the next
        // piece.
        var scallops = (int)MathF.Round((right - left) / 32);
        var scallop = (right - left) / scallops;
        var edge = string.Concat(Enumerable.Repeat($"q{-scallop / 2} 16 {-scallop} 0 ", scallops));
        var turf = $"M{left} 24 Q{left} 6 {left + 14} 6 H{right - 14} Q{right} 6 {right} 24 {edge}Z";
        pen.At(0, 6, 0, () => pen.Flat(turf, 0x201028, 0.3f));
        pen.Line(turf, 4, 0x201028, 0.65f);
        pen.Wash(turf, Pen.Mix(biome.Turf, 0xFFFFFF, 0.4f), Pen.Solid(biome.Turf), Pen.Mix(biome.Turf, 0x103020, 0.25f));
    }

    private static void Pebbles(Pen pen, float width, float top, float bottom)
    {
        // One pebble per 1500 square units: width 300 and height 152 give 300 * 100 / 1500 = 20.
        // Ground up to 52 high gets none.
        for (var pebble = 0; pebble < width * (bottom - top) / 1500; pebble++)
        {
            var (x, y) = (22 + ((width - 44) * Pen.Scatter(pebble, 5)), float.Lerp(top, bottom, Pen.Scatter(pebble, 6)));
            var size = 3 + (7 * Pen.Scatter(pebble, 7));
            pen.Dot(x, y + 2, size, size * 0.6f, 0x201028, 0.25f);
            pen.Dot(x, y, size, size * 0.6f, 0xFFF0E0, 0.18f);
        }
    }
}
