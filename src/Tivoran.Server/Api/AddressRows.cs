using Tivoran.Protocol;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Api;

/// <summary>Holds the address that sent a request to the rows that it may add in a day: purchase records, and new accounts.</summary>
internal sealed class AddressRows(AddressDays days, BackendSettings settings, TimeProvider clock)
{
    /// <summary>A new account counts as all the rows that it may come to hold: itself, its timers and its catches.</summary>
    public static readonly int AccountRows = 1 + FreeTurnApi.Timers + AnimalKeys.Count;

    /// <summary>Runs <paramref name="add"/> if the address's day has room for <paramref name="count"/> more rows, and refuses the request if not.</summary>
    /// <param name="add">False, or a refusal, when it added nothing: the rows go back to the day.</param>
    public async Task<bool> AddAsync(int count, Func<Task<bool>> add)
    {
        var (address, now, most) = (Requester.Address.ToString(), clock.UnixSeconds(), settings.AddressRowsPerDay);
        if (!await days.TakeAsync(address, now, count, most))
        {
            throw new Refusal(
                StatusCodes.Status409Conflict, $"This address has added the {most} rows that a day may hold: new accounts and purchase records wait until tomorrow (UTC).");
        }

        // A failure of the database may still have stored the row, so only what surely added nothing is given back.
        bool added;
        try
        {
            added = await add();
        }
        catch (Refusal)
        {
            await days.GiveBackAsync(address, now, count);
            throw;
        }

        if (!added)
        {
            await days.GiveBackAsync(address, now, count);
        }

        return added;
    }
}
