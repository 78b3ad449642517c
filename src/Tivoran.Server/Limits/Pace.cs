namespace Tivoran.Server.Limits;

/// <summary>
/// Whether a client keeps to a least rate, as a bucket that what it moves fills and the rate empties: it holds at most one
/// period's bytes, so that a client that moved a burst once and then nothing falls behind one period later, and one that moves
/// steadily at the rate or above never does, whatever its buffers make of the pieces. One that moves more slowly falls behind
/// the sooner the slower it is, and stays behind until it moves faster.
/// </summary>
internal struct Pace(long bytes, TimeSpan period)
{
    private double held;
    private long amount;
    private TimeSpan at;

    /// <summary>Counts from now, with what has moved so far and a full bucket.</summary>
    public void Restart(long moved, TimeSpan now) => (held, amount, at) = (bytes, moved, now);

    /// <summary>Whether it has fallen behind, given what has moved in all by now.</summary>
    public bool Behind(long moved, TimeSpan now)
    {
        var owed = bytes * ((now - at) / period);
        held = Math.Clamp(held + (moved - amount) - owed, 0, bytes);
        (amount, at) = (moved, now);
        return held <= 0;
    }
}
