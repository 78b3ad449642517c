using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Tivoran.Game.Core;

/// <summary>
/// Sends requests one at a time, in order, for the whole run. A write that fails keeps its place and is tried again;
/// the reads behind it fail at once, so that no screen waits on a dead connection. A server that puts a request off (a 429)
/// is no dead connection: that request goes again after the wait that it asked for, and everything behind it, reads too,
/// keeps its place.
/// </summary>
internal sealed class RequestQueue(GameServices services)
{
    private const int RetryFrames = 2 * Stage.FramesPerSecond;

    /// <summary>The longest wait before a counted write goes again, so that a server that comes back soon hears it soon.</summary>
    private const int LongestRetryFrames = 16 * Stage.FramesPerSecond;

    /// <summary>
    /// How long quitting may take, in real time as the server counts its budgets, before it stops waiting for the server's
    /// leave to send again. The counted writes still owed then stay on disk; the rest can be lost.
    /// </summary>
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);

    private readonly List<Request> waiting = [];
    private readonly List<(Request Request, Task<BackendAnswer> Answer)> unordered = [];
    private readonly List<(Request Request, long Frame)> unorderedPutOff = [];
    private readonly SendTrouble trouble = new(services.Log);
    private Request? current;
    private List<KeyValuePair<string, string>>? form;
    private Task<BackendAnswer>? answer;
    private int framesToRetry;
    private int failures;
    private bool isPutOff;
    private long frame;

    /// <summary>Whether the backend answered the last time that it was asked anything.</summary>
    public bool IsReachable { get; private set; } = true;

    public bool IsIdle => current is null && waiting.Count == 0 && unordered.Count == 0 && unorderedPutOff.Count == 0;

    public Request Add(Request request)
    {
        waiting.Add(request);
        if (request.Retry == Retry.Never && !isPutOff)
        {
            framesToRetry = 0;
        }

        return request;
    }

    public void AddFirst(Request request) => waiting.Insert(0, request);

    /// <summary>For GETs that depend on no write.</summary>
    public Request SendNow(Request request)
    {
        unordered.Add((request, services.Backend.Send(request.Path, null)));
        return request;
    }

    public void Update()
    {
        frame++;
        for (var i = unordered.Count - 1; i >= 0; i--)
        {
            if (unordered[i] is var (request, reply) && reply.IsCompleted)
            {
                unordered.RemoveAt(i);
                if (Note(request, reply.Result).RetryAfter is { } wait)
                {
                    unorderedPutOff.Add((request, frame + Frames(wait)));
                }
                else
                {
                    Finish(request, reply.Result);
                }
            }
        }

        SendPutOffReads();
        if (answer is { IsCompleted: true })
        {
            Receive();
        }

        if (framesToRetry > 0)
        {
            framesToRetry--;
            return;
        }

        Prepare();

        // The device's own record goes first: after a crash it is then never older than what the server has, and a counted write
        // that the server may have stored is still on file to be sent again, while the one before it is struck off.
        if (current is not null && answer is null && !services.Store.IsFlushing && !services.Outbox.IsFlushing)
        {
            answer = services.Backend.Send(current.Path, form);
        }
    }

    /// <summary>Blocks until the writes are sent, one fails, or the server puts one off for longer than a quit may wait.</summary>
    public void Drain()
    {
        waiting.RemoveAll(request => request.Retry == Retry.Never);
        var start = TimeProvider.System.GetTimestamp();
        for (framesToRetry = isPutOff ? framesToRetry : 0; MayGoOn(start) && Prepare() is { } request; Receive())
        {
            services.Store.WaitForFlush();
            services.Outbox.WaitForFlush();
            answer ??= services.Backend.Send(request.Path, form);
        }
    }

    /// <summary>While quitting: at once, or after the wait that the server asked for, if quitting still has time for it.</summary>
    private bool MayGoOn(long start)
    {
        if (framesToRetry == 0)
        {
            return true;
        }

        // Real time, for that is what the server's budgets refill in.
        var wait = TimeSpan.FromSeconds((double)framesToRetry / Stage.FramesPerSecond);
        if (!isPutOff || TimeProvider.System.GetElapsedTime(start) + wait > QuitPatience)
        {
            return false;
        }

        framesToRetry = 0;
        Thread.Sleep(wait);
        return true;
    }

    /// <summary>Runs on every frame, so it allocates nothing, least of all when nothing is put off.</summary>
    private void SendPutOffReads()
    {
        for (var i = 0; i < unorderedPutOff.Count;)
        {
            if (unorderedPutOff[i] is var (request, due) && due <= frame)
            {
                unorderedPutOff.RemoveAt(i);
                SendNow(request);
            }
            else
            {
                i++;
            }
        }
    }

    private static int Frames(TimeSpan wait) => Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds * Stage.FramesPerSecond));

    private Request? Prepare()
    {
        while (current is null && waiting.Count > 0)
        {
            var next = waiting[0];
            waiting.RemoveAt(0);
            if (next.IsNeeded?.Invoke() == false)
            {
                next.Outcome = Delivery.Answered;
                continue;
            }

            (current, form) = (next, next.Form?.Invoke());
        }

        return current;
    }

    private void Receive()
    {
        var (request, result) = (current!, answer!.Result);
        (current, answer) = (null, null);
        Note(request, result);
        isPutOff = result.RetryAfter is not null;
        if (result.RetryAfter is { } wait)
        {
            framesToRetry = Frames(wait);
            AddFirst(request);
            return;
        }

        if (result.Delivery is Delivery.Answered or Delivery.Refused)
        {
            failures = 0;
            Finish(request, result);
            return;
        }

        // A timeout, a broken connection or a 5xx: the server may have stored a counted write, so it goes again with its id. The
        // reads behind it fail for the same cause.
        framesToRetry = request.Retry == Retry.UntilAnswered ? Math.Min(RetryFrames << Math.Min(failures++, 8), LongestRetryFrames) : RetryFrames;
        waiting.FindAll(read => read.Retry == Retry.Never).ForEach(read => (read.Outcome, read.Trouble) = (Delivery.Undelivered, result.Trouble));
        waiting.RemoveAll(read => read.Outcome is not null);
        if (request.Retry != Retry.Never)
        {
            AddFirst(request);
        }
        else
        {
            Finish(request, result);
        }
    }

    private BackendAnswer Note(Request request, BackendAnswer result)
    {
        IsReachable = result.Delivery is Delivery.Answered or Delivery.Refused || result.RetryAfter is not null || result.Trouble is not null;
        if (result.Delivery is Delivery.Answered or Delivery.Refused)
        {
            trouble.Answered(request);
        }

        if (!request.LogsFailure || result.Delivery == Delivery.Answered)
        {
            return result;
        }

        if (result.Delivery == Delivery.Refused)
        {
            // A refusal is final: the request does not go again.
            services.Log.LogWarning("The server refused {Path}: {Error}", request.Path, result.Error);
        }
        else
        {
            trouble.Failed(request, result);
        }

        return result;
    }

    private void Finish(Request request, BackendAnswer result)
    {
        (request.Outcome, request.Body, request.Trouble) = (result.Delivery, result.Body, result.Trouble);
        try
        {
            if (result.Delivery == Delivery.Answered)
            {
                request.Read?.Invoke(new Reply(result.Body));
            }
        }
        catch (JsonException error)
        {
            services.Log.LogWarning("Error : {Path}: {Error}", request.Path, error.Message);
            request.Outcome = Delivery.Unknown;
        }

        if (request.Outcome == Delivery.Unknown)
        {
            request.InDoubt?.Invoke();
        }

        request.Settled?.Invoke();
    }
}
