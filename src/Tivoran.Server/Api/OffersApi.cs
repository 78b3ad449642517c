using System.Text.Json.Nodes;
using Tivoran.Protocol;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Api;

/// <summary>What the backend offers of its own accord: switches and notices, the daily bonus and the piggy bank.</summary>
internal sealed class OffersApi(PlayerStore players, BackendSettings settings, TimeProvider clock)
{
    public void Map(Routes routes)
    {
        routes.List(Endpoints.GetSystemInfo, () => Task.FromResult<IEnumerable<JsonObject>>([SystemInfo()]));
        routes.Read(Endpoints.GetBonusCash, form => TakeBonusAsync(form.Player()));
        routes.Read(Endpoints.GetBankCash, form => BankAsync(form.Player()));
        routes.Write(Endpoints.AddBankCredits, form => players.OpenBankAsync(
            form.Player(), form.Amount("bank_type", int.MaxValue - 1), form.Amount("game_point")));
        routes.Write(Endpoints.SaveReviewType, form => players.FollowReviewAsync(form.Player()));
        routes.Write(Endpoints.SaveMoreGameType, form => players.FollowMoreAppsAsync(form.Player()));
    }

    private JsonObject SystemInfo()
    {
        var now = clock.UnixSeconds();
        var saleEnds = Math.Max(now, settings.SaleEnds?.ToUnixTimeSeconds() ?? now);
        return new()
        {
            ["version"] = settings.LatestVersion.ToString(),
            ["notice"] = settings.Notice ? 1 : 0,
            ["rate1"] = 0,
            ["rate2"] = settings.LobbyVariantAt(now),
            ["rate3"] = 15,
            ["rate4"] = 0,
            ["rate5"] = 1,
            ["rate6"] = 1,
            ["rate7"] = 1,
            ["rate8"] = 0,
            ["sale1"] = saleEnds > now ? 1 : 0,
            ["sale1_now"] = now,
            ["sale1_dt"] = saleEnds,
        };
    }

    /// <summary>Asking again pays nothing and gives the same balance, so a game that missed the reply may simply repeat it.</summary>
    private async Task<JsonObject?> TakeBonusAsync(PlayerId id)
    {
        if (settings.DailyBonus > 0)
        {
            var now = clock.UnixSeconds();
            await players.PayBonusIfDueAsync(id, settings.DailyBonus, now, now + TimeSpan.SecondsPerDay);
        }

        return await players.FindAsync(id) is { } player ? new() { ["point"] = player.Credits } : null;
    }

    private async Task<JsonObject?> BankAsync(PlayerId id)
    {
        if (await players.FindAsync(id) is not { } player)
        {
            return null;
        }

        // The share is taken of the sum, so that stakes too small to earn a whole credit still add up.
        var saved = settings.BankStart + (player.BankFalls * settings.BankPercent / 100);
        return new() { ["bank_cash"] = Math.Min(saved, PiggyBank.Cap((int)player.BankStep)), ["bank_step"] = player.BankStep };
    }
}
