/*
 * Keeps the list of writes meant for the server on disk. Write hands a copy of the whole list to
 * the shared disk writer, which runs Save later, off the caller's thread. Read works at once on
 * the calling thread and sees only what is on the disk, not a list still waiting for its turn.
 * When it finds damage, it moves the file aside and queues the records it could read, so that a
 * whole file follows.
 */
using System.Buffers;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Tivoran.Desktop;

/// <summary>
/// The kept writes in one JSON file beside the settings, written whole each time, off the frame on the disk writer that the
/// settings share. A damaged file is set aside, and every whole record in it is kept; none is fatal.
/// </summary>
public sealed class JsonOutbox : IOutbox
{
    private readonly string path;
    private readonly ILogger log;
    private readonly DiskWriter disk;
    private readonly Action<KeptWrite[]> write;
    private readonly RepeatedTrouble trouble = new();
    private readonly string folder;

    public JsonOutbox(string path, ILogger log, DiskWriter disk)
    {
        (this.path, this.log, this.disk) = (path, log, disk);
        folder = Path.GetDirectoryName(path)!;
        write = disk.File<KeptWrite[]>(Save);
    }

    /// <summary>
    /// The writer is shared, so this is also true while only another of its files is being written.
    /// </summary>
    public bool IsFlushing => disk.IsWriting;

    public string? Trouble => trouble.Cause;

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

        var (writes, isWhole) = Parse(contents);
        if (!isWhole)
        {
            // The damaged file moves away before the good records are queued, or the rename that
            // ends a save would replace it.
            SetAside(writes.Count);
            if (writes.Count > 0)
            {
                Write(writes);
            }
        }

        return writes;
    }

    /// <summary>
    /// The list is copied because Save reads it later on another thread, when the caller may have
    /// changed its own.
    /// </summary>
    public void Write(IReadOnlyList<KeptWrite> writes) => write([.. writes]);

    public void WaitForFlush() => disk.Wait();

    private void Save(KeptWrite[] writes)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The block ends before the buffer is read, as disposing the writer flushes its last bytes
        // into it.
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
            if (trouble.Succeeded() is { } failed)
            {
                log.LogInformation("The {Count} writes for the server are kept again, after {Tries} that failed.", writes.Length, RepeatedTrouble.Tries(failed));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Caught here so that a refused save does not fault the writer's task, which would
            // make a wait for it throw.
            if (trouble.Failed(DataFolder.Trouble(folder, error)))
            {
                log.LogError("Cannot keep {Count} writes for the server: {Error}", writes.Length, error.Message);
            }
        }
    }

    /// <summary>Every whole record, in order, and whether the file was whole. A file cut off keeps the records before the cut.</summary>
    private static (List<KeptWrite> Writes, bool IsWhole) Parse(byte[] contents)
    {
        var (writes, isWhole) = (new List<KeptWrite>(), true);
        var reader = new Utf8JsonReader(contents);
        try
        {
            // An empty file throws here and a root other than a list fails the test; both give no
            // records and count as damage.
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
            {
                return (writes, false);
            }

            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                // This takes the reader past the whole record before its shape is checked, so a
                // wrong one costs only itself: [A, 7, B], with A and B good, gives A and B and
                // false.
                var record = JsonElement.ParseValue(ref reader);
                try
                {
                    writes.Add(Record(record));
                }
                catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
                {
                    isWhole = false;
                }
            }

            // Whatever follows the list, or a list that never ends, is damage too.
            return (writes, isWhole && reader.TokenType == JsonTokenType.EndArray && !reader.Read());
        }
        catch (JsonException)
        {
            // Broken syntax ends the reading, as the reader cannot get past it, unlike a record
            // that is only of the wrong shape.
            return (writes, false);
        }
    }

    private static KeptWrite Record(JsonElement write) => new(
        Text(write.GetProperty("path")),
        [.. write.GetProperty("fields").EnumerateObject().Select(field => KeyValuePair.Create(field.Name, Text(field.Value)))]);

    /// <summary>
    /// A number or null is refused, not turned into text, so that its record counts as damaged.
    /// </summary>
    private static string Text(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : throw new JsonException($"{value.ValueKind} is no text.");

    private void SetAside(int kept)
    {
        try
        {
            log.LogWarning(
                "The writes kept for the server were damaged and have been set aside as {File}; whole writes kept of them: {Count}.",
                DurableFile.SetAside(path), kept);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError("Cannot set aside the damaged writes kept for the server: {Error}", error.Message);
        }
    }
}
