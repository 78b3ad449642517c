using System.Buffers;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Tivoran.Desktop;

/// <summary>
/// The kept writes in one JSON file beside the settings, written whole each time, off the frame on the disk writer that the
/// settings share. A damaged file is set aside; none is fatal.
/// </summary>
public sealed class JsonOutbox : IOutbox
{
    private readonly string path;
    private readonly ILogger log;
    private readonly DiskWriter disk;
    private readonly Action<KeptWrite[]> write;
    private volatile string? trouble;

    public JsonOutbox(string path, ILogger log, DiskWriter disk)
    {
        (this.path, this.log, this.disk) = (path, log, disk);
        write = disk.File<KeptWrite[]>(Save);
    }

    public bool IsFlushing => disk.IsWriting;

    public string? Trouble => trouble;

    public IReadOnlyList<KeptWrite> Read()
    {
        byte[] contents;
        try
        {
            if (!File.Exists(path))
            {
                return [];
            }

            contents = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError("Cannot read the writes kept for the server: {Error}", error.Message);
            return [];
        }

        try
        {
            return Parse(contents);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            SetAside();
            return [];
        }
    }

    public void Write(IReadOnlyList<KeptWrite> writes) => write([.. writes]);

    public void WaitForFlush() => disk.Wait();

    private void Save(KeptWrite[] writes)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartArray();
            foreach (var write in writes)
            {
                json.WriteStartObject();
                json.WriteString("path", write.Path);
                json.WriteStartObject("fields");
                foreach (var (name, value) in write.Fields)
                {
                    json.WriteString(name, value);
                }

                json.WriteEndObject();
                json.WriteEndObject();
            }

            json.WriteEndArray();
        }

        try
        {
            DurableFile.Write(path, buffer.WrittenSpan.ToArray());
            trouble = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            trouble = DataFolder.Trouble(Path.GetDirectoryName(path)!, error);
            log.LogError("Cannot keep {Count} writes for the server: {Error}", writes.Length, error.Message);
        }
    }

    private static KeptWrite[] Parse(byte[] contents) =>
    [
        .. JsonElement.Parse(contents).EnumerateArray().Select(write => new KeptWrite(
            Text(write.GetProperty("path")),
            [.. write.GetProperty("fields").EnumerateObject().Select(field => KeyValuePair.Create(field.Name, Text(field.Value)))])),
    ];

    private static string Text(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : throw new JsonException($"{value.ValueKind} is no text.");

    private void SetAside()
    {
        try
        {
            log.LogWarning("The writes kept for the server were damaged and have been set aside as {File}.", DurableFile.SetAside(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError("Cannot set aside the damaged writes kept for the server: {Error}", error.Message);
        }
    }
}
