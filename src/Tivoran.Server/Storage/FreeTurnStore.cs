using Tivoran.Protocol;

namespace Tivoran.Server.Storage;

/// <summary>Cool-down timers and plays in hand. Free turns that answer under the same key share a timer.</summary>
internal sealed class FreeTurnStore(Database database, TimeProvider clock)
{
    /// <summary>Null for an unknown player.</summary>
    public async Task<(long Elapsed, long Plays)?> FindAsync(PlayerId id, FreeTurn turn)
    {
        var rows = await database.ReadAsync<(long? RestartedAt, long Plays)>(
            "SELECT restarted_at, COALESCE(plays, 0) FROM players LEFT JOIN free_turns ON player = id AND timer = @ElapsedKey WHERE id = @Hash",
            new { id.Hash, turn.ElapsedKey });
        return rows is [var row] ? (Elapsed(turn, row.RestartedAt), row.Plays) : null;
    }

    /// <summary>A timer that was never started has run its whole period.</summary>
    public long Elapsed(FreeTurn turn, long? restartedAt)
    {
        var now = clock.UnixSeconds();
        return Math.Max(0, now - (restartedAt ?? now - turn.Period));
    }

    public Task<bool> RestartAsync(PlayerId id, FreeTurn turn, long secondsAgo) => SetAsync(id, turn, "restarted_at", clock.UnixSeconds() - secondsAgo);

    public Task<bool> SavePlaysAsync(PlayerId id, FreeTurn turn, long plays) => SetAsync(id, turn, "plays", plays);

    private Task<bool> SetAsync(PlayerId id, FreeTurn turn, string column, long value) => database.WriteAsync(
        $"""
        INSERT INTO free_turns (player, timer, {column}) SELECT id, @ElapsedKey, @value FROM players WHERE id = @Hash
        ON CONFLICT (player, timer) DO UPDATE SET {column} = @value
        """,
        new { id.Hash, turn.ElapsedKey, value });
}
