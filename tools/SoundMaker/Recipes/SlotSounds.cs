/*
 * Supplies the slot machines' clips: reel movement and stops, free spins, and the features of the
 * themed machines. Reels and Carol are templates that take the notes and add the machinery or the
 * sleigh bells; the remaining methods build single clips. The templates have fixed lengths inside,
 * so the notes passed in must have the number of steps they expect.
 */
using static Tivoran.SoundMaker.Music.Instruments;
using static Tivoran.SoundMaker.Music.Jingles;
using static Tivoran.SoundMaker.Synthesis.Curves;
using static Tivoran.SoundMaker.Synthesis.Foley;

namespace Tivoran.SoundMaker.Recipes;

/// <summary>Reels and their features. The five reels come to rest about two and a half seconds after they start.</summary>
internal sealed class SlotSounds : IRecipeBook
{
    /// <summary>
    /// Carol expects four tune steps to a chord. ChristmasIntro has 16 steps of 0.19 s against 4
    /// chords of 0.76 s, and the thirteenth and last bell falls on the fourth chord.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new("Slot1Stop", Level.Normal, () => Thump(95, 0.18).With(Knock(290), gain: 0.8).With(Knock(440), 0.035, 0.3).Reverb(0.35, 0.15)),
        new("Slot2Stop", Level.Normal, () => Thump(125, 0.14).With(Knock(500), gain: 0.7).With(Chip(1700), gain: 0.3)),
        new("Slot2Move", Level.Soft, () => Reels(Marimba, "C5 G5 E5 G5 D5 A5 F5 A5 E5 B5 G5 B5 D5 A5 F5 A5 C5 G5 E5 G5 D5 G5 B5 D6")),
        new("Slot_FreeSpinMove", Level.Normal, FreeSpin),
        new("Slot2_SpinEnd", Level.Soft, () => Chime(0.07, "E5 G5+C6")),
        new("Slot2_FreeSpinStart", Level.Bold, () => Fanfare(0.1, "C5 C5 C5 F5 - A5 - D5+G5+B5 - E5+G5+C6 - - - -")),
        new("RockRolling", Level.Normal, Rockfall),
        new("WitchAppleShow", Level.Soft, Cauldron),
        new("ChristmasIntro", Level.Normal, () =>
            Carol(0.19, "G5 C6 E6 - D6 C6 A5 - B5 D6 G6 - E6+C6 - - -", "C4+G4 F4+A4 G4+B4 C4+E4+G4")),
        new("p2_ChristmasIntro", Level.Normal, () =>
            Carol(0.18, "D6 B5 G5 B5 C6 E6 G6 - F#6 D6 A5 C6 B5+G6 - - -", "G3+D4 C4+E4 D4+F#4 G3+B3+D4")),
        new("ChristmasSpin", Level.Normal, () => Carol(0.15, "E5 G5 C6 G5 F5 A5 C6 A5 G5 B5 D6 B5 C6 G5 E5 G5", "C4 F4 G4 C4")),
        new("ChristmasSpin2", Level.Normal, () => Carol(0.15, "C6 . G5 C6 A5 . F5 A5 D6 C6 B5 G5 C6 - - -", "E4+G4 F4+A4 D4+G4 C4+E4")),
        new("p2_ChristmasSpin", Level.Normal, () => Carol(0.15, "G5 B5 D6 G6 E6 - C6 E6 D6 A5 F#5 A5 G5+B5 - - -", "G3 C4 D4 G3+D4")),
        new("ChristmasBox", Level.Bold, GiftBox),
    ];

    /// <summary>
    /// The notes should fill 24 steps of 0.1 s, to match the 2.4 s ratchet. Its clicks speed up
    /// from 16 to 26 a second and slow to 12, as reels do when they settle.
    /// </summary>
    private static Sound Reels(Instrument instrument, string notes) =>
        Tune.Play(instrument, 0.1, notes).With(Ratchet(2.4, Glide(2.4, 16, 26, 26, 22, 12), 640), gain: 0.3)
            .With(Rumble(2.5, 400).Contour(0, 1, 1, 0.8, 0), gain: 0.25).Reverb(0.5, 0.15);

    /// <summary>
    /// Shares the reel machinery with Slot2Move, so a change in Reels is heard in both; the sparkle
    /// marks this one as the free spin.
    /// </summary>
    private static Sound FreeSpin() =>
        Reels(Celesta, "C5 E5 G5 C6 G5 E5 D5 F5 A5 D6 A5 F5 E5 G5 B5 E6 B5 G5 F5 A5 C6 G5 B5 D6").With(Sparkle(2.2), gain: 0.25);

    /// <summary>
    /// Stones and grit are scattered over 2.4 and 2.5 s, inside the 2.6 s rumble. A stone pairs a
    /// knock with a tick at four times its pitch, 110 Hz with 440. Tick is wrapped in a lambda
    /// because a method group would not supply its optional second argument. The contour fades the
    /// mix before the reverb, whose tail rings on.
    /// </summary>
    private static Sound Rockfall() =>
        Rumble(2.6, 240).Tremolo(6.5, 0.5)
            .With(Scatter(34, 2.4, 110, 330, hz => Knock(hz).With(Tick(hz * 4, 0.07), gain: 0.7)), gain: 0.8)
            .With(Scatter(90, 2.5, 1100, 3200, hz => Tick(hz)), gain: 0.2)
            .Contour(0.4, 1, 1, 1, 0.9, 0.7, 0).Reverb(0.7, 0.2);

    /// <summary>
    /// The harp's nine notes start within the first half second, and the bubbles begin under them
    /// at 0.1 s and carry on for two seconds.
    /// </summary>
    private static Sound Cauldron() =>
        Tune.Play(Harp, 0.06, "D4 F4 A4 C#5 D5 F5 A5 C#6 D6")
            .With(Scatter(22, 2, 220, 620, hz => Bubble(hz, 0.12)), 0.1, 0.6)
            .With(Whoosh(2.2, 300, 1300, 700, 400), gain: 0.2).Reverb(1);

    /// <summary>Bells over strings and a sleigh; each step of the harmony lasts four of the tune.</summary>
    private static Sound Carol(double step, string tune, string harmony) =>
        Tune.Play(Bell, step, tune).With(Tune.Play(Strings, step * 4, harmony), gain: 0.45)
            .With(Drums.Beat(Drums.SleighBells, step, "XxXxXxXxXxXxX"), gain: 0.3).Reverb(1);

    /// <summary>
    /// The lid's whoosh lasts 0.16 s, the pop comes at 0.12, just before it ends, and the chime and
    /// bells burst out together at 0.18. Shift the later offsets along with the first if the lid is
    /// made slower.
    /// </summary>
    private static Sound GiftBox() =>
        Whoosh(0.16, 1500, 4000).Gain(0.4).With(Bubble(400, 0.14), 0.12).With(Chime(0.06, "G5 C6 E6 G6 C6+C7 -"), 0.18)
            .With(Drums.Beat(Drums.SleighBells, 0.1, "XxXx"), 0.18, 0.3);
}
