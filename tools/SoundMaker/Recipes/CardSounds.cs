/*
 * Supplies the clips for the card games. Short effects are layered in place from foley and
 * instruments, while ArcadeWelcome and Suspense are passed as methods and run when their clip is
 * made. Layers are lined up by step length and offset, so a change of tempo in one must be carried
 * into the others.
 */
using static Tivoran.SoundMaker.Music.Instruments;
using static Tivoran.SoundMaker.Music.Jingles;
using static Tivoran.SoundMaker.Synthesis.Foley;

namespace Tivoran.SoundMaker.Recipes;

/// <summary>Video poker, blackjack and solitaire.</summary>
internal sealed class CardSounds : IRecipeBook
{
    /// <summary>
    /// In bj_win the sixth chime token falls at 5 x 0.09 = 0.45 s, just where the piano's second
    /// chord enters.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new("CardDeal", Level.Soft, () => Scatter(9, 0.26, 1800, 3000, hz => Card(0.04, hz)).With(Whoosh(0.3, 900, 2400), gain: 0.25)),
        new("carddrop", Level.Soft, () => Card(0.04, 1900)),
        new("CardOpenSound1", Level.Soft, () => Tick(3000).Gain(0.4).With(Card(0.1))),
        new("card_half_win", Level.Normal, () => Chime(0.075, "E5 G5 C6")),
        new("poker_held", Level.Soft, () => Knock(620).Gain(0.6).With(Marimba(Pitch.Hz("E5"), 0))),
        new("poker_held_2", Level.Soft, () => Knock(740).Gain(0.5).With(Tune.Play(Arcade, 0.04, "E5 A5").LowPass(2500))),
        new("8bit_sample04", Level.Normal, ArcadeWelcome),
        new("WinCoinAdd", Level.Normal, () => Coins(20, 0.9).With(Chime(0.08, "C5 E5 G5 C6 G5 C6 E6 G6"), gain: 0.8)),
        new("DoubleUpShow", Level.Normal, Suspense),
        new("DoubleUpWin", Level.Bold, () => Fanfare(0.09, "E5 G5 E5+G5+C6 - - -")),
        new("p1_DoubleUpFail", Level.Normal, () => Sigh(0.2, "G4 Eb4 D4 C4+G3 - -")),
        new("bj_slide", Level.Soft, () => Card(0.2, 2100)),
        new("bj_fiche_collect", Level.Soft, () => Scatter(11, 0.5, 1900, 2900, Chip).With(Whoosh(0.55, 700, 1300), gain: 0.2)),
        new("bj_win", Level.Bold, () =>
            Chime(0.09, "G5 A5 C6 E6 - C6+G6 -").With(Tune.Play(ElectricPiano, 0.45, "F4+A4+C5 E4+G4+C5"), gain: 0.5)),
    ];

    /// <summary>
    /// Both parts have 15 steps; the bass changes at steps 0, 4, 8 and 11, the last together with
    /// the tune's final C6 at 0.88 s.
    /// </summary>
    private static Sound ArcadeWelcome() =>
        Tune.Play(Arcade, 0.08, "C5 G5 E5 C6 D5 A5 F5 D6 G5 B5 D6 C6 - - -")
            .With(Tune.Play(Bass, 0.08, "C3 - - - D3 - - - G3 - - C3 - - -"), gain: 0.5)
            .Reverb(0.5, 0.12);

    /// <summary>
    /// Three things meet at 0.64 s: the roll ends (16 x 0.04), the chord follows four notes of
    /// 0.16, and the tom strikes. The contour is applied before the other layers join, so it swells
    /// the snare alone.
    /// </summary>
    private static Sound Suspense() =>
        Drums.Beat(Drums.Snare, 0.04, "xxxxxxxxXxXxXxXx").Contour(0.1, 0.25, 0.5)
            .With(Tune.Play(Vibraphone, 0.16, "A4 C5 D5 E5 D5+G5+B5 - -")).With(Drums.Tom, 0.64, 0.6).Reverb(0.8);
}
