namespace Tivoran.SoundMaker.Synthesis;

/// <summary>Two-pole state-variable filters, which stay stable while their cutoff moves.</summary>
internal static class Filters
{
    private const double Flat = 0.707;

    public static Sound LowPass(this Sound sound, double hz, double q = Flat) => sound.LowPass(_ => hz, q);

    public static Sound LowPass(this Sound sound, Curve hz, double q = Flat) => Run(sound, hz, q, (low, _, _) => low);

    public static Sound BandPass(this Sound sound, double hz, double q = 1) => sound.BandPass(_ => hz, q);

    public static Sound BandPass(this Sound sound, Curve hz, double q = 1) => Run(sound, hz, q, (_, band, _) => band / q);

    public static Sound HighPass(this Sound sound, double hz, double q = Flat) => Run(sound, _ => hz, q, (_, _, high) => high);

    /// <summary>A treble shelf: what lies well above <paramref name="hz"/> grows by <paramref name="amount"/> times itself.</summary>
    public static Sound Brighten(this Sound sound, double hz, double amount) =>
        Run(sound, _ => hz, 0.5, (low, band, high) => low + 2 * band + high + amount * (band + high));

    /// <summary>Rounds the peaks off, which adds warmth or, driven hard, grit.</summary>
    public static Sound Saturate(this Sound sound, double drive) => sound.Normalize().Map((sample, _) => Math.Tanh(sample * drive));

    private static Sound Run(Sound sound, Curve hz, double q, Func<double, double, double, double> output)
    {
        double bandState = 0, lowState = 0;
        return sound.Map((sample, time) =>
        {
            var g = Math.Tan(Math.PI * Math.Min(hz(time), Sound.TopHz) / Sound.Rate);
            var high = (sample - (1 / q + g) * bandState - lowState) / (1 + g / q + g * g);
            var band = g * high + bandState;
            var low = g * band + lowState;
            (bandState, lowState) = (g * high + band, g * band + low);
            return output(low, band, high);
        });
    }
}
