/*
 * Checks what the backend keeps for a device: its record, purchases, caught animals, place in the
 * ranking and timers. Requests go through a signed-in Device, and the database is queried directly
 * where no endpoint shows the stored rows. The clock is moved by hand, so days and timers pass
 * without waiting. Tests that restart the backend must give the device the new address before its
 * next request.
 */
using System.Net;
using Tivoran.Protocol;

namespace Tivoran.Server.Tests.Api;

public sealed class AccountTests : BackendTest
{
    [Fact]
    public async Task A_new_device_starts_with_credits_a_bonus_and_ready_timers()
    {
        var device = await SignInAsync("Ann");

        // Compares the reply as text, so the names, their order and the number format all count.
        // The two times are whole periods of 4 and 3 hours, which makes both timers ready on a
        // first visit.
        Assert.Equal(
            """{"name":"Ann","point":5000,"get_bonus":1,"max_win_cash":0,"max_win_hit":0,"review":0,"moregame":0,"level":0,"level_point":0"""
                + ""","time_bonus":14400,"time_slide":10800}""",
            (await device.PostAsync(Endpoints.GetPoint)).ToJsonString());
    }

    [Fact]
    public async Task What_was_saved_outlives_a_sign_in_a_purchase_record_and_a_lesser_win()
    {
        // Quotes, a statement and a non-ASCII letter must come back exactly as sent, which holds
        // only if the name is handled as a value and never as part of a query.
        const string name = "Zoë'); DROP TABLE x;--";
        var device = await SignInAsync();
        await device.PostAsync(Endpoints.SaveName, ("user_name", name));
        await device.PostAsync(Endpoints.SaveMyLevel, ("mylevel", 12), ("mylevel_point", 345));
        await device.SaveAsync(1, bestWin: 900, hits: 7);
        // The balance is overwritten by the last save, here with the largest long, while best win
        // and hits keep their highest values, 900 and 7.
        await device.SaveAsync(long.MaxValue, bestWin: 20, hits: 3);

        // The game_point of a purchase is only part of its record and must not become the balance.
        await device.PostAsync(Endpoints.SaveBuyItem, ("user_name", name), ("game_point", 7), ("buy_name", "CASH_01"), ("buy_price", "$1.99"));
        // Signing in again with the default name must not replace the saved one.
        await device.PostAsync(Endpoints.MakeDeviceId, ("user_name", "PLAYER"));

        var record = await device.PostAsync(Endpoints.GetPoint);
        Assert.Equal(name, (string?)record["name"]);
        Assert.Equal(
            [long.MaxValue, 900, 7, 12, 345],
            new[] { "point", "max_win_cash", "max_win_hit", "level", "level_point" }.Select(key => (long)record[key]!));
        Assert.Equal("CASH_01", Assert.Single(Database.Query("SELECT product FROM purchases"))["product"]);
        // No column of the player's row may contain the key as the device sends it.
        Assert.DoesNotContain(Assert.Single(Database.Query("SELECT * FROM players")).Values, value => $"{value}".Contains(device.Key));
    }

    [Fact]
    public async Task A_day_holds_so_many_purchase_records_for_each_device_also_sent_at_once_and_after_a_restart()
    {
        const string Most = "DevicePurchasesPerDay=5";
        await StartAsync(Most);
        var (device, other) = (await SignInAsync(), await SignInAsync());
        // The address is read at each call because the restart below replaces the backend the
        // device signed in to.
        Task<HttpStatusCode[]> RecordAsync(Device who, int count) => Task.WhenAll(Enumerable.Range(0, count).Select(_ => (who with { Server = Backend.Address }).TryAsync(
            Endpoints.SaveBuyItem, ("user_name", "PLAYER"), ("game_point", 7), ("buy_name", "CASH_01"), ("buy_price", "$1.99"))));

        Assert.All(await RecordAsync(device, 3), status => Assert.Equal(HttpStatusCode.OK, status));
        await Backend.DisposeAsync();
        await StartAsync(Most);
        var past = await RecordAsync(device, 9);
        // Three records were stored before the restart, so of nine sent at once just two still fit
        // under five. The limit must therefore be counted from stored data and hold against
        // requests that overlap.
        Assert.Equal((2, 7), (past.Count(status => status == HttpStatusCode.OK), past.Count(status => status == HttpStatusCode.Conflict)));
        Assert.Equal(HttpStatusCode.OK, (await RecordAsync(other, 1))[0]);

        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(HttpStatusCode.OK, (await RecordAsync(device, 1))[0]);
        // Refused records leave no row: 3 + 2 for the device, 1 for the other and 1 on the next
        // day.
        Assert.Equal(7, Database.Query("SELECT * FROM purchases").Count);
    }

