namespace Tivoran.Server.Limits;

/// <summary>
/// Counts refusals by their reason and sums them up in the log once a minute, so that no flood can fill it. The summary names
/// only the reasons that counted, in one line while it fits in <see cref="LongestLine"/> characters and in a few more, each a
/// whole summary of its own reasons, when it would not. Where the one counted gives an example, the first of each minute is
/// written as it comes, so that the log shows one case in full without growing with the crowd.
/// </summary>
internal sealed class RefusalTally : IDisposable
{
    /// <summary>The longest summary line, so that with the level or indent before it a line of the log stays within 200 characters.</summary>
    private const int LongestLine = 190;

    private static readonly TimeSpan Period = TimeSpan.FromMinutes(1);

    private readonly ILogger log;
    private readonly (string One, string Many) what;
    private readonly string[] reasons;
    private readonly int[] counts;
    private readonly ITimer timer;
    private int exampled;

    /// <param name="what">What is refused, one and many.</param>
    /// <param name="reasons">What follows each count in the line, in the order of the reasons' numbers.</param>
    public RefusalTally(ILogger log, (string One, string Many) what, params string[] reasons)
    {
        (this.log, this.what, this.reasons) = (log, what, reasons);
        counts = new int[reasons.Length];
        timer = TimeProvider.System.CreateTimer(_ => Report(), null, Period, Period);
    }

    /// <summary>What the summary says was done to them; closing a connection that was let in is no refusal.</summary>
    public string Verb { get; init; } = "Refused";

    public void Count(int reason) => Interlocked.Increment(ref counts[reason]);

    /// <summary>Counts it, and writes the example if it is the minute's first.</summary>
    public void Count(int reason, string example)
    {
        Count(reason);
        if (Interlocked.Exchange(ref exampled, 1) == 0)
        {
            log.LogWarning("{Example}", example);
        }
    }

    /// <summary>Stops the timer, and writes what is still uncounted.</summary>
    public void Dispose()
    {
        timer.Dispose();
        Report();
    }

    private void Report()
    {
        Volatile.Write(ref exampled, 0);
        var line = new List<(int Count, string Reason)>();
        for (var reason = 0; reason < counts.Length; reason++)
        {
            if (Interlocked.Exchange(ref counts[reason], 0) is var count and > 0)
            {
                if (line.Count > 0 && Summary([.. line, (count, reasons[reason])]).Length > LongestLine)
                {
                    Write(line);
                    line.Clear();
                }

                line.Add((count, reasons[reason]));
            }
        }

        if (line.Count > 0)
        {
            Write(line);
        }
    }

    private void Write(List<(int Count, string Reason)> line) => log.LogWarning("{Summary}", Summary(line));

    private string Summary(List<(int Count, string Reason)> line)
    {
        var sum = line.Sum(each => (long)each.Count);
        return $"{Verb} {sum} {(sum == 1 ? what.One : what.Many)}: {string.Join(", ", line.Select(each => $"{each.Count} {each.Reason}"))}";
    }
}
