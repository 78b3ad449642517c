using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tivoran.Server.Limits;

/// <summary>
/// Hears the web server refuse what it cannot read, before any of our code sees it: headers too large, too slow or malformed, and
/// bodies too large or malformed. The web server writes each such refusal to a log category of its own at the Debug level, with
/// the refusal's exception and status, so this provider takes that category alone, at that level, and counts each refusal in the
/// minute's summary of refused requests rather than writing it. A chunk size past 32 bits ends its request with a bare
/// <see cref="IOException"/>, which our form reader answers with 400. A body cut short is counted where its connection ends
/// (<see cref="Refusals"/>), and a reset in mid-body by the form reader.
/// </summary>
internal sealed class BadRequests : ILoggerProvider, ILogger
{
    public const string Category = "Microsoft.AspNetCore.Server.Kestrel.BadRequests";

    /// <summary>
    /// How the web server tells a body cut short, which it logs here only when it reads the body itself, behind an answer that did
    /// not. Whoever reads it, the connection then ends for that reason, and is counted there, once (<see cref="Refusals"/>).
    /// </summary>
    private const string CutShort = "Unexpected end of request content.";

    private Refusals? refusals;

    /// <summary>Where the refusals are counted, from the moment the server has its summaries.</summary>
    public void CountInto(Refusals summaries) => Volatile.Write(ref refusals, summaries);

    public ILogger CreateLogger(string categoryName) => categoryName == Category ? this : NullLogger.Instance;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        Unreadable? refused = exception switch
        {
            BadHttpRequestException { StatusCode: StatusCodes.Status431RequestHeaderFieldsTooLarge } => Unreadable.Headers,
            BadHttpRequestException { StatusCode: StatusCodes.Status408RequestTimeout } => Unreadable.SlowHeaders,
            BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge } => Unreadable.Body,
            ConnectionResetException or BadHttpRequestException { Message: CutShort } => null,
            IOException => Unreadable.Malformed,
            _ => null,
        };
        if (refused is { } reason)
        {
            Volatile.Read(ref refusals)?.Count(reason);
        }
    }

    public void Dispose()
    {
    }
}
