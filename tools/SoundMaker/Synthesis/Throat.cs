namespace Tivoran.SoundMaker.Synthesis;

/// <summary>Cries and laughs: a buzzing source heard through three resonances (formants) of a mouth.</summary>
/// <param name="Jaw">The first formant's path in hertz: higher is more open.</param>
/// <param name="Tongue">The second formant's path: low for "oo", high for "ee".</param>
/// <param name="Breath">How much air is heard beside the voice.</param>
/// <param name="Rasp">How unsteady the vocal folds are.</param>
internal sealed record Throat(double[] Jaw, double[] Tongue, double Breath = 0.1, double Rasp = 0.02)
{
    /// <summary>One cry whose pitch glides through <paramref name="pitches"/>.</summary>
    public Sound Cry(double seconds, params double[] pitches)
    {
        var seed = (int)pitches.Sum();
        var pitch = Curves.Glide(seconds, pitches);
        var jitter = Oscillator.Noise(seconds, seed).LowPass(120).Normalize().Samples;
        var source = Oscillator.Saw(seconds, time => pitch(time) * (1 + Rasp * jitter[Sound.Count(time)]))
            .With(Oscillator.Noise(seconds, seed + 1), gain: Breath);
        var tongue = Curves.Glide(seconds, Tongue);
        return source.BandPass(Curves.Glide(seconds, Jaw), 5)
            .With(source.BandPass(tongue, 7), gain: -0.9)
            .With(source.BandPass(time => 2300 + 0.4 * tongue(time), 8), gain: 0.45)
            .LowPass(5000)
            .Normalize();
    }

    /// <summary>One "ha" of a laugh: a puff of air, then the voice, rising a little and falling away.</summary>
    public Sound Syllable(double seconds, double hz) =>
        Cry(seconds, hz * 0.96, hz * 1.06, hz, hz * 0.84).Contour(0.2, 1, 0.9, 0.55, 0)
            .With((this with { Breath = 30 }).Cry(seconds, hz).Contour(0, 0.3, 0.1, 0.1, 0)).Fade(seconds / 5, 0.01);
}
