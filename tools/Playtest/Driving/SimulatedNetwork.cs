namespace Tivoran.Playtest.Driving;

/// <summary>Real HTTP in step with simulated time: a request is answered by the next frame, unless a fault is due.</summary>
public sealed class SimulatedNetwork(int seed) : IBackendTransport
{
    private const int TimeoutFrames = 5 * Stage.FramesPerSecond;

    private readonly SeededRandom dice = new(seed);
    private readonly List<(long Due, Func<BackendAnswer> Deliver, TaskCompletionSource<BackendAnswer> Answer)> inFlight = [];
    private long frame;
    private bool hurrying;

    public Task<Uri> Address => Real.Address;

    /// <summary>Nothing gets through.</summary>
    public bool IsCut { get; set; }

    /// <summary>Requests to this path reach the server, but their answers are lost.</summary>
    public string? LosesRepliesTo { get; set; }

    /// <summary>Requests to this path never reach the server and time out: a server that hangs, and is then killed.</summary>
    public string? Hangs { get; set; }

    /// <summary>How many requests timed out so.</summary>
    public int Hung { get; private set; }

    /// <summary>Requests to this path are turned away with a 4xx.</summary>
    public string? Refuses { get; set; }

    /// <summary>
    /// Requests to this path are answered 503 with this cause, as a shared server answers what it cannot do just now, and nothing is
    /// done.
    /// </summary>
    public (string Path, string Cause)? Unavailable { get; set; }

    /// <summary>
    /// The data folder of the backend inside is full: each post is answered as that backend answers one then, naming the folder, and
    /// nothing is stored.
    /// </summary>
    public bool FolderIsFull { get; set; }

    /// <summary>Delays, drops and loses requests at random.</summary>
    public bool IsFlaky { get; set; }

    /// <summary>The paths of the requests that reached the server, in order.</summary>
    public List<string> Delivered { get; } = [];

    /// <summary>How many of them the server put off, for a budget.</summary>
    public int PutOff { get; private set; }

    internal IBackendTransport Real { get; set; } = null!;

    internal string FullFolder { get; set; } = "";

    public Task<BackendAnswer> Send(string path, IReadOnlyList<KeyValuePair<string, string>>? form)
    {
        var fate = IsFlaky ? dice.Range(0, 100) : 100;
        var (dropped, lost, hangs) = (IsCut || fate < 3, path == LosesRepliesTo || fate is >= 3 and < 6, path == Hangs);
        var answer = new TaskCompletionSource<BackendAnswer>();
        inFlight.Add((frame + (hangs ? TimeoutFrames : fate is >= 4 and < 20 ? dice.Range(1, TimeoutFrames) : 0), Deliver, answer));
        if (hurrying)
        {
            DeliverDue(long.MaxValue);
        }

        return answer.Task;

        BackendAnswer Deliver()
        {
            if (hangs)
            {
                Hung++;
                return BackendAnswer.Failed(Delivery.Unknown, "The request was canceled due to the configured HttpClient.Timeout of 5 seconds elapsing.");
            }

            if (dropped)
            {
                return BackendAnswer.Failed(Delivery.Undelivered, "Connection refused");
            }

            if (path == Refuses)
            {
                return BackendAnswer.Failed(Delivery.Refused, "403 Forbidden");
            }

            if (Unavailable is { } unavailable && path == unavailable.Path)
            {
                return BackendAnswer.Failed(Delivery.Unknown, "503 Service Unavailable") with { Trouble = SharedBackend.Unavailable(unavailable.Cause) };
            }

            if (FolderIsFull && form is not null)
            {
                return BackendAnswer.Failed(Delivery.Unknown, "507 Insufficient Storage") with { Trouble = FullFolder };
            }

            Delivered.Add(path);
            var real = Real.Send(path, form).Result;
            if (real.RetryAfter is { } wait)
            {
                // The server's budgets refill in real time, and the game waits in simulated time, which runs far faster: the wait
                // passes here in real time, so that the game meets the server as it would in a window.
                PutOff++;
                Thread.Sleep(wait);
            }

            return lost ? BackendAnswer.Failed(Delivery.Unknown, "Timed out") : real;
        }
    }

    internal void EndFrame() => DeliverDue(frame++);

    /// <summary>Answers at once while the game blocks on the network, as it does when it quits.</summary>
    internal void Hurry(Action work)
    {
        DeliverDue(long.MaxValue);
        hurrying = true;
        work();
        hurrying = false;
    }

    private void DeliverDue(long now)
    {
        for (var i = 0; i < inFlight.Count; i++)
        {
            if (inFlight[i] is var (due, deliver, answer) && due <= now)
            {
                inFlight.RemoveAt(i--);
                answer.SetResult(deliver());
            }
        }
    }
}
