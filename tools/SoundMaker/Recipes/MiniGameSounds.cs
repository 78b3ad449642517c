/*
 * Supplies the clips of the small games, mostly as one-line mixes of thumps, ticks, chimes and
 * gliding tones. Where a tone glides, the length given to Glide repeats the one given to Sine, and
 * the two must change together. Splinters is shared by the crate hit and the end of the game, so a
 * change to it alters both.
 */
using static Tivoran.SoundMaker.Music.Jingles;
using static Tivoran.SoundMaker.Synthesis.Curves;
using static Tivoran.SoundMaker.Synthesis.Foley;
using static Tivoran.SoundMaker.Synthesis.Oscillator;

namespace Tivoran.SoundMaker.Recipes;

/// <summary>The jump game, the falling boxes, the shooting gallery and the face game.</summary>
internal sealed class MiniGameSounds : IRecipeBook
{
    /// <summary>
    /// Face_Fail's pitch sinks from 260 Hz towards 170 Hz over 0.3 s (300 x 0.3 = 90), with a
    /// wobble of 25 Hz either way 17 times a second. Run_death's thump starts at 0.66 s, just
    /// before the fall ends at 0.7.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new("Run_jump", Level.Soft, () =>
            Sine(0.16, Glide(0.16, 300, 520, 800)).Saturate(1.8).Contour(1, 0.7, 0).With(Whoosh(0.14, 800, 2200), gain: 0.25)),
        new("Run_good", Level.Normal, () => Chime(0.06, "G5 D6 G6")),
        new("Run_hit", Level.Normal, () => Thump(110).With(Tick(1200, 0.1), gain: 0.9).With(Knock(260), gain: 0.6).Saturate(1.5)),
        new("Run_death", Level.Normal, () =>
            Sine(0.7, Glide(0.7, 900, 760, 480, 190)).Tremolo(14, 0.4).Contour(0, 1, 0.8, 0.6, 0).With(Thump(80), 0.66)),
        new("crateHit", Level.Normal, Splinters),
        new("gameOver", Level.Normal, () => Splinters().With(Sigh(0.18, "G4 E4 D4 G3+C4 - -"), 0.2)),
        new("Gallery_Shot", Level.Normal, () =>
            Tick(1500, 0.12).With(Thump(170, 0.1), gain: 0.8).With(Bubble(600, 0.05), gain: 0.4).Reverb(0.4, 0.2)),
        new("Gallery_Reload", Level.Soft, () =>
            Chip(1300).With(Whoosh(0.14, 1200, 2600), 0.04, 0.3).With(Chip(1750), 0.18).With(Knock(300), 0.18, 0.5)),
        new("Gallery_GameOver", Level.Normal, () => Sigh(0.17, "C5 G4 A4 E4 G4 - E4+C4 - -")),
        new("Gallery_Victory", Level.Bold, () => Fanfare(0.1, "G4 A4 B4 D5 - B4 B4+D5+G5 - - -")),
        new("Face_Success", Level.Normal, () => Bubble(600).With(Chime(0.07, "C6 G6"), 0.04, 0.8)),
        new("Face_Fail", Level.Soft, () =>
            Sine(0.3, time => 260 - 300 * time + 25 * Math.Sin(Math.Tau * 17 * time)).Saturate(2).Contour(1, 0.6, 0)),
        new("Face_End", Level.Bold, () => Chime(0.11, "C5 E5 G5 A5 G5 C6 E6+C6 - -").With(Applause(1.8), 0.5, 0.4)),
    ];

    /// <summary>
    /// Normalize fixes the peak, so gameOver's sigh keeps its balance against the crash even when
    /// the layers here change.
    /// </summary>
    private static Sound Splinters() =>
        Thump(95).With(Tick(900, 0.14), gain: 0.8).With(Scatter(9, 0.26, 240, 950, Knock), gain: 0.8).Reverb(0.3, 0.12).Normalize();
}
