using Tivoran.Protocol;
using Tivoran.Server.Limits;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Api;

/// <summary>What a write that may add rows did.</summary>
internal enum Added
{
    /// <summary>It stored its rows.</summary>
    Rows,

    /// <summary>What it carries was stored already: an account that is there, or a record that came again.</summary>
    Nothing,

    UnknownDevice,
}

/// <summary>Holds the address that sent a request to the rows that it may add in a day: purchase records, and new accounts.</summary>
internal sealed class AddressRows(AddressDays days, BackendSettings settings, TimeProvider clock, Refusals refusals)
{
    /// <summary>A new account counts as all the rows that it may come to hold: itself, its timers and its catches.</summary>
    public static readonly int AccountRows = 1 + FreeTurnApi.Timers + AnimalKeys.Count;

    /// <summary>
    /// Runs <paramref name="add"/> if the address's day has room for <paramref name="count"/> more rows, and refuses the request
    /// if not. Unless it stored its rows, they go back to the day. True when the device was known.
    /// </summary>
    public async Task<bool> AddAsync(int count, Func<Task<Added>> add)
    {
        var (address, now, most) = (Requester.Address.ToString(), clock.UnixSeconds(), settings.AddressRowsPerDay);
        if (!await days.TakeAsync(address, now, count, most))
        {
            refusals.Count(FullDay.Address);
            throw new Refusal(
                StatusCodes.Status409Conflict, $"This address has added the {most} rows that a day may hold: new accounts and purchase records wait until tomorrow (UTC).");
        }

        // A failure of the database may still have stored the row, so only what surely added nothing is given back.
        Added added;
        try
        {
            added = await add();
        }
        catch (Refusal)
        {
            await days.GiveBackAsync(address, now, count);
            throw;
        }

        if (added is not Added.Rows)
        {
            await days.GiveBackAsync(address, now, count);
        }

        return added is not Added.UnknownDevice;
    }
}
