namespace Tivoran.SoundMaker.Output;

/// <summary>How loud a clip seems, in decibels below full scale.</summary>
internal static class Loudness
{
    /// <summary>About the time over which the ear sums a short sound.</summary>
    private const double WindowSeconds = 0.2;

    /// <summary>A loop is judged by its average, any other clip by its loudest moment.</summary>
    public static double Of(Sound sound, bool loops)
    {
        // The ear discounts deep bass and favours the treble.
        var samples = sound.HighPass(80).Brighten(1500, 0.6).Samples;
        var window = loops ? samples.Length : Sound.Count(WindowSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= window ? samples[i - window] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Decibels(Math.Sqrt(most / window));
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);
}
