/*
 * Makes animal cries and laughter from Throat, whose settings shape a voice while Cry or Syllable
 * gives it length and pitch. The helpers fix a voice and take the pitch as an argument, so a
 * recipe can repeat it with small changes. Where reverb is used it comes last, over the whole
 * group, so that the repeats share one room.
 */
using static Tivoran.SoundMaker.Synthesis.Foley;

namespace Tivoran.SoundMaker.Recipes;

/// <summary>Animals and laughter.</summary>
internal sealed class CreatureSounds : IRecipeBook
{
    /// <summary>
    /// The crow calls at 0, 0.42 and 0.84 s on 520, 498 and 476 Hz; a caw lasts 0.3 s, which leaves
    /// a gap before the next.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new("Dog_Bark", Level.Normal, () => Bark(430).With(Bark(400), 0.27, 0.9).Reverb(0.4, 0.15)),
        new("Slot1Cat", Level.Normal, () => Cat.Cry(0.9, 480, 690, 760, 720, 610, 440).Contour(0, 0.5, 1, 1, 0.6, 0).Reverb(0.9)),
        new("Slot1Crow", Level.Normal, () => Sound.Series(3, i => (0.42 * i, Caw(520 - 22 * i))).Reverb(1.1)),
        new("WitchLaugh1", Level.Normal, () => Cackle(Hee, 0.4, 0.125, [720, 800, 770, 730, 690, 640, 590, 540])),
        new("WitchLaugh2", Level.Normal, () => Cackle(Hah, 0.55, 0.16, [560, 680, 650, 600, 620, 540, 470])),
        new("p2_SantaLaugh", Level.Normal, SantaLaugh),
        new("DuckStart", Level.Normal, () => Quack(0.2, 290).With(Quack(0.14, 280), 0.27).With(Quack(0.2, 255), 0.46).Reverb(0.4, 0.12)),
        new("Gallery_Hit", Level.Normal, () => Coin(880).With(Knock(420), gain: 0.6).With(Quack(0.15, 340), 0.04, 0.8)),
    ];

    private static Throat Cat => new([450, 800, 1150, 1000, 600], [2500, 2400, 1800, 1350, 950], Breath: 0.05);

    /// <summary>
    /// Cackle uses one throat for the shriek and the syllables. It reads pitches[1], so it needs at
    /// least two pitches. Gain drops by 0.08 a syllable, so WitchLaugh1's seventh has 0.52, and a
    /// fourteenth would fall below zero.
    /// </summary>
    private static Throat Hee => new([600, 720], [2500, 2300], Breath: 0.35, Rasp: 0.09);

    private static Throat Hah => new([950, 1050], [1800, 1550], Breath: 0.35, Rasp: 0.11);

    /// <summary>
    /// The pitch leaps above hz and then sinks to half: 430 gives 301, 494.5, 430, 322.5 and 215
    /// Hz. LowPass follows Saturate to trim the overtones that the distortion adds.
    /// </summary>
    private static Sound Bark(double hz) =>
        new Throat([420, 820, 700, 380], [900, 1500, 1300, 800], Breath: 0.7, Rasp: 0.2)
            .Cry(0.19, hz * 0.7, hz * 1.15, hz, hz * 0.75, hz * 0.5).Saturate(2.5).LowPass(3500).Contour(0.2, 1, 0.8, 0.3, 0.1, 0);

    /// <summary>
    /// Contour follows Saturate, which would otherwise flatten the fade.
    /// </summary>
    private static Sound Caw(double hz) =>
        new Throat([1000, 1300, 1100], [1600, 1850, 1500], Breath: 0.5, Rasp: 0.2)
            .Cry(0.3, hz * 0.85, hz, hz * 0.96, hz * 0.75).Tremolo(72, 0.8).Saturate(2).Contour(0.2, 1, 1, 0.7, 0);

    private static Sound Quack(double seconds, double hz) =>
        new Throat([650, 1150, 1100, 900], [1300, 2000, 1900, 1700], Breath: 0.15, Rasp: 0.08)
            .Cry(seconds, hz * 0.9, hz, hz * 0.92, hz * 0.72).Saturate(2.5).HighPass(450).Contour(0.3, 1, 0.9, 0.6, 0);

    /// <summary>A drawn-out shriek on the first pitch, then one syllable on each of the others.</summary>
    private static Sound Cackle(Throat throat, double shriek, double step, double[] pitches) =>
        throat.Cry(shriek, pitches[0] * 0.65, pitches[0], pitches[1] * 1.1, pitches[1]).Contour(0, 0.7, 1, 0.8, 0)
            .With(Sound.Mix(pitches.Skip(1).Select((hz, i) => (step * i, throat.Syllable(step * 0.85, hz).Gain(1 - 0.08 * i)))), shriek)
            .Reverb(1.3, 0.3);

    private static Sound SantaLaugh()
    {
        // The syllables start at 0, 0.36 and 0.72 s, whole multiples of the 0.18 s bell step, so a
        // bell falls on every "ho". A change to either spacing needs the other changed too.
        var ho = new Throat([540, 490, 390], [950, 850, 720], Breath: 0.12, Rasp: 0.04);
        return ho.Syllable(0.27, 158).With(ho.Syllable(0.27, 142), 0.36).With(ho.Syllable(0.55, 124), 0.72)
            .With(Drums.Beat(Drums.SleighBells, 0.18, "XxXxXxXxXxx"), gain: 0.12)
            .Reverb(0.8, 0.2);
    }
}
