using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Tivoran.Server.Tests;

/// <summary>Keeps what the backend logs, each record as the console would start it and with its exception, if any.</summary>
internal sealed class LogRecords : ILoggerProvider, ILogger
{
    private readonly ConcurrentQueue<(string Line, Exception? Error)> records = new();

    public IReadOnlyCollection<(string Line, Exception? Error)> Records => records;

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        records.Enqueue(($"{logLevel}: {formatter(state, exception)}", exception));

    public void Dispose()
    {
    }
}