    [Fact]
    public async Task A_counted_write_that_comes_again_with_its_id_is_stored_once_also_in_copies_at_once_after_a_restart_and_in_a_full_day()
    {
        const string Most = "DevicePurchasesPerDay=5";
        await StartAsync(Most);
        var device = await SignInAsync();
        Task<HttpStatusCode> BuyAsync(string? id) => (device with { Server = Backend.Address }).TryAsync(
            Endpoints.SaveBuyItem, [("user_name", "PLAYER"), ("game_point", 7), ("buy_name", "CASH_01"), ("buy_price", "$1.99"), .. Id(id)]);
        Task<HttpStatusCode> CatchAsync(string? id) =>
            (device with { Server = Backend.Address }).TryAsync(Endpoints.SaveAnimal, [("animal_type", "ani_3"), .. Id(id)]);

        // Each twice in a row, as a game sends the write that it sent before a crash; an older game sends no id.
        string?[] ids = ["a", "a", "b", "b", null, null];
        foreach (var id in ids)
        {
            // The same id goes to both endpoints, and both must store it, so an id marks a repeat
            // only within its own kind of write.
            Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK), (await BuyAsync(id), await CatchAsync(id)));
        }

        // Copies that overlap, as a server that hung finds the first one beside those that the game sent after its timeout.
        var copies = await Task.WhenAll(Enumerable.Range(0, 12).SelectMany(_ => new[] { BuyAsync("c"), CatchAsync("c") }));
        Assert.All(copies, status => Assert.Equal(HttpStatusCode.OK, status));

        await Backend.DisposeAsync();
        await StartAsync(Most);
        // A full day does not turn away c, which is already stored and only confirmed again, but
        // it does refuse the new id d.
        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.Conflict), (await BuyAsync("c"), await BuyAsync("d")));
        // Ids a, b and c give one row each, and the two writes without an id one each.
        Assert.Equal(5, Database.Query("SELECT * FROM purchases").Count);
        Assert.Equal(5, await (device with { Server = Backend.Address }).ReadAsync(Endpoints.GetAnimal, "ani_3"));

        // Without an id the field is left out altogether, since an empty write_id is refused as a
        // bad request.
        static (string, object)[] Id(string? id) => id is null ? [] : [("write_id", id)];
    }

    [Fact]
    public async Task The_ranking_is_by_best_win_and_dated_by_it()
    {
        var (ann, bob) = (await SignInAsync("Ann"), await SignInAsync("Bob"));
        await SignInAsync("Never won");
        await ann.SaveAsync(9_000_000, bestWin: 100);
        Clock.Advance(TimeSpan.FromDays(2));
        // The score is beyond the range of an int, and the balance of 0 shows that credits do not
        // decide the order.
        await bob.SaveAsync(0, bestWin: 5_000_000_000);
        // Saving the same best win two days later must not move its date. The player who never won
        // stays off the list.
        await ann.SaveAsync(9_000_001, bestWin: 100);

        Assert.Equal(
            """[{"name":"Bob","score":5000000000,"date":"2030-03-16"},{"name":"Ann","score":100,"date":"2030-03-14"}]""",
            await GetAsync(Endpoints.RankList));
    }

    [Fact]
    public async Task Each_timer_counts_from_its_own_restart_and_the_boxes_share_the_spin()
    {
        var device = await SignInAsync();
        await device.PostAsync(FreeTurn.Slide.SaveCountPath!, ("sp_count", 5));
        // Saving a count does not start the timer, which still reports its full period.
        Assert.Equal(10800, await device.ReadAsync(FreeTurn.Slide.GetPath, "sp_time_slide"));

        FreeTurn[] turns = [FreeTurn.Boxes, FreeTurn.Jump, FreeTurn.Duck, FreeTurn.Slide, FreeTurn.Solitaire];
        foreach (var turn in turns)
        {
            await device.PostAsync(turn.RestartPath);
            // The second restart comes when the timer's state is already stored, the first when it
            // may not be; both have to work.
            await device.PostAsync(turn.RestartPath);
            Clock.Advance(TimeSpan.FromSeconds(10));
        }

        await device.PostAsync(FreeTurn.Solitaire.SaveCountPath!, ("solitaire_count", 2));

        var elapsed = await Task.WhenAll(turns.Prepend(FreeTurn.Spin).Select(turn => device.ReadAsync(turn.GetPath, turn.ElapsedKey)));
        // Each restart is followed by 10 seconds, so the first of five is 50 seconds old and the
        // last 10. Spin was never restarted itself and shows 50 through the boxes.
        Assert.Equal([50, 50, 40, 30, 20, 10], elapsed);
        Assert.Equal(50, await device.ReadAsync(Endpoints.GetPoint, "time_bonus"));
        Assert.Equal(20, await device.ReadAsync(Endpoints.GetPoint, "time_slide"));
        // The count saved before the timer's restart is still there after it.
        Assert.Equal(5, await device.ReadAsync(FreeTurn.Slide.GetPath, "sp_count"));
        Assert.Equal(2, await device.ReadAsync(FreeTurn.Solitaire.GetPath, "solitaire_count"));
    }

    [Theory]
    [InlineData("600", 600)]
    [InlineData("99999999", 14400)]
    public async Task A_restart_counts_from_when_its_turn_was_taken_up_to_a_whole_period_ago(string ago, long elapsed)
    {
        var device = await SignInAsync();
        await device.PostAsync(FreeTurn.Jump.RestartPath, (FreeTurn.AgoKey, ago));
        // An age beyond the period is cut to the period, 14400 seconds, so a turn can be ready but
        // no more than that.
        Assert.Equal(elapsed, await device.ReadAsync(FreeTurn.Jump.GetPath, FreeTurn.Jump.ElapsedKey));
    }
}
