using System.Buffers;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Tivoran.Desktop;

/// <summary>Settings in one JSON file, written off the frame. A spare copy stands in for a damaged file, which is set aside.</summary>
public sealed class JsonSettingsStore : ISettingsStore
{
    private readonly string path;
    private readonly ILogger log;
    private readonly Dictionary<string, string> values;
    private Task writing = Task.CompletedTask;
    private KeyValuePair<string, string>[]? unwritten;
    private volatile bool changed;

    public JsonSettingsStore(string path, ILogger log)
    {
        (this.path, this.log) = (path, log);
        values = Read(path) ?? Read(SparePath) ?? [];
    }

    public bool IsFlushing => !writing.IsCompleted;

    private string SparePath => path + ".bak";

    public string? GetString(string key) => values.GetValueOrDefault(key);

    public void SetString(string key, string value)
    {
        if (GetString(key) != value)
        {
            (values[key], changed) = (value, true);
        }
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void Flush()
    {
        if (changed)
        {
            changed = false;

            // While a write is waiting its turn, it simply takes the newer values.
            if (Interlocked.Exchange(ref unwritten, [.. values]) is null)
            {
                writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref unwritten, null)!), TaskScheduler.Default);
            }
        }
    }

    public void WaitForFlush() => writing.Wait();

    private Dictionary<string, string>? Read(string file)
    {
        try
        {
            return File.Exists(file)
                ? JsonElement.Parse(File.ReadAllBytes(file)).EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString())
                : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            var aside = DurableFile.SetAside(file);
            log.LogWarning("The settings were damaged and have been set aside as {File}.", aside);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot read the settings: {error.Message}");
        }
    }

    private void Write(KeyValuePair<string, string>[] snapshot)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            Array.ForEach(snapshot, entry => json.WriteString(entry.Key, entry.Value));
            json.WriteEndObject();
        }

        try
        {
            var bytes = buffer.WrittenSpan.ToArray();
            DurableFile.Write(path, bytes);
            DurableFile.Write(SparePath, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            changed = true;
            log.LogError("Cannot save the settings: {Error}", error.Message);
        }
    }
}
