/*
 * Writes log entries of Information and above as text with UTC time and level to a capped file,
 * which masks the secret.
 */
using Microsoft.Extensions.Logging;

namespace Tivoran.Desktop;

internal sealed class FileLogger : ILogger, IDisposable
{
    private readonly CappedFile file;
    private readonly TimeProvider clock;

    public FileLogger(string path, string secret, TimeProvider clock)
    {
        this.clock = clock;
        // The note is made when it is written, so it bears the time the disk took lines again.
        file = new CappedFile(path, secret, dropped => Line(LogLevel.Warning, $"{dropped} more lines could not be written to the log while its disk took none."));
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            // Without an exception the text would end in a blank, which TrimEnd takes off.
            file.Append(Line(logLevel, $"{formatter(state, exception)} {exception}".TrimEnd()));
        }
    }

    public void Dispose() => file.Dispose();

    private string Line(LogLevel level, string text) => $"{clock.GetUtcNow():u} {level}: {text}";
}
