namespace Tivoran.Server.Storage;

/// <summary>
/// The rows that each address has added in a day (UTC), in one row for each address and day. Rows are charged to the day in the
/// transaction that adds them, by a statement that holds the day to its bound however many servers share the database, so
/// only a request that stores rows takes any, and a crash leaves the day as true as the rows. The days before today are let go.
/// </summary>
internal sealed class AddressDays(Database database)
{
    private long forgottenBefore;

    /// <summary>The charge of <paramref name="count"/> rows, which matches no row when the address's day has no room for them.</summary>
    public async Task<Change> ChargeAsync(string address, long now, int count, int most)
    {
        var day = DayOf(now);
        if (Interlocked.Exchange(ref forgottenBefore, day) != day)
        {
            await database.WriteAsync("DELETE FROM address_days WHERE day < @day", new { day });
        }

        return new(
            """
            INSERT INTO address_days (address, day, added) SELECT @address, @day, @count WHERE @count <= @most
            ON CONFLICT (address, day) DO UPDATE SET added = address_days.added + @count WHERE address_days.added + @count <= @most
            """,
            new { address, day, count, most });
    }

    public async Task<long> AddedAsync(string address, long now) => (await database.ReadAsync<long>(
        "SELECT added FROM address_days WHERE address = @address AND day = @day", new { address, day = DayOf(now) })).SingleOrDefault();

    private static long DayOf(long unixSeconds) => unixSeconds / TimeSpan.SecondsPerDay;
}
