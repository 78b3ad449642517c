/*
 * Supplies the roulette clips: chips, results, and the ball rolling, bouncing and settling. Chip
 * sounds are scattered copies of one chip at random pitches. Clack is the ball striking wood, used
 * once for a bounce and in a series by BallSettles, while BallRolls shapes filtered noise over
 * nine seconds.
 */
using static Tivoran.SoundMaker.Music.Jingles;
using static Tivoran.SoundMaker.Synthesis.Curves;
using static Tivoran.SoundMaker.Synthesis.Foley;
using static Tivoran.SoundMaker.Synthesis.Oscillator;

namespace Tivoran.SoundMaker.Recipes;

/// <summary>The roulette table.</summary>
internal sealed class RouletteSounds : IRecipeBook
{
    public IEnumerable<Recipe> Recipes =>
    [
        new("press_but", Level.Soft, () => Knock(700).With(Bubble(900, 0.05), gain: 0.5)),
        new("chip", Level.Soft, () => Chip(2400)),
        new("rl_chip_bet", Level.Soft, () => Scatter(4, 0.22, 2100, 2700, Chip)),
        new("collect", Level.Soft, () => Whoosh(0.4, 1400, 600).Gain(0.35).With(Scatter(7, 0.33, 2000, 3000, Chip))),
        new("win", Level.Bold, () => Fanfare(0.1, "G4 C5 D5 C5+E5+G5 - - -").With(Scatter(8, 0.5, 2000, 3000, Chip), 0.4, 0.3)),
        new("rl_lose", Level.Soft, () => Sigh(0.18, "A4 F4 D4 -")),
        new("rl_ball_bounce", Level.Soft, () => Clack(1500)),
        new("rl_ball_hole", Level.Normal, BallSettles),
        // The table plays this one at a tenth of full volume.
        new("wheel_sound", Level.Bold, BallRolls),
    ];

    /// <summary>
    /// A second knock at 0.31 of the pitch adds body: 1500 Hz brings 465. BallSettles strikes this
    /// at 0, 0.14 and about 0.24 s, closing in on 0.5 s, with gains of 1, 0.75 and 0.56.
    /// </summary>
    private static Sound Clack(double hz) => Knock(hz).With(Knock(hz * 0.31), gain: 0.5).With(Tick(4000, 0.01), gain: 0.4);

    /// <summary>Each bounce is lower and comes sooner than the last.</summary>
    private static Sound BallSettles() =>
        Sound.Series(8, i => (0.5 * (1 - Math.Pow(0.72, i)), Clack(1450 + 130 * (i % 3)).Gain(Math.Pow(0.75, i)))).Reverb(0.3, 0.15);

    /// <summary>The ball passes the listener once a lap, ever more slowly.</summary>
    private static Sound BallRolls()
    {
        const double Seconds = 9;
        // Used as a control curve, not heard: its frequency is the lap rate, slowing from 2.6 to
        // 0.6 laps a second. Below it moves the volume between 0.4 and 1, read by sample index, so
        // it must last as long as the layers it shapes.
        var laps = Sine(Seconds, Glide(Seconds, 2.6, 1.4, 0.6)).Samples;
        return Noise(Seconds).BandPass(Glide(Seconds, 2100, 1500, 900), 3).Normalize()
            .With(Rumble(Seconds, 380), gain: 0.8)
            .Map((sample, time) => sample * (0.7 + 0.3 * laps[Sound.Count(time)]))
            .Contour(1, 0.9, 0.8, 0.6).Fade(0.08, 0.8);
    }
}
