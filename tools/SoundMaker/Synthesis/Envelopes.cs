namespace Tivoran.SoundMaker.Synthesis;

/// <summary>Shapes of volume over time. Each one starts and ends at zero, so that no layer clicks.</summary>
internal static class Envelopes
{
    public static Sound Fade(this Sound sound, double attack, double release)
    {
        static double Ease(double share) => share >= 1 ? 1 : share * share * (3 - 2 * share);
        var end = sound.Seconds - 1.0 / Sound.Rate;
        return sound.Map((sample, time) => sample * Ease(time / attack) * Ease((end - time) / release));
    }

    /// <summary>Struck, then dying away over the whole length of the sound.</summary>
    public static Sound Decay(this Sound sound, double attack = 0.001) =>
        sound.Map((sample, time) => sample * Math.Exp(-5.5 * time / sound.Seconds)).Fade(attack, sound.Seconds / 5);

    /// <summary>Follows evenly spaced <paramref name="gains"/>.</summary>
    public static Sound Contour(this Sound sound, params double[] gains)
    {
        var gain = Curves.Glide(sound.Seconds, gains);
        return sound.Map((sample, time) => sample * gain(time)).Fade(0.004, 0.01);
    }

    /// <summary>Stops a ringing note after <paramref name="seconds"/>, as a hand on the string would.</summary>
    public static Sound Damp(this Sound sound, double seconds, double release) =>
        new Sound([.. sound.Samples.Take(Sound.Count(seconds + release))]).Fade(0.0005, release);

    public static Sound Tremolo(this Sound sound, double hz, double depth) =>
        sound.Map((sample, time) => sample * (1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * hz * time))));
}
