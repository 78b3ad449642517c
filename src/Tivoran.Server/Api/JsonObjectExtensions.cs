using System.Text.Json.Nodes;

namespace Tivoran.Server.Api;

internal static class JsonObjectExtensions
{
    /// <summary>Adds each count under the key of its index.</summary>
    public static JsonObject WithCounts(this JsonObject row, long[] counts, Func<int, string> key)
    {
        for (var index = 0; index < counts.Length; index++)
        {
            row[key(index)] = counts[index];
        }

        return row;
    }
}
