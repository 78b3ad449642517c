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

    /// <summary>
    /// Counts a catch, unless it is the last catch of that animal come again: the game sends its counted writes one at a time,
    /// in order, so the only one that may come again is the last that it sent. False when the player is unknown or it came again.
    /// </summary>
    public Task<bool> CatchAsync(PlayerId id, int animal, string? writeId) => database.WriteAsync(
        """
        INSERT INTO animals (player, animal, caught, last_write) SELECT id, @animal, 1, @writeId FROM players WHERE id = @Hash
        ON CONFLICT (player, animal) DO UPDATE SET caught = animals.caught + 1, last_write = excluded.last_write
        WHERE excluded.last_write IS NULL OR animals.last_write IS NULL OR animals.last_write <> excluded.last_write
        """,
        new { id.Hash, animal, writeId });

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
