namespace Tivoran.Server.Storage;

/// <summary>
/// The rows that each address has added in a day (UTC), in one row for each address and day. Rows are taken before they are
/// added, by one statement that holds the day to its bound however many servers share the database, and given back if nothing
/// was added; a crash in between leaves the address short, never over. The days before today are let go.
/// </summary>
internal sealed class AddressDays(Database database)
{
    private long forgottenBefore;

    /// <summary>False, and nothing taken, when the address's day has no room for <paramref name="count"/> more.</summary>
    public async Task<bool> TakeAsync(string address, long now, int count, int most)
    {
        var day = DayOf(now);
        if (Interlocked.Exchange(ref forgottenBefore, day) != day)
        {
            await database.WriteAsync("DELETE FROM address_days WHERE day < @day", new { day });
        }

        return await database.WriteAsync(
            """
            INSERT INTO address_days (address, day, added) SELECT @address, @day, @count WHERE @count <= @most
            ON CONFLICT (address, day) DO UPDATE SET added = address_days.added + @count WHERE address_days.added + @count <= @most
            """,
            new { address, day, count, most });
    }

    public Task GiveBackAsync(string address, long now, int count) => database.WriteAsync(
        "UPDATE address_days SET added = added - @count WHERE address = @address AND day = @day AND added >= @count",
        new { address, day = DayOf(now), count });

    private static long DayOf(long unixSeconds) => unixSeconds / TimeSpan.SecondsPerDay;
}
