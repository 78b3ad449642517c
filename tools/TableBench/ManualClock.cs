namespace Tivoran.TableBench;

/// <summary>
/// A clock that moves only when told, and runs the table's timer on the thread that moves it. It reads its time without a lock,
/// so that a request's start and end, which read the time, wait on nothing but the table's own lock.
/// </summary>
internal sealed class ManualClock : TimeProvider
{
    private long now;
    private (TimerCallback Callback, object? State)? timer;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Volatile.Read(ref now);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        timer = (callback, state);
        return new Unscheduled();
    }

    /// <summary>Moves the time on, and runs the timer once, as its period having passed.</summary>
    public void Advance(TimeSpan by)
    {
        Interlocked.Add(ref now, by.Ticks);
        if (timer is { } set)
        {
            set.Callback(set.State);
        }
    }

    private sealed class Unscheduled : ITimer
    {
        public bool Change(TimeSpan dueTime, TimeSpan period) => true;

        public void Dispose()
        {
        }

        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }
}
