using Tivoran.Protocol;
using Tivoran.Server.Limits;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Api;

/// <summary>Holds the address that sent a request to the rows that it may add in a day: purchase records, and new accounts.</summary>
internal sealed class AddressRows(AddressDays days, BackendSettings settings, TimeProvider clock, Refusals refusals)
{
    /// <summary>A new account counts as all the rows that it may come to hold: itself, its timers and its catches.</summary>
    public static readonly int AccountRows = 1 + FreeTurnApi.Timers + AnimalKeys.Count;

    /// <summary>
    /// Runs <paramref name="add"/> with the charge of <paramref name="count"/> rows to the address's day, and refuses the request if
    /// it would have stored them on a full day. True when it stored them; a write that stored nothing, such as a copy of what is
    /// there, took no row, also while the copy that stores it is under way.
    /// </summary>
    public async Task<bool> AddAsync(int count, Func<Change, Task<Charged>> add)
    {
        var (address, now, most) = (Requester.Address.ToString(), clock.UnixSeconds(), settings.AddressRowsPerDay);
        var charged = await add(await days.ChargeAsync(address, now, count, most));
        return charged is Charged.Refused ? throw Full() : charged is Charged.Stored;
    }

    /// <summary>For a write stopped by a bound of its own: where the address's day is full too, the refusal names that day, whichever stopped it.</summary>
    public async Task RefuseIfFullAsync(int count)
    {
        if (await days.AddedAsync(Requester.Address.ToString(), clock.UnixSeconds()) + count > settings.AddressRowsPerDay)
        {
            throw Full();
        }
    }

    private Refusal Full()
    {
        refusals.Count(FullDay.Address);
        return new Refusal(
            StatusCodes.Status409Conflict,
            $"This address has added the {settings.AddressRowsPerDay} rows that a day may hold: new accounts and purchase records wait until tomorrow (UTC).");
    }
}
