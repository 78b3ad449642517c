namespace Tivoran.Server.Limits;

/// <summary>Counts refusals by their reason and sums them up in one line of the log a minute, so that no flood can fill it.</summary>
internal sealed class RefusalTally : IDisposable
{
    private static readonly TimeSpan Period = TimeSpan.FromMinutes(1);

    private readonly ILogger log;
    private readonly string what;
    private readonly string[] reasons;
    private readonly int[] counts;
    private readonly ITimer timer;

    /// <param name="what">What is refused, in the plural.</param>
    /// <param name="reasons">What follows each count in the line, in the order of the reasons' numbers.</param>
    public RefusalTally(ILogger log, string what, params string[] reasons)
    {
        (this.log, this.what, this.reasons) = (log, what, reasons);
        counts = new int[reasons.Length];
        timer = TimeProvider.System.CreateTimer(_ => Report(), null, Period, Period);
    }

    public void Count(int reason) => Interlocked.Increment(ref counts[reason]);

    /// <summary>Stops the timer, and writes what is still uncounted.</summary>
    public void Dispose()
    {
        timer.Dispose();
        Report();
    }

    private void Report()
    {
        var taken = counts.Select((_, reason) => Interlocked.Exchange(ref counts[reason], 0)).ToArray();
        if (taken.Sum() is var total and > 0)
        {
            log.LogWarning(
                "Refused {Count} {What}: {Reasons}", total, what, string.Join(", ", taken.Select((count, reason) => $"{count} {reasons[reason]}")));
        }
    }
}
