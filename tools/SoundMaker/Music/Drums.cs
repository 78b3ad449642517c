/*
 * Makes percussion sounds from filtered noise, thumps and struck partials, and lays them out in
 * time. Each drum is a property that builds its sound anew whenever it is read. Beat takes one
 * such sound and mixes a copy in at every stroke; Song passes its own timing function to make the
 * drums swing with the other lines.
 */
using static Tivoran.SoundMaker.Synthesis.Oscillator;

namespace Tivoran.SoundMaker.Music;

internal static class Drums
{
    public static Sound Kick => Foley.Thump(58, 0.22);

    public static Sound Tom => Foley.Thump(105, 0.35).With(Foley.Tick(900), gain: 0.2);

    public static Sound Snare => Noise(0.18).BandPass(2800, 0.5).Decay().With(Foley.Thump(180, 0.1), gain: 0.4).Normalize();

    public static Sound Brush => Noise(0.22, 2).BandPass(3500, 0.7).Decay(0.012).Normalize();

    public static Sound Hat => Noise(0.08, 3).HighPass(6500).Decay().Normalize();

    public static Sound Shaker => Noise(0.1, 4).BandPass(6000, 1.5).Decay(0.02).Normalize();

    public static Sound Block => Foley.Knock(880);

    /// <summary>
    /// The cutoff glides from 9000 to 5000 over the full 1.5 seconds, so the crash darkens as it
    /// dies.
    /// </summary>
    public static Sound Cymbal => Noise(1.5, 5).HighPass(3500).LowPass(Curves.Glide(1.5, 9000, 5000)).Decay(0.004).Normalize();

    public static Sound SleighBells =>
        Foley.Scatter(9, 0.05, 2600, 3900, hz => Struck(hz, (1, 0.6, 0.2), (1.63, 1, 0.22), (2.2, 0.7, 0.15))).With(Shaker, gain: 0.4);

    /// <summary>Plays a rhythm with one character a step: X is a strong stroke, x a light one, anything else a rest.</summary>
    public static Sound Beat(Sound drum, double step, string rhythm) => Beat(drum, index => index * step, rhythm);

    /// <summary>
    /// Rests count towards the index, so strokes keep their places: "x..X" with a step of 0.25 puts
    /// a half-gain stroke at 0 and a full one at 0.75.
    /// </summary>
    public static Sound Beat(Sound drum, Func<int, double> timeOf, string rhythm) => Sound.Mix(
        from stroke in rhythm.Index()
        where stroke.Item is 'X' or 'x'
        select (timeOf(stroke.Index), drum.Gain(stroke.Item == 'X' ? 1 : 0.5)));
}
