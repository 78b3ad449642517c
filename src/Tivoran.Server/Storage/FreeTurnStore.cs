using Tivoran.Protocol;

namespace Tivoran.Server.Storage;

/// <summary>Cool-down timers and plays in hand. Free turns that answer under the same key share a timer.</summary>
internal sealed class FreeTurnStore(Database database, TimeProvider clock)
{
    /// <summary>Null for an unknown player. A timer that was never started has run its whole period.</summary>
    public async Task<(long Elapsed, long Plays)?> FindAsync(PlayerId id, FreeTurn turn)
    {
        var now = clock.UnixSeconds();
        var rows = await database.ReadAsync<(long RestartedAt, long Plays)>(
            """
            SELECT COALESCE(restarted_at, @ready), COALESCE(plays, 0)
            FROM players LEFT JOIN free_turns ON player = id AND timer = @ElapsedKey WHERE id = @Hash
            """,
            new { id.Hash, turn.ElapsedKey, ready = now - turn.Period });
        return rows is [var row] ? (Math.Max(0, now - row.RestartedAt), row.Plays) : null;
    }

    public Task<bool> RestartAsync(PlayerId id, FreeTurn turn) => SetAsync(id, turn, "restarted_at", clock.UnixSeconds());

    public Task<bool> SavePlaysAsync(PlayerId id, FreeTurn turn, long plays) => SetAsync(id, turn, "plays", plays);

    private Task<bool> SetAsync(PlayerId id, FreeTurn turn, string column, long value) => database.WriteAsync(
        $"""
        INSERT INTO free_turns (player, timer, {column}) SELECT id, @ElapsedKey, @value FROM players WHERE id = @Hash
        ON CONFLICT (player, timer) DO UPDATE SET {column} = @value
        """,
        new { id.Hash, turn.ElapsedKey, value });
}
