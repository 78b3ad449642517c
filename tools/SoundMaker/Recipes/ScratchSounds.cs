/*
 * Supplies the scratching loop and the winning jingle for scratch tickets. The loop is a row of
 * alternating strokes, folded at its end by Wrap so that it repeats without a gap.
 */
using static Tivoran.SoundMaker.Music.Jingles;
using static Tivoran.SoundMaker.Synthesis.Foley;

namespace Tivoran.SoundMaker.Recipes;

/// <summary>Scratch tickets.</summary>
internal sealed class ScratchSounds : IRecipeBook
{
    public IEnumerable<Recipe> Recipes =>
    [
        new("Scratch_scratch", Level.Soft, Scratching, Loops: true),
        new("Scratch_win", Level.Bold, () =>
            Chime(0.08, "G5 C6 E6 D6 E6 C6+G6 - -").With(Sparkle(0.7), 0.35, 0.25).With(Coins(8, 0.5), 0.4, 0.2)),
    ];

    /// <summary>A coin rubbed to and fro, the strokes overlapping a little.</summary>
    private static Sound Scratching()
    {
        // Twelve strokes of 0.135 s make a 1.62 s loop. The last starts at 1.485 and its whoosh
        // ends at 1.665, so Wrap lays 0.045 s over the first stroke. Keep the count even, or two
        // strokes of the same direction meet at the seam.
        const int Strokes = 12;
        const double Stroke = 0.135;
        return Sound.Series(Strokes, i => (
                i * Stroke,
                (i % 2 == 0 ? Whoosh(0.18, 1900 + 23 * i, 3500) : Whoosh(0.18, 3000, 1700 + 23 * i))
                    .With(Scatter(14 + i, 0.14, 2500, 5500, hz => Tick(hz, 0.006)), 0.01, 0.45)))
            .Wrap(Strokes * Stroke);
    }
}
