using System.Text.Json.Nodes;
using Tivoran.Protocol;
using Tivoran.Server.Limits;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Api;

/// <summary>Signing in, and what the game saves as it goes: balance, best win, name, level and purchase records.</summary>
internal sealed class AccountApi(
    PlayerStore players, FreeTurnStore freeTurns, AddressRows rows, Refusals refusals, BackendSettings settings, TimeProvider clock)
{
    public void Map(Routes routes)
    {
        routes.List(Endpoints.Probe, () => Task.FromResult(Enumerable.Empty<JsonObject>()));
        routes.Write(Endpoints.MakeDeviceId, SignInAsync).WithMetadata(AddressBudgets.Narrower.SignIns);
        routes.Read(Endpoints.GetPoint, form => RecordAsync(form.Player("Device_uid")));
        routes.Write(Endpoints.SavePoint, SaveBalanceAsync);
        routes.Write(Endpoints.SaveName, form => players.RenameAsync(form.Player(), form.Name()));
        routes.Write(Endpoints.SaveMyLevel, form => players.SaveLevelAsync(form.Player(), form.Count("mylevel"), form.Amount("mylevel_point")));

        routes.Write(Endpoints.SaveBuyItem, RecordPurchaseAsync);
    }

    /// <summary>A returning device adds nothing, so it signs in however full its address's day is.</summary>
    private async Task<bool> SignInAsync(Form form)
    {
        var (id, name) = (form.Player(), form.Name());
        if (!await players.ExistsAsync(id))
        {
            await rows.AddAsync(AddressRows.AccountRows, charge => players.CreateIfNewAsync(id, name, settings.StartingCredits, charge));
        }

        return true;
    }

    /// <summary>
    /// Only a record: the balance that it carries may be from before the purchase. One that comes again with its id is answered
    /// as stored and takes no row of any day, however full its days are and however many copies come at once: only the copy that
    /// stores it is charged, and the others are told that it is stored once it is.
    /// </summary>
    private async Task<bool> RecordPurchaseAsync(Form form)
    {
        var (id, most, now) = (form.Player(), settings.DevicePurchasesPerDay, clock.UnixSeconds());
        var (name, credits, product, price) = (form.Name(), form.Amount("game_point"), form.Text("buy_name"), form.Text("buy_price"));
        var writeId = form.WriteId();
        if (writeId is not null && await players.IsPurchaseStoredAsync(id, writeId))
        {
            return true;
        }

        while (!await rows.AddAsync(1, charge => players.RecordPurchaseAsync(id, name, credits, product, price, writeId, now, most, charge)))
        {
            if (await players.CountPurchasesAsync(id, now, writeId) is not { } day)
            {
                return false;
            }

            if (day.IsStored)
            {
                return true;
            }

            if (day.Count >= most)
            {
                await rows.RefuseIfFullAsync(1);
                refusals.Count(FullDay.DevicePurchases);
                throw new Refusal(StatusCodes.Status409Conflict, $"This device has recorded the {most} purchases that a day may hold.");
            }

            // Another record of the device took the place at the same moment: the next one is free.
        }

        return true;
    }

    /// <summary>The form also carries the name, which only a rename may change.</summary>
    private Task<bool> SaveBalanceAsync(Form form) => players.SaveBalanceAsync(
        form.Player(), form.Amount("game_point"), form.Amount("max_win_cash"), form.Count("max_win_hit"), clock.UnixSeconds());

    private async Task<JsonObject?> RecordAsync(PlayerId id)
    {
        if (await players.FindAsync(id) is not { } player)
        {
            return null;
        }

        return new()
        {
            ["name"] = player.Name,
            ["point"] = player.Credits,
            ["get_bonus"] = settings.DailyBonus > 0 && player.NextBonusAt <= clock.UnixSeconds() ? 1 : 0,
            ["max_win_cash"] = player.BestWin,
            ["max_win_hit"] = player.BestWinHits,
            ["review"] = settings.OfferReview && player.FollowedReview == 0 ? 1 : 0,
            ["moregame"] = settings.OfferMoreApps && player.FollowedMoreApps == 0 ? 1 : 0,
            ["level"] = player.Level,
            ["level_point"] = player.LevelPoints,
            ["time_bonus"] = freeTurns.Elapsed(FreeTurn.Spin, player.SpinRestartedAt),
            ["time_slide"] = freeTurns.Elapsed(FreeTurn.Slide, player.SlideRestartedAt),
        };
    }
}
