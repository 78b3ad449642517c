using Microsoft.Extensions.Logging;

namespace Tivoran.Desktop;

internal sealed class FileLogger(CappedFile file, TimeProvider clock) : ILogger, IDisposable
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            file.Append($"{clock.GetUtcNow():u} {logLevel}: {formatter(state, exception)} {exception}".TrimEnd());
        }
    }

    public void Dispose() => file.Dispose();
}
