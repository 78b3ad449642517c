using Tivoran.Protocol;

namespace Tivoran.Server.Storage;

/// <summary>The player's own record. A write answers false for an unknown player.</summary>
internal sealed class PlayerStore(Database database)
{
    /// <summary>Far more than fills any bank, and far from overflowing.</summary>
    private const string MostFalls = "1000000000000";

    /// <summary>The places of a day are taken in turn from 0, so the next is also how many it holds; the index finds it in one step.</summary>
    private const string NextPlace = "(SELECT COALESCE(MAX(slot) + 1, 0) FROM purchases WHERE player = @Hash AND day = @day)";

    /// <summary>Beside the writes: an account is there from the moment that its sign-in was answered.</summary>
    public async Task<bool> ExistsAsync(PlayerId id) =>
        (await database.ReadAsideAsync<long>("SELECT 1 FROM players WHERE id = @Hash", new { id.Hash })).Count > 0;

    /// <summary>Stores nothing, and charges nothing, when the player is there already.</summary>
    public Task<Charged> CreateIfNewAsync(PlayerId id, string name, long credits, Change charge) => database.WriteChargedAsync(
        new("INSERT INTO players (id, name, credits) VALUES (@Hash, @name, @credits) ON CONFLICT DO NOTHING", new { id.Hash, name, credits }),
        charge);

    /// <summary>The whole record, with the timers that it shows, in one statement.</summary>
    public async Task<Player?> FindAsync(PlayerId id) => (await database.ReadAsync<Player>(
        """
        SELECT name, credits, level, level_points AS LevelPoints, best_win AS BestWin, best_win_hits AS BestWinHits,
            bank_step AS BankStep, bank_falls AS BankFalls, next_bonus_at AS NextBonusAt,
            followed_review AS FollowedReview, followed_more_apps AS FollowedMoreApps,
            spin.restarted_at AS SpinRestartedAt, slide.restarted_at AS SlideRestartedAt
        FROM players
            LEFT JOIN free_turns spin ON spin.player = id AND spin.timer = @spinKey
            LEFT JOIN free_turns slide ON slide.player = id AND slide.timer = @slideKey
        WHERE id = @Hash
        """,
        new { id.Hash, spinKey = FreeTurn.Spin.ElapsedKey, slideKey = FreeTurn.Slide.ElapsedKey })).SingleOrDefault();

    public Task<bool> SaveBalanceAsync(PlayerId id, long credits, long bestWin, long hits, long now) => database.WriteAsync(
        $"""
        UPDATE players SET
            bank_falls = CASE
                WHEN credits <= @credits THEN bank_falls
                WHEN credits - @credits > {MostFalls} - bank_falls THEN {MostFalls}
                ELSE bank_falls + (credits - @credits) END,
            credits = @credits,
            best_win_hits = CASE WHEN @bestWin > best_win THEN @hits ELSE best_win_hits END,
            best_win_at = CASE WHEN @bestWin > best_win THEN @now ELSE best_win_at END,
            best_win = CASE WHEN @bestWin > best_win THEN @bestWin ELSE best_win END
        WHERE id = @Hash
        """,
        new { id.Hash, credits, bestWin, hits, now });

    public Task<bool> RenameAsync(PlayerId id, string name) =>
        database.WriteAsync("UPDATE players SET name = @name WHERE id = @Hash", new { id.Hash, name });

    public Task<bool> SaveLevelAsync(PlayerId id, long level, long points) =>
        database.WriteAsync("UPDATE players SET level = @level, level_points = @points WHERE id = @Hash", new { id.Hash, level, points });

    /// <summary>Safe to repeat: a step that is already passed leaves the bank alone.</summary>
    public Task<bool> OpenBankAsync(PlayerId id, long step, long credits) => database.WriteAsync(
        """
        UPDATE players SET
            credits = @credits,
            bank_falls = CASE WHEN bank_step <= @step THEN 0 ELSE bank_falls END,
            bank_step = CASE WHEN bank_step <= @step THEN @step + 1 ELSE bank_step END
        WHERE id = @Hash
        """,
        new { id.Hash, step, credits });

    public Task PayBonusIfDueAsync(PlayerId id, long bonus, long now, long next) => database.WriteAsync(
        """
        UPDATE players SET credits = credits + @bonus, next_bonus_at = @next
        WHERE id = @Hash AND next_bonus_at <= @now AND credits <= @room
        """,
        new { id.Hash, bonus, now, next, room = long.MaxValue - bonus });

    public Task<bool> FollowReviewAsync(PlayerId id) =>
        database.WriteAsync("UPDATE players SET followed_review = 1 WHERE id = @Hash", new { id.Hash });

    public Task<bool> FollowMoreAppsAsync(PlayerId id) =>
        database.WriteAsync("UPDATE players SET followed_more_apps = 1 WHERE id = @Hash", new { id.Hash });

    /// <summary>
    /// A record takes the next place in its device's day, and a day holds at most <paramref name="most"/>: the unique index on
    /// the places keeps that bound however many servers write. A record with the id of one already stored is not stored again.
    /// Nothing is stored or charged when the player is unknown, its day is full, the record came again, or another of its records
    /// took the same place at the same moment.
    /// </summary>
    public Task<Charged> RecordPurchaseAsync(
        PlayerId id, string name, long credits, string product, string price, string? writeId, long now, int most, Change charge) =>
        database.WriteChargedAsync(
            new(
                $"""
                INSERT INTO purchases (player, made_at, player_name, credits, product, price, day, slot, write_id)
                SELECT id, @now, @name, @credits, @product, @price, @day, {NextPlace}, @writeId FROM players
                WHERE id = @Hash AND {NextPlace} < @most
                ON CONFLICT DO NOTHING
                """,
                new { id.Hash, now, name, credits, product, price, writeId, day = DayOf(now), most }),
            charge);

    /// <summary>Beside the writes, like <see cref="ExistsAsync"/>: a copy that is still being stored is caught by its index.</summary>
    public async Task<bool> IsPurchaseStoredAsync(PlayerId id, string writeId) => (await database.ReadAsideAsync<long>(
        "SELECT 1 FROM purchases WHERE player = @Hash AND write_id = @writeId", new { id.Hash, writeId })).Count > 0;

    /// <summary>The purchase records of the device's day, and whether one with this id is stored; null for an unknown player.</summary>
    public async Task<(long Count, bool IsStored)?> CountPurchasesAsync(PlayerId id, long now, string? writeId) =>
        await database.ReadAsync<(long Count, long Stored)>(
            $"SELECT {NextPlace}, (SELECT COUNT(*) FROM purchases WHERE player = @Hash AND write_id = @writeId) FROM players WHERE id = @Hash",
            new { id.Hash, day = DayOf(now), writeId }) is [var (count, stored)]
            ? (count, stored > 0)
            : null;

    private static long DayOf(long unixSeconds) => unixSeconds / TimeSpan.SecondsPerDay;
}
