using static Tivoran.SoundMaker.Synthesis.Curves;
using static Tivoran.SoundMaker.Synthesis.Oscillator;

namespace Tivoran.SoundMaker.Synthesis;

/// <summary>Everyday noises that many clips are built from. Each peaks at about 1.</summary>
internal static class Foley
{
    /// <summary>The instant of contact between two hard things.</summary>
    public static Sound Tick(double hz, double seconds = 0.02) => Noise(seconds, (int)hz).BandPass(hz, 1.5).Decay(0.0005).Normalize();

    public static Sound Knock(double hz) =>
        Struck(hz, (1, 1, 0.11), (2.3, 0.4, 0.06), (3.9, 0.15, 0.03)).With(Tick(hz * 3), gain: 0.25).Normalize();

    public static Sound Thump(double hz, double seconds = 0.2) => Sine(seconds, Settle(hz * 2.4, hz, 0.02)).Decay().Saturate(1.5);

    public static Sound Bubble(double hz, double seconds = 0.1) => Sine(seconds, Settle(hz * 0.5, hz * 1.2, seconds / 5)).Decay(0.003);

    public static Sound Whoosh(double seconds, params double[] hz) =>
        Noise(seconds, (int)hz.Sum()).BandPass(Glide(seconds, hz), 2).LowPass(6000).Contour(0, 0.6, 1, 0.4, 0).Normalize();

    public static Sound Coin(double hz) =>
        Struck(hz, (1, 1, 0.3), (1.007, 0.5, 0.25), (1.72, 0.5, 0.18), (2.31, 0.3, 0.12), (3.05, 0.15, 0.06))
            .With(Tick(5000, 0.008), gain: 0.4).Normalize();

    /// <summary>A clay chip landing on others, with its small rebound.</summary>
    public static Sound Chip(double hz)
    {
        var clack = Struck(hz, (1, 1, 0.045), (1.58, 0.7, 0.035), (2.4, 0.4, 0.02), (0.3, 0.4, 0.04)).With(Tick(hz * 1.4));
        return clack.With(clack, 0.034, 0.4).Normalize();
    }

    /// <summary>A card sliding for <paramref name="seconds"/> and snapping down.</summary>
    public static Sound Card(double seconds, double hz = 2400) =>
        Whoosh(seconds, hz * 0.6, hz * 1.4).Gain(0.5).With(Tick(hz, 0.04).With(Knock(190), gain: 0.35), seconds * 0.7).Normalize();

    /// <summary>Many small events at uneven times, pitches and strengths, fading towards the end.</summary>
    public static Sound Scatter(int count, double seconds, double lowHz, double highHz, Func<double, Sound> make)
    {
        var dice = new Dice(count + (int)lowHz);
        return Sound.Series(count, i => (
            (i + dice.Between(0, 0.8)) * seconds / count,
            make(dice.Between(lowHz, highHz)).Gain(dice.Between(0.45, 1) * (1 - 0.6 * i / count)))).Normalize();
    }

    public static Sound Coins(int count, double seconds) => Scatter(count, seconds, 2100, 3400, Coin);

    /// <summary>High glints on a pentatonic scale, which suit any jingle in C or G.</summary>
    public static Sound Sparkle(double seconds)
    {
        var dice = new Dice(7);
        double[] scale = [.. "G6 A6 C7 D7 E7 G7 A7".Split(' ').Select(Pitch.Hz)];
        return Scatter((int)(seconds * 18), seconds, 0, 1, _ => Struck(dice.Pick(scale), (1, 1, 0.35), (2.76, 0.1, 0.1)));
    }

    /// <summary>A ratchet whose clicks per second follow <paramref name="rate"/>.</summary>
    public static Sound Ratchet(double seconds, Curve rate, double hz)
    {
        var dice = new Dice((int)hz);
        var clicks = new List<(double, Sound)>();
        for (var time = 0.0; time < seconds - 0.001; time += 1 / rate(time))
        {
            clicks.Add((time, Knock(hz * dice.Between(0.95, 1.05)).Gain(dice.Between(0.7, 1))));
        }

        return Sound.Mix(clicks);
    }

    public static Sound Rumble(double seconds, double hz) => Noise(seconds, (int)hz).LowPass(hz).LowPass(hz * 2).HighPass(45).Normalize();

    public static Sound Applause(double seconds) =>
        Scatter((int)(seconds * 70), seconds, 800, 2600, hz => Tick(hz, 0.05)).Contour(0.5, 1, 1, 1, 0.7, 0).Reverb(0.8, 0.4).Normalize();
}
