using System.Threading.Channels;

namespace Tivoran.Server.Realtime;

/// <summary>
/// Runs work one piece at a time, in the order it was posted, on whichever pool thread is free and without ever blocking one:
/// what it runs owns its state without a lock, and whoever posts goes on at once.
/// </summary>
internal sealed class SerialWorker : IDisposable
{
    /// <summary>Far more than the relay has to do at any moment; past it, a poster waits for its turn without holding a thread.</summary>
    private const int Capacity = 8192;

    private readonly Channel<Action> queue = Channel.CreateBounded<Action>(new BoundedChannelOptions(Capacity) { SingleReader = true });
    private readonly PriorityQueue<Action, long> later = new();
    private readonly TimeProvider clock;
    private readonly ILogger log;
    private readonly ITimer timer;
    private long? wakeAt;

    public SerialWorker(TimeProvider clock, ILogger log)
    {
        (this.clock, this.log) = (clock, log);
        timer = clock.CreateTimer(_ => Post(RunDue), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        _ = Task.Run(RunAsync);
    }

    /// <summary>Queues the work; the task completes once it is queued, not once it is done.</summary>
    public Task Post(Action work) => queue.Writer.TryWrite(work) ? Task.CompletedTask : WaitForRoomAsync(work);

    /// <summary>From the work itself: runs more of it once the delay has passed.</summary>
    public void After(TimeSpan delay, Action work)
    {
        var due = clock.GetTimestamp() + (long)(delay.TotalSeconds * clock.TimestampFrequency);
        later.Enqueue(work, due);
        Wake();
    }

    /// <summary>From the work itself: forgets work that waits for its delay, so that it never runs.</summary>
    public void Cancel(Action work) => later.Remove(work, out _, out _);

    public void Dispose()
    {
        queue.Writer.TryComplete();
        timer.Dispose();
    }

    private async Task WaitForRoomAsync(Action work)
    {
        try
        {
            await queue.Writer.WriteAsync(work);
        }
        catch (ChannelClosedException)
        {
            // The server is stopping.
        }
    }

    private async Task RunAsync()
    {
        await foreach (var work in queue.Reader.ReadAllAsync())
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                log.LogError(error, "The relay failed at its work");
            }
        }
    }

    private void RunDue()
    {
        wakeAt = null;
        while (later.TryPeek(out var work, out var due) && due <= clock.GetTimestamp())
        {
            later.Dequeue();
            work();
        }

        Wake();
    }

    /// <summary>Sets the timer for the first piece of work that waits, unless it is set for then already.</summary>
    private void Wake()
    {
        if (later.TryPeek(out _, out var due) && due != wakeAt)
        {
            wakeAt = due;
            var wait = clock.GetElapsedTime(clock.GetTimestamp(), due);
            try
            {
                timer.Change(wait > TimeSpan.Zero ? wait : TimeSpan.Zero, Timeout.InfiniteTimeSpan);
            }
            catch (ObjectDisposedException)
            {
                // The server is stopping, and what waits no longer matters.
            }
        }
    }
}
