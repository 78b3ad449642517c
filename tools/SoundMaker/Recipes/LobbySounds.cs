/*
 * Supplies the lobby's clips, from button clicks to a wheel and a stadium crowd. Small effects are
 * mixed in place, while CashRegister, Whirr and Stadium build the larger ones. Mixing works by
 * offset and gain, so the order of With calls does not decide what is heard first.
 */
using static Tivoran.SoundMaker.Music.Instruments;
using static Tivoran.SoundMaker.Music.Jingles;
using static Tivoran.SoundMaker.Synthesis.Curves;
using static Tivoran.SoundMaker.Synthesis.Foley;
using static Tivoran.SoundMaker.Synthesis.Oscillator;

namespace Tivoran.SoundMaker.Recipes;

/// <summary>Buttons, notices, payouts and the lobby's bonus games.</summary>
internal sealed class LobbySounds : IRecipeBook
{
    /// <summary>
    /// SpinWheel is wrapped at one second and ticks 14 times a second; a whole number of ticks
    /// keeps their spacing even across the seam.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new("ButtonClick", Level.Soft, () => Bubble(760, 0.07).With(Knock(520), gain: 0.45).With(Tick(2600, 0.01), gain: 0.12)),
        new("Button_Bet", Level.Soft, () => Chip(2100).Gain(0.5).With(Marimba(Pitch.Hz("G5"), 0), 0.005, 0.7)),
        new("Notice_Show", Level.Normal, () => Chime(0.09, "G5 D6").With(Whoosh(0.14, 500, 1800), gain: 0.15)),
        new("coin_add", Level.Soft, () => Coins(6, 0.3).With(Tune.Play(Marimba, 0.06, "G5 C6 E6"), gain: 0.6)),
        new("SpinCollect", Level.Bold, () => Chime(0.07, "C5 E5 G5 C6 E6 G5+C6+G6 - -").With(Coins(22, 1.1), 0.15, 0.55)),
        new("RedeemCash", Level.Normal, CashRegister),
        new("HandClap", Level.Normal, () => Applause(3)),
        new("SpinWheel", Level.Soft, () => Ratchet(1, _ => 14, 820).With(Whirr(), gain: 0.2).Reverb(0.3, 0.15).Wrap(1), Loops: true),
        new("stadium_4", Level.Normal, Stadium),
        new("ball_shot_1", Level.Normal, () => Thump(120, 0.16).With(Tick(1100, 0.05), gain: 0.7).With(Whoosh(0.4, 2200, 600), 0.03, 0.3)),
    ];

    /// <summary>
    /// The offsets tell the story: the ratchet runs for 0.1 s, the knock lands at 0.11, the bell
    /// rings at 0.12 and the coins follow at 0.16.
    /// </summary>
    private static Sound CashRegister() =>
        Ratchet(0.1, _ => 40, 600).Gain(0.4)
            .With(Struck(Pitch.Hz("C7"), (1, 1, 1.1), (1.004, 0.5, 1), (1.5, 0.3, 0.7), (2.7, 0.25, 0.3)), 0.12, 0.5)
            .With(Coins(8, 0.35), 0.16, 0.45)
            .With(Knock(170), 0.11, 0.6);

    // Two seconds long, so that wrapping lays its fade-out over its fade-in.
    private static Sound Whirr() => Rumble(2, 500).Contour(0, 1, 0);

    private static Sound Stadium()
    {
        const double Seconds = 7;
        var fan = new Throat([600, 780, 650], [1050, 1350, 1100], Breath: 0.8, Rasp: 0.04);
        // A cry lasts 1.5 s, so the starts are spread over 7 - 1.5 = 5.5 s and the last cry ends
        // with the crowd noise.
        var voices = Scatter(70, Seconds - 1.5, 140, 400, hz => fan.Cry(1.5, hz * 0.85, hz * 1.1, hz, hz * 0.8).Contour(0, 1, 0.8, 0));
        var whistle = Sine(0.6, Glide(0.6, 1700, 2500, 2550, 2500, 1900)).Contour(0, 1, 1, 0);
        // The other layers finish inside the seven seconds too: applause at 0.6 + 5.5 = 6.1 s,
        // drums at 1.4 + 16 x 0.22 = 4.92 s, the second whistle at 4.3 s. Reverb covers the whole
        // mix, so its tail comes after.
        return voices.With(Noise(Seconds).BandPass(850, 0.9).LowPass(3000).Contour(0, 1, 0.9, 0.7, 0.7, 0.5, 0.3, 0), gain: 0.7)
            .With(Applause(5.5), 0.6, 0.35)
            .With(Drums.Beat(Drums.Tom, 0.22, "X.X.XXX.X.X.XXX."), 1.4, 0.3)
            .With(whistle, 1, 0.07)
            .With(whistle, 3.7, 0.05)
            .Reverb(1.8, 0.6);
    }
}
