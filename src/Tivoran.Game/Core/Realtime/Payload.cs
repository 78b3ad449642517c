using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Game.Core.Realtime;

/// <summary>The arguments of a call, or a state, as the JSON text that travels.</summary>
public readonly record struct Payload(string Json)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static Payload Of(object? value)
    {
        var json = JsonSerializer.Serialize(value, Strict);
        return RelayProtocol.IsPayload(json) ? new Payload(json) : throw new ArgumentException("Too large for the relay.", nameof(value));
    }

    /// <summary>
    /// False for null and for anything of another shape, a record with a missing or null member included.
    /// Ranges, lengths and nulls inside an array are for the caller to check.
    /// </summary>
    public bool TryRead<T>([NotNullWhen(true)] out T? value)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(Json, Strict);
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }

        return value is not null;
    }
}
