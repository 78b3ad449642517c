/*
 * Tests the daily bonus, the bank that fills as a player's balance falls, the offers and the lobby
 * information. The tests save balances or post to an endpoint, then read the state back; those
 * that depend on time move the shared Clock instead of waiting.
 */
using Tivoran.Protocol;

namespace Tivoran.Server.Tests.Api;

public sealed class OffersTests : BackendTest
{
    [Fact]
    public async Task The_bonus_is_paid_once_a_day_however_often_it_is_asked_for()
    {
        var device = await SignInAsync();

        var replies = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => device.ReadAsync(Endpoints.GetBonusCash, "point")));
        // The balance starts at 5000 and one bonus adds 1000, so a second payment among the
        // parallel requests would show as 7000.
        Assert.All(replies, balance => Assert.Equal(6000, balance));

        Clock.Advance(TimeSpan.FromSeconds(86399));
        Assert.Equal(0, await device.ReadAsync(Endpoints.GetPoint, "get_bonus"));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1, await device.ReadAsync(Endpoints.GetPoint, "get_bonus"));
        Assert.Equal(7000, await device.ReadAsync(Endpoints.GetBonusCash, "point"));
    }

    [Fact]
    public async Task The_bank_gains_a_tenth_of_the_falls_up_to_its_cap()
    {
        var device = await SignInAsync();
        // The bank starts at 2500. Falling from 5000 to 4000 adds 100, the rise to 9000 adds
        // nothing, and two falls of 5 add 1 together, so fractions must carry over between saves.
        foreach (var balance in new[] { 4000, 9000, 8995, 8990 })
        {
            await device.SaveAsync(balance);
        }

        // Spending points on a purchase is not a fall that feeds the bank, so the total stays 2500
        // + 101.
        await device.TradeAsync(Endpoints.BuyCollection, 3);
        Assert.Equal(2601, await device.ReadAsync(Endpoints.GetBankCash, "bank_cash"));

        // A tenth of either huge fall far exceeds the room left, so the sum must stop at the cap
        // without overflowing.
        foreach (var balance in new[] { long.MaxValue, 0, long.MaxValue, 0 })
        {
            await device.SaveAsync(balance);
        }

        Assert.Equal(5000, await device.ReadAsync(Endpoints.GetBankCash, "bank_cash"));
    }

    [Fact]
    public async Task Opening_the_bank_raises_the_step_once_even_when_resent()
    {
        var device = await SignInAsync();
        await device.SaveAsync(1000);

        // The fall from 5000 to 1000 brought the bank to 2900, and opening it pays that out: 1000
        // + 2900 = 3900.
        await device.PostAsync(Endpoints.AddBankCredits, ("game_point", 3900), ("bank_type", 0));
        Assert.Equal(3900, await device.BalanceAsync());
        await device.SaveAsync(3800);
        // Sent again with the same bank_type, this must neither pay nor empty the bank, which has
        // restarted at 2500 and gained 10 from the fall of 100.
        await device.PostAsync(Endpoints.AddBankCredits, ("game_point", 3800), ("bank_type", 0));

        Assert.Equal("""{"bank_cash":2510,"bank_step":1}""", (await device.PostAsync(Endpoints.GetBankCash)).ToJsonString());
    }

    [Theory]
    [InlineData("review", Endpoints.SaveReviewType, "moregame")]
    [InlineData("moregame", Endpoints.SaveMoreGameType, "review")]
    public async Task Following_an_offer_clears_only_that_one(string offer, string follow, string other)
    {
        await StartAsync("OfferReview=true", "OfferMoreApps=true");
        var device = await SignInAsync();

        await device.PostAsync(follow);

        Assert.Equal(0, await device.ReadAsync(Endpoints.GetPoint, offer));
        Assert.Equal(1, await device.ReadAsync(Endpoints.GetPoint, other));
    }

    [Fact]
    public async Task The_lobby_variant_walks_its_list_unless_pinned()
    {
        var variants = new List<int>();
        for (var turn = 0; turn < 16; turn++)
        {
            var info = (await ListAsync(Endpoints.GetSystemInfo))[0]!;
            Assert.Equal(("1008", 0, (long)info["sale1_now"]!), ((string?)info["version"], (int)info["notice"]!, (long)info["sale1_dt"]!));
            variants.Add((int)info["rate2"]!);
            Clock.Advance(TimeSpan.FromHours(4));
        }

        // The list has eight entries and may be entered anywhere, so 15 turns are enough to hold
        // one whole pass in order; 16 are taken.
        Assert.Contains("14736520", string.Concat(variants));

        await StartAsync("LobbyVariants=9", $"SaleEnds={Clock.GetUtcNow().AddHours(1):O}");
        var pinned = (await ListAsync(Endpoints.GetSystemInfo))[0]!;
        Assert.Equal((9, 3600), ((int)pinned["rate2"]!, (long)pinned["sale1_dt"]! - (long)pinned["sale1_now"]!));
    }
}
