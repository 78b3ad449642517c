using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Tivoran.Game.Core;

/// <summary>
/// Sends requests one at a time, in order, for the whole run. A write that fails keeps its place and is tried again;
/// the reads behind it fail at once, so that no screen waits on a dead connection.
/// </summary>
internal sealed class RequestQueue(GameServices services)
{
    private const int RetryFrames = 2 * Stage.FramesPerSecond;

    private readonly List<Request> waiting = [];
    private readonly List<(Request Request, Task<BackendAnswer> Answer)> unordered = [];
    private Request? current;
    private List<KeyValuePair<string, string>>? form;
    private Task<BackendAnswer>? answer;
    private int framesToRetry;

    /// <summary>Whether the backend answered the last time that it was asked anything.</summary>
    public bool IsReachable { get; private set; } = true;

    public bool IsIdle => current is null && waiting.Count == 0 && unordered.Count == 0;

    public Request Add(Request request)
    {
        waiting.Add(request);
        if (request.Retry == Retry.Never)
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
        for (var i = unordered.Count - 1; i >= 0; i--)
        {
            if (unordered[i] is var (request, reply) && reply.IsCompleted)
            {
                unordered.RemoveAt(i);
                Finish(request, Note(request, reply.Result));
            }
        }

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

        // The device's own record goes first: after a crash it is then never older than what the server has.
        if (current is not null && answer is null && !services.Store.IsFlushing)
        {
            answer = services.Backend.Send(current.Path, form);
        }
    }

    /// <summary>Blocks until the writes are sent, or one fails.</summary>
    public void Drain()
    {
        waiting.RemoveAll(request => request.Retry == Retry.Never);
        for (framesToRetry = 0; framesToRetry == 0 && Prepare() is { } request; Receive())
        {
            services.Store.WaitForFlush();
            answer ??= services.Backend.Send(request.Path, form);
        }
    }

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
        if (IsReachable)
        {
            Finish(request, result);
            return;
        }

        framesToRetry = RetryFrames;
        waiting.FindAll(read => read.Retry == Retry.Never).ForEach(read => read.Outcome = Delivery.Undelivered);
        waiting.RemoveAll(read => read.Outcome is not null);
        if (request.Retry == Retry.Always || (request.Retry == Retry.IfUndelivered && result.Delivery == Delivery.Undelivered))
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
        IsReachable = result.Delivery is Delivery.Answered or Delivery.Refused;
        if (result.Delivery != Delivery.Answered && request.LogsFailure)
        {
            services.Log.LogWarning("Error : {Error}", result.Error);
        }

        return result;
    }

    private void Finish(Request request, BackendAnswer result)
    {
        (request.Outcome, request.Body) = (result.Delivery, result.Body);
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
    }
}
