using Tivoran.Protocol;

namespace Tivoran.Server.Storage;

/// <summary>A player's luxury items. They lie in the player's own row, which lets one statement move an item and its price together.</summary>
internal sealed record Holdings(string Name, long Credits, long Worth, long[] Counts)
{
    public static string Columns { get; } = "name, credits, worth, " + string.Join(", ", Items.Select(Column));

    private static IEnumerable<int> Items => Enumerable.Range(0, CollectionPrices.ItemCount);

    public static string Column(int item) => $"collect_{item}";

    public static Holdings FromRow(object columns)
    {
        var row = (IDictionary<string, object>)columns;
        return new((string)row["name"], (long)row["credits"], (long)row["worth"], [.. Items.Select(item => (long)row[Column(item)])]);
    }
}
