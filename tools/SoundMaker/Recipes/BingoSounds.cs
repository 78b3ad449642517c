/*
 * Supplies the bingo clips: the spoken numbers, the shouts, and the effects for balls, tickets,
 * waiting and results. A recipe holds a function, so listing the recipes makes no sound until Make
 * is called. Countdown works in half-second steps, which puts its pips at 0, 1, 2, 3 and 4 s.
 */
using static Tivoran.SoundMaker.Music.Instruments;
using static Tivoran.SoundMaker.Music.Jingles;
using static Tivoran.SoundMaker.Synthesis.Foley;

namespace Tivoran.SoundMaker.Recipes;

/// <summary>The three bingos and their caller.</summary>
internal sealed class BingoSounds : IRecipeBook
{
    /// <summary>
    /// The range gives the names "1" to "90", which also become the file names when Program writes
    /// the clips.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        // The fastest game calls a number every 0.9 s.
        .. Enumerable.Range(1, 90).Select(number =>
            new Recipe($"{number}", Level.Bold, () => Speech.Say(Speech.Woman, $"{number}.", 0.85, 1.08))),
        new("bingo_woman", Level.Bold, () => Shout(Speech.Woman)),
        new("bingo_man", Level.Bold, () => Shout(Speech.Man)),
        new("BingoDingDong", Level.Normal, () => Tune.Play(Bell, 0.36, "E5 C5 - -").Reverb(1)),
        new("BingoWaitTimeSecond", Level.Soft, Countdown),
        new("BingoTicketShuffle", Level.Soft, () => Scatter(17, 0.72, 1700, 3100, hz => Card(0.05, hz))),
        new("Bingo90_Bingo", Level.Bold, () => Shout(Speech.Woman).With(Fanfare(0.1, "C5 E5 G5 E5+G5+C6 - - -"), 0.5, 0.7)),
        new("BingoCard_Win", Level.Bold, () => Fanfare(0.11, "C5 E5 G5 A5 - G5 E5+G5+C6 - - -").With(Applause(1.8), 0.6, 0.35)),
        new("BingoCard_Bad", Level.Normal, () => Sigh(0.2, "Bb3+E4 . A3+Eb4 - -")),
        new("BingoCard_Ball", Level.Soft, () => Bubble(430).With(Knock(900), 0.05, 0.6).With(Knock(940), 0.13, 0.25)),
    ];

    /// <summary>
    /// Normalize comes after the reverb, so that Bingo90_Bingo can mix its fanfare at 0.7 against a
    /// shout of known peak, whatever the voice's raw volume.
    /// </summary>
    private static Sound Shout(string voice) => Speech.Say(voice, "Bingo!", 0.9, 1.3).Reverb(0.6, 0.12).Normalize();

    /// <summary>Five seconds of a clock: a pip on each second and a tock between.</summary>
    private static Sound Countdown() =>
        Tune.Play(Marimba, 0.5, "A5 . A5 . A5 . A5 . A5").With(Drums.Beat(Knock(600), 0.5, "XxXxXxXxX"), gain: 0.5);
}
