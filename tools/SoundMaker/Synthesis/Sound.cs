namespace Tivoran.SoundMaker.Synthesis;

/// <summary>A stretch of mono audio. Operations return a new sound; times are in seconds.</summary>
internal sealed class Sound(double[] samples)
{
    public const int Rate = 22050;

    /// <summary>The highest frequency worth making: anything above would fold back as a false note.</summary>
    public const double TopHz = 0.46 * Rate;

    public double[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Calls <paramref name="valueAt"/> once for each sample, in order.</summary>
    public static Sound Generate(double seconds, Curve valueAt) => new Sound(new double[Count(seconds)]).Map((_, time) => valueAt(time));

    public static Sound Mix(IEnumerable<(double At, Sound Sound)> layers)
    {
        var placed = layers.Select(layer => (Start: Count(layer.At), layer.Sound.Samples)).ToList();
        var sum = new double[placed.Max(layer => layer.Start + layer.Samples.Length)];
        foreach (var (start, layer) in placed)
        {
            for (var i = 0; i < layer.Length; i++)
            {
                sum[start + i] += layer[i];
            }
        }

        return new(sum);
    }

    /// <summary>Mixes <paramref name="count"/> sounds, each made and placed by its index.</summary>
    public static Sound Series(int count, Func<int, (double At, Sound Sound)> layer) => Mix(Enumerable.Range(0, count).Select(layer));

    /// <summary>Calls <paramref name="change"/> with each sample and its time, in order.</summary>
    public Sound Map(Func<double, double, double> change)
    {
        var changed = new double[samples.Length];
        for (var i = 0; i < changed.Length; i++)
        {
            changed[i] = change(samples[i], (double)i / Rate);
        }

        return new(changed);
    }

    public Sound With(Sound other, double at = 0, double gain = 1) => Mix([(0, this), (at, other.Gain(gain))]);

    public Sound Gain(double gain) => Map((sample, _) => sample * gain);

    /// <summary>Scales to a peak of 1, so that layers can be balanced by their gains alone.</summary>
    public Sound Normalize() => Gain(1 / Peak);

    /// <summary>Cuts both ends back to where the sound comes within <paramref name="decibels"/> of its peak.</summary>
    public Sound Trim(double decibels)
    {
        var floor = Peak * Math.Pow(10, decibels / 20);
        bool Heard(double sample) => Math.Abs(sample) >= floor;
        return new(samples[Array.FindIndex(samples, Heard)..(Array.FindLastIndex(samples, Heard) + 1)]);
    }

    /// <summary>Makes a loop: whatever rings on past <paramref name="seconds"/> is laid over the start.</summary>
    public Sound Wrap(double seconds) => Mix(samples.Chunk(Count(seconds)).Select(lap => (0.0, new Sound(lap))));
}
