/*
 * Supplies the keno clips: ball and match effects, bonus signals and a gong. Most are layered in
 * place from a struck or bubbling sound and a few quick notes, with offsets in seconds. The gong
 * is built from many separate tones, and so has its own method.
 */
using static Tivoran.SoundMaker.Music.Instruments;
using static Tivoran.SoundMaker.Music.Jingles;
using static Tivoran.SoundMaker.Synthesis.Foley;
using static Tivoran.SoundMaker.Synthesis.Oscillator;

namespace Tivoran.SoundMaker.Recipes;

/// <summary>The draw, and the rooms' twists. Balls land ten times a second, so theirs are brief and mellow.</summary>
internal sealed class KenoSounds : IRecipeBook
{
    /// <summary>
    /// Ball_Win has started its last notes by 0.04 s, well before the next ball is due at 0.1 s.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new("Ball_Fail", Level.Soft, () => Knock(330).With(Thump(150, 0.09), gain: 0.5).LowPass(2200)),
        new("Ball_Win", Level.Normal, () => Tune.Play(Marimba, 0.04, "G5 C6").With(Celesta(Pitch.Hz("E6"), 0).Damp(0.1, 0.2), 0.04, 0.3)),
        new("Ball_Win_2", Level.Normal, () => Chime(0.045, "C6 E6 G6 C7").With(Bubble(700), gain: 0.5)),
        new("BallEnd", Level.Soft, () => Tune.Play(Marimba, 0.09, "G4+D5 C5+E5+G5 -").Reverb(0.5, 0.2)),
        new("R3_ExtraBall_Show", Level.Normal, () => Bubble(620, 0.14).With(Chime(0.05, "D6 G6"), 0.05, 0.5)),
        new("BonusStage_Show", Level.Bold, () => Fanfare(0.11, "G4 C5 E5 G5 - E5 C5+E5+G5+C6 - - - -")),
        new("Match_Pop1", Level.Normal, () => Bubble(520).With(Bubble(880), 0.05, 0.7).With(Tick(2000), gain: 0.2).Reverb(0.25, 0.1)),
        new("Match_Fail", Level.Soft, () => Sigh(0.16, "E4 C4 -")),
        new("GreatWall_Gong", Level.Bold, Gong),
    ];

    /// <summary>The low hum sounds at once; the shimmer above it blooms a moment after the stroke.</summary>
    private static Sound Gong()
    {
        var dice = new Dice(18);
        // Every partial draws twice from the one Dice, pitch and then decay, so an added or moved
        // draw changes the partials after it.
        var shimmer = Sound.Series(60, i =>
        {
            // Partials climb by 4.2% from about 330 Hz to about 3740 Hz. The random 2% either way
            // is too small for neighbours to change places. The pitch is drawn outside the lambda
            // below, so it holds steady through the tone.
            var hz = 330 * Math.Pow(1.042, i) * dice.Between(0.98, 1.02);
            // Higher partials are shorter and quieter: from 4.5 s at a gain near 0.27 down to 2.14
            // s near 0.024.
            return (0, Sine(4.5 - 0.04 * i, _ => hz).Decay(dice.Between(0.05, 0.6)).Gain(90 / hz));
        });
        return Struck(110, (1, 1, 4.5), (1.012, 0.5, 4), (1.52, 0.7, 4), (2.08, 0.7, 3.5), (2.71, 0.5, 3), (3.43, 0.4, 2.5))
            .With(shimmer, gain: 1.4).With(Thump(80), gain: 0.8).Reverb(1.6);
    }
}
