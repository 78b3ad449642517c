namespace Tivoran.Server.Limits;

/// <summary>
/// Whether a client keeps to a least rate, as a bucket that the rate empties and what the client moves fills, up to a bound. It
/// starts with a grace's worth, so that a client that moves nothing falls behind once the grace is over, and one that moves a
/// burst once and then nothing falls behind the bound's time later; one that moves steadily at the rate or above never does,
/// whatever its buffers make of the pieces, within the bound. One that moves more slowly falls behind the sooner the slower it
/// is, and stays behind until it moves faster.
/// </summary>
internal struct Pace(int bytesPerSecond, int bound, TimeSpan grace)
{
    private double held;
    private long amount;
    private TimeSpan at;

    /// <summary>Counts from now, with what has moved so far, and the grace unless it is to go without.</summary>
    public void Restart(long moved, TimeSpan now, bool graced = true) =>
        (held, amount, at) = (graced ? bytesPerSecond * grace.TotalSeconds : 0, moved, now);

    /// <summary>Whether it has fallen behind, given what has moved in all by now, or will have within the time given unless it moves.</summary>
    public bool Behind(long moved, TimeSpan now, TimeSpan within = default)
    {
        held = Math.Clamp(held + (moved - amount) - (bytesPerSecond * (now - at).TotalSeconds), 0, bound);
        (amount, at) = (moved, now);
        return held <= bytesPerSecond * within.TotalSeconds;
    }
}
