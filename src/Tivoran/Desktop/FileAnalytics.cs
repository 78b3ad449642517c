/*
 * Turns each event into one JSON line with its UTC time and appends it to a capped file.
 */
using System.Text.Json;

namespace Tivoran.Desktop;

/// <summary>Events as JSON lines. Nothing leaves the machine.</summary>
internal sealed class FileAnalytics(CappedFile file, TimeProvider clock) : IAnalytics, IDisposable
{
    public void LogEvent(string name, string key, string value) =>
        file.Append($$"""{"time":"{{clock.GetUtcNow():u}}","event":"{{Escape(name)}}","key":"{{Escape(key)}}","value":"{{Escape(value)}}"}""");

    public void Dispose() => file.Dispose();

    /// <summary>
    /// UTF-8 bytes turn a lone surrogate into a replacement character; encoding the string itself
    /// would throw.
    /// </summary>
    private static string Escape(string text) => JsonEncodedText.Encode(System.Text.Encoding.UTF8.GetBytes(text)).Value;
}
