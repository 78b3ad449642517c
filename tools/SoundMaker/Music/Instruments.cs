/*
 * Builds each instrument's note from basic oscillators, given a frequency and the time it is held.
 * Plucked and struck sounds start from decaying partials, strings or frequency modulation;
 * sustained ones start from saw, sine or square waves that are filtered and faded. Tune receives
 * these methods as delegates, calls them once per key and mixes the results, so a note may outlast
 * its step and overlap the next.
 */
using static Tivoran.SoundMaker.Synthesis.Curves;
using static Tivoran.SoundMaker.Synthesis.Oscillator;

namespace Tivoran.SoundMaker.Music;

/// <summary>The band. Every member fits <see cref="Instrument"/>, and all are about equally loud.</summary>
internal static class Instruments
{
    /// <summary>
    /// The modulation starts at 1.2 for notes below about 583 Hz and weaker above, such as 0.5 at
    /// 1400 Hz, which keeps high notes from turning harsh.
    /// </summary>
    public static Sound Bell(double hz, double seconds) =>
        Fm(seconds + 0.9, hz, 3.5, Settle(Math.Min(1.2, 700 / hz), 0, 0.15)).Decay().With(Celesta(hz * 1.002, seconds), gain: 0.3);

    public static Sound Celesta(double hz, double seconds) => Struck(hz, (1, 0.9, seconds + 0.6), (2, 0.2, 0.4), (4.02, 0.12, 0.15));

    public static Sound Marimba(double hz, double seconds) => Struck(hz, (1, 1, 0.3 + seconds / 2), (4, 0.3, 0.1), (9.9, 0.06, 0.03));

    /// <summary>
    /// The partials have fixed lengths, whatever the note; Damp is what ends a short one.
    /// </summary>
    public static Sound Vibraphone(double hz, double seconds) =>
        Struck(hz, (1, 0.8, 3), (2, 0.1, 1.5), (4, 0.18, 0.9), (10, 0.02, 0.1)).Tremolo(5, 0.3).Damp(seconds, 0.25);

    public static Sound ElectricPiano(double hz, double seconds) =>
        Fm(3, hz, 1, Settle(1.6, 0.5, 0.25)).Decay(0.003).Damp(seconds, 0.12).Gain(0.8);

    /// <summary>Two slightly mistuned stiff strings, whose upper partials run sharp and die first, and the hammer's knock.</summary>
    public static Sound Piano(double hz, double seconds)
    {
        // Each partial is a frequency ratio, a strength and a decay time. Stiffness puts the tenth
        // at 10.2 times the pitch instead of 10. The sine nearly silences the eighth, as a hammer
        // does when it strikes about an eighth of the way along. At 262 Hz the first lasts 3.4
        // seconds and the fifth half of that.
        var partials = Enumerable.Range(1, 14).Select(n => (
            n * Math.Sqrt(1 + 0.0004 * n * n),
            Math.Abs(double.SinPi(n / 8.3)) / Math.Pow(n, 1.7),
            3.4 * Math.Pow(262 / hz, 0.4) / (1 + 0.25 * (n - 1)))).ToArray();
        return Struck(hz, partials).With(Struck(hz * 1.0012, partials), gain: 0.6)
            .With(Foley.Tick(900, 0.04), gain: 0.1).Damp(seconds, 0.25).Normalize();
    }

    public static Sound Guitar(double hz, double seconds) => String(hz, 2.2, 3400).Damp(seconds, 0.12);

    public static Sound Harp(double hz, double seconds) => String(hz, seconds + 1.4, hz * 4);

    public static Sound Pizzicato(double hz, double seconds) => String(hz, 0.4 + seconds / 4, hz * 5);

    /// <summary>
    /// Damping begins at nine tenths of the held time, which keeps repeated notes apart.
    /// </summary>
    public static Sound Bass(double hz, double seconds) =>
        Struck(hz, (1, 0.7, 2.6), (2, 0.45, 1.5), (3, 0.22, 0.8), (4, 0.1, 0.4), (5, 0.05, 0.2))
            .Damp(seconds * 0.9, 0.08).Fade(0.006, 0.01);

    /// <summary>
    /// The cutoff follows the pitch: a 200 Hz note opens from 240 to 1200 and then sinks to 700,
    /// which gives the attack its blare.
    /// </summary>
    public static Sound Brass(double hz, double seconds) =>
        Saw(seconds + 0.08, Vibrato(hz, 0.004)).With(Saw(seconds + 0.08, _ => hz * 1.005), gain: 0.5)
            .LowPass(Glide(0.18, hz * 1.2, hz * 6, hz * 4.5, hz * 3.5)).Fade(0.02, 0.1).Gain(0.5);

    public static Sound Flute(double hz, double seconds) =>
        Sine(seconds + 0.06, Vibrato(hz, 0.005)).With(Sine(seconds + 0.06, Vibrato(hz * 2, 0.005)), gain: 0.2)
            .With(Sine(seconds + 0.06, Vibrato(hz * 3, 0.005)), gain: 0.08)
            .With(Noise(seconds + 0.06, (int)hz).BandPass(hz * 2, 4), gain: 0.15)
            .Contour(0.55, 0.5, 0.4).Fade(0.035, 0.1);

    public static Sound Theremin(double hz, double seconds)
    {
        // Both are functions of time, and their product is the frequency: a 440 Hz note starts
        // near 414, about a semitone flat, and slides up.
        var (swoop, wobble) = (Settle(0.94, 1, 0.05), Vibrato(hz, 0.014, 6));
        return Sine(seconds + 0.1, time => swoop(time) * wobble(time)).Saturate(1.3).Fade(0.09, 0.2).Gain(0.5);
    }

    /// <summary>
    /// Three saws at 0.996, 1 and 1.004 of the pitch, 11 ms apart and with different vibrato rates,
    /// blur into a section.
    /// </summary>
    public static Sound Strings(double hz, double seconds) =>
        Sound.Series(3, i => (0.011 * i, Saw(seconds + 0.35, Vibrato(hz * (0.996 + 0.004 * i), 0.002, 4.3 + 0.6 * i))))
            .LowPass(1500).Fade(0.3, 0.45).Gain(0.35);

    /// <summary>The square wave of an arcade cabinet.</summary>
    public static Sound Arcade(double hz, double seconds) => Square(seconds + 0.02, _ => hz).LowPass(4500).Contour(0.5, 0.35, 0.25);
}
