namespace Tivoran.SoundMaker.Synthesis;

/// <summary>The raw sources that every sound starts from.</summary>
internal static class Oscillator
{
    public static Sound Sine(double seconds, Curve hz) => Run(seconds, hz, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Sound Saw(double seconds, Curve hz) => Run(seconds, hz, SmoothSaw);

    public static Sound Square(double seconds, Curve hz) =>
        Run(seconds, hz, (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + 0.5) % 1, step));

    public static Sound Noise(double seconds, int seed = 1)
    {
        var dice = new Dice(seed);
        return Sound.Generate(seconds, _ => dice.Between(-1, 1));
    }

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch; the deeper, the brighter.</summary>
    public static Sound Fm(double seconds, double hz, double ratio, Curve depth) =>
        Sound.Generate(seconds, time => Math.Sin(Math.Tau * hz * time + depth(time) * Math.Sin(Math.Tau * hz * ratio * time)));

    /// <summary>A struck object: partials at ratios of <paramref name="hz"/>, each dying away in its own time.</summary>
    public static Sound Struck(double hz, params (double Ratio, double Gain, double Ring)[] partials) => Sound.Mix(
        from partial in partials
        where hz * partial.Ratio < Sound.TopHz
        select (0.0, Sine(partial.Ring, _ => hz * partial.Ratio).Decay().Gain(partial.Gain)));

    /// <summary>A plucked string (Karplus-Strong): a burst of noise circling a delay line that dulls it on each lap.</summary>
    public static Sound String(double hz, double ring, double brightHz)
    {
        // Averaging delays each lap by half a sample, and an all-pass filter supplies the fraction that tunes the string.
        var period = Sound.Rate / hz - 0.5;
        var length = (int)(period - 0.5);
        var tuning = (1 - (period - length)) / (1 + (period - length));
        var burst = Noise((double)length / Sound.Rate, seed: length).Samples;
        var offset = burst.Average();

        // The ramp gives every note a firm fundamental, whatever the noise holds.
        var line = burst.Select((sample, i) => 0.4 * (sample - offset) + (2.0 * i + 1) / length - 1).ToArray();
        double previous = 0, lastIn = 0, lastOut = 0;
        var place = 0;
        return Sound.Generate(ring, _ =>
        {
            var sample = line[place];
            var dulled = (sample + previous) / 2;
            line[place] = lastOut = tuning * (dulled - lastOut) + lastIn;
            (previous, lastIn, place) = (sample, dulled, (place + 1) % length);
            return sample;
        }).LowPass(brightHz).Decay().Normalize();
    }

    private static Sound Run(double seconds, Curve hz, Func<double, double, double> wave)
    {
        var phase = 0.0;
        return Sound.Generate(seconds, time =>
        {
            var step = hz(time) / Sound.Rate;
            phase = (phase + step) % 1;
            return wave(phase, step);
        });
    }

    /// <summary>A sawtooth with its drop rounded over two samples (PolyBLEP), which keeps aliasing down.</summary>
    private static double SmoothSaw(double phase, double step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
