using System.Collections.Concurrent;
using System.Resources;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.Extensions.Logging.Abstractions;
using KestrelOptions = Microsoft.AspNetCore.Server.Kestrel.Core.KestrelServerOptions;

namespace Tivoran.Server.Limits;

/// <summary>
/// Hears the web server refuse what it cannot read, before any of our code sees it: headers too large, too slow or malformed, and
/// bodies too large or malformed. The web server writes each such refusal to a log category of its own at the Debug level, with
/// the refusal's exception and status, so this provider takes that category alone, at that level, and counts each refusal in the
/// minute's summary of refused requests rather than writing it. A chunk size past 32 bits ends its request with a bare
/// <see cref="IOException"/>, which our form reader answers with 400. A body cut short is counted where its connection ends
/// (<see cref="Refusals"/>), and a reset in mid-body by the form reader; so are headers and bodies that stopped coming, which the
/// web server tells here alike, as 408.
/// </summary>
internal sealed class BadRequests : ILoggerProvider, ILogger
{
    public const string Category = "Microsoft.AspNetCore.Server.Kestrel.BadRequests";

    /// <summary>
    /// How the web server tells a body cut short, which it logs here only when it reads the body itself, behind an answer that did
    /// not. Whoever reads it, the connection then ends for that reason, and is counted there, once (<see cref="Refusals"/>). The
    /// words are the web server's own, in the language it speaks and from the version that runs; only their name is fixed.
    /// </summary>
    private static readonly string? CutShort = new ResourceManager("Microsoft.AspNetCore.Server.Kestrel.Core.CoreStrings", typeof(KestrelOptions).Assembly)
        .GetString("BadRequest_UnexpectedEndOfRequestContent");

    /// <summary>Connections whose refusal is counted already, by their ids, until they end.</summary>
    private readonly ConcurrentDictionary<string, byte> counted = new();

    private Refusals? refusals;

    /// <summary>Where the refusals are counted, from the moment the server has its summaries.</summary>
    public void CountInto(Refusals summaries) => Volatile.Write(ref refusals, summaries);

    /// <summary>
    /// The request's refusal is counted already, so what the web server then cannot read of its connection is not counted again:
    /// it reads what is left of a body behind a refusal, such as a chunk that it cannot read.
    /// </summary>
    public void Counted(HttpContext request)
    {
        var id = request.Connection.Id;
        if (counted.TryAdd(id, 0))
        {
            request.Features.Get<IConnectionCompleteFeature>()?.OnCompleted(
                ended =>
                {
                    counted.TryRemove((string)ended, out _);
                    return Task.CompletedTask;
                },
                id);
        }
    }

    public ILogger CreateLogger(string categoryName) => categoryName == Category ? this : NullLogger.Instance;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        Unreadable? refused = exception switch
        {
            BadHttpRequestException { StatusCode: StatusCodes.Status431RequestHeaderFieldsTooLarge } => Unreadable.Headers,
            BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge } => Unreadable.Body,
            ConnectionResetException or BadHttpRequestException { StatusCode: StatusCodes.Status408RequestTimeout } => null,
            BadHttpRequestException { Message: var message } when message == CutShort => null,
            IOException => Unreadable.Malformed,
            _ => null,
        };
        if (refused is { } reason && !(ConnectionOf(state) is { } id && counted.ContainsKey(id)))
        {
            Volatile.Read(ref refusals)?.Count(reason);
        }
    }

    public void Dispose()
    {
    }

    /// <summary>The web server names the connection in each of these lines.</summary>
    private static string? ConnectionOf<TState>(TState state) =>
        state is IReadOnlyList<KeyValuePair<string, object?>> values
            ? values.FirstOrDefault(value => value.Key == "ConnectionId").Value as string
            : null;
}
