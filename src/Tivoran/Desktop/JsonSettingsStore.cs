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
    private readonly DiskWriter disk;
    private readonly Action<KeyValuePair<string, string>[]> write;
    private readonly RepeatedTrouble trouble = new();
    private readonly string folder;
    private volatile bool changed;

    /// <summary>What the last write that got through left on the disk; written off the frame, and replaced whole.</summary>
    private volatile Dictionary<string, string> onDisk = [];

    /// <param name="disk">Shared with the other files whose order on the disk matters; by default, one of its own.</param>
    public JsonSettingsStore(string path, ILogger log, DiskWriter? disk = null)
    {
        (this.path, this.log, this.disk) = (path, log, disk ?? new DiskWriter());
        write = this.disk.File<KeyValuePair<string, string>[]>(Write);
        folder = Path.GetDirectoryName(path)!;
        if (Read(path) is { } read)
        {
            (values, onDisk) = (read, new(read));
        }
        else
        {
            // The copy is written back at once, so that the settings are in two places again before anything else goes wrong.
            values = Read(SparePath) ?? [];
            if (values.Count > 0)
            {
                write([.. values]);
            }
        }
    }

    public bool IsFlushing => disk.IsWriting;

    public string? Trouble => trouble.Cause;

    private string SparePath => path + ".bak";

    public string? GetString(string key) => values.GetValueOrDefault(key);

    public bool IsOnDisk(string key) => onDisk.GetValueOrDefault(key) == GetString(key);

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
            write([.. values]);
        }
    }

    public void WaitForFlush() => disk.Wait();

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
            onDisk = new(snapshot);
            if (trouble.Succeeded() is { } failed)
            {
                log.LogInformation("The settings are saved again, after {Tries} that failed.", RepeatedTrouble.Tries(failed));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            changed = true;
            if (trouble.Failed(DataFolder.Trouble(folder, error)))
            {
                log.LogError("Cannot save the settings: {Error}", error.Message);
            }
        }
    }
}
