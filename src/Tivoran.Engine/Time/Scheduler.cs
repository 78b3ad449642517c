namespace Tivoran.Engine;

/// <summary>Timers and waiting steps on simulated time. They catch up within a frame and fire in due order.</summary>
public sealed class Scheduler
{
    private const double Slack = 1e-6;

    private readonly List<Job> jobs = [];
    private long frame;

    /// <summary>Seconds since the scheduler was made. While a timer fires it is that timer's due time, so chains do not drift.</summary>
    public double Now { get; private set; }

    public Job After(double seconds, Action action) => Add(new Job(action, period: null) { Due = Now + seconds });

    /// <param name="first">The wait before the first call, when it is not one period.</param>
    public Job Every(double period, Action action, double? first = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(period);
        return Add(new Job(action, period) { Due = Now + (first ?? period) });
    }

    /// <summary>Runs the steps up to their first wait now, and the rest as the waits end.</summary>
    public Job Run(IEnumerable<Wait> steps)
    {
        var job = Add(new Job(steps));
        job.Fire(Now, frame);
        return job;
    }

    public void Advance(double seconds)
    {
        frame++;
        var end = Now + seconds;
        while (NextDue(end) is { } job)
        {
            Now = Math.Clamp(job.Due, Now, end);
            job.Fire(Now, frame);
        }

        Now = end;
        jobs.RemoveAll(static job => !job.IsRunning);
    }

    private Job Add(Job job)
    {
        jobs.Add(job);
        return job;
    }

    private Job? NextDue(double end)
    {
        Job? next = null;
        foreach (var job in jobs)
        {
            if (job.IsRunning && job.FirstFrame <= frame && job.Due <= end + Slack && (next is null || job.Due < next.Due))
            {
                next = job;
            }
        }

        return next;
    }
}
