using Tivoran.Protocol;

namespace Tivoran.Server.Storage;

/// <summary>The luxury items and the zoo. A read answers null for an unknown player.</summary>
internal sealed class CollectionStore(Database database)
{
    public async Task<Holdings?> FindHoldingsAsync(PlayerId id) =>
        await database.ReadAsync<object>($"SELECT {Holdings.Columns} FROM players WHERE id = @Hash", new { id.Hash }) is [var row]
            ? Holdings.FromRow(row)
            : null;

    public Task<bool> BuyAsync(PlayerId id, int item) => TradeAsync(id, item, 1, -CollectionPrices.Buy[item]);

    public Task<bool> SellAsync(PlayerId id, int item) => TradeAsync(id, item, -1, CollectionPrices.Sell[item]);

    public async Task<long[]?> FindAnimalsAsync(PlayerId id)
    {
        var rows = await database.ReadAsync<(long Animal, long Caught)>(
            "SELECT COALESCE(animal, 0), COALESCE(caught, 0) FROM players LEFT JOIN animals ON player = id WHERE id = @Hash",
            new { id.Hash });
        var caught = new long[AnimalKeys.Count];
        rows.ForEach(row => caught[row.Animal] = row.Caught);
        return rows.Count > 0 ? caught : null;
    }

    public Task<bool> CatchAsync(PlayerId id, int animal) => database.WriteAsync(
        """
        INSERT INTO animals (player, animal, caught) SELECT id, @animal, 1 FROM players WHERE id = @Hash
        ON CONFLICT (player, animal) DO UPDATE SET caught = animals.caught + 1
        """,
        new { id.Hash, animal });

    private Task<bool> TradeAsync(PlayerId id, int item, long count, long gain)
    {
        var held = Holdings.Column(item);
        return database.WriteAsync(
            $"""
            UPDATE players SET credits = credits + @gain, {held} = {held} + @count, worth = worth + @worth
            WHERE id = @Hash AND credits BETWEEN @least AND @most AND {held} + @count BETWEEN 0 AND {CollectionPrices.MostHeld}
            """,
            new { id.Hash, gain, count, worth = count * CollectionPrices.Buy[item], least = -gain, most = long.MaxValue - Math.Max(gain, 0) });
    }
}
