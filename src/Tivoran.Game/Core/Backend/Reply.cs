using System.Text.Json;

namespace Tivoran.Game.Core;

/// <summary>A JSON array of objects, read by key from one element. Numbers may come as numbers or as texts.</summary>
internal sealed class Reply
{
    private readonly Lazy<JsonElement[]> elements;
    private readonly int index;

    public Reply(byte[] body)
        : this(new Lazy<JsonElement[]>(() => Parse(body)), 0)
    {
    }

    private Reply(Lazy<JsonElement[]> elements, int index) => (this.elements, this.index) = (elements, index);

    public IEnumerable<Reply> Rows => elements.Value.Select((_, row) => new Reply(elements, row));

    public string? Text(string key) =>
        elements.Value.ElementAtOrDefault(index) is { ValueKind: JsonValueKind.Object } element
        && element.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null
            ? value.ToString()
            : null;

    /// <summary>0 when it is missing or no whole number.</summary>
    public int Int(string key) => int.TryParse(Text(key), out var value) ? value : 0;

    /// <summary>Amounts and times must be there: without one the reply is no good.</summary>
    public long Long(string key) => long.TryParse(Text(key), out var value) ? value : throw new JsonException($"\"{key}\" is no whole number.");

    private static JsonElement[] Parse(byte[] body) => JsonElement.Parse(body) is { ValueKind: JsonValueKind.Array } array
        ? [.. array.EnumerateArray()]
        : throw new JsonException("The reply is no array.");
}
