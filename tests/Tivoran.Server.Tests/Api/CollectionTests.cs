/*
 * Tests trades, catches and the list ranked by holdings through the server's endpoints, signing in
 * fresh devices and reading the totals back from its answers. The race also starts a second
 * server, after signing in, and trades through both.
 */
using System.Net;
using Tivoran.Protocol;

namespace Tivoran.Server.Tests.Api;

public sealed class CollectionTests : BackendTest
{
    [Fact]
    public async Task Parallel_trades_through_two_servers_never_overdraw_oversell_or_overfill()
    {
        var device = await SignInAsync();
        await StartAsync();
        // The copy differs only in its server address, so both doors trade for one player and
        // alternate turns compete across the servers.
        Device[] doors = [device, device with { Server = Backend.Address }];

        async Task<(int Made, long Balance, long Held)> RaceAsync(string path, int item, int tries)
        {
            var answers = await Task.WhenAll(Enumerable.Range(0, tries).Select(turn => doors[turn % 2].TradeAsync(path, item)));
            Assert.All(answers, status => Assert.True(status is HttpStatusCode.OK or HttpStatusCode.Conflict, $"{status}"));
            var holdings = await device.PostAsync(Endpoints.GetHoldCollection);
            return (answers.Count(status => status == HttpStatusCode.OK), (long)holdings["point"]!, (long)holdings[$"collect_{item}"]!);
        }

        // From 5000 points, 16 purchases at 300 leave 200, too little for a 17th.
        Assert.Equal((16, 200, 16), await RaceAsync(Endpoints.BuyCollection, 1, 40));
        // Each sale pays back 150, so 200 + 16 × 150 = 2600; the other 24 tries find nothing held.
        Assert.Equal((16, 2600, 0), await RaceAsync(Endpoints.SellCollection, 1, 40));
        // At 1 point each the balance would allow more, so the limit of 100 held refuses 10 tries.
        Assert.Equal((100, 2500, 100), await RaceAsync(Endpoints.BuyCollection, 13, 110));
    }

    [Fact]
    public async Task The_rich_list_is_by_what_the_holdings_cost()
    {
        var (many, dear, soldOut) = (await SignInAsync("Many"), await SignInAsync("Dear"), await SignInAsync("Sold out"));
        await many.TradeAsync(Endpoints.BuyCollection, 0);
        await many.TradeAsync(Endpoints.BuyCollection, 0);
        await dear.TradeAsync(Endpoints.BuyCollection, 1);
        await soldOut.TradeAsync(Endpoints.BuyCollection, 5);
        await soldOut.TradeAsync(Endpoints.SellCollection, 5);

        var rows = await ListAsync(Endpoints.RichList);

        // Columns count from 1, so item 0 is richitem_1. One item at 300 outranks two cheaper
        // ones, and a player left with nothing has no row.
        Assert.Equal(
            ["Dear 0 1 0", "Many 2 0 0"],
            rows.Select(row => $"{row!["name"]} {row["richitem_1"]} {row["richitem_2"]} {row["richitem_14"]}"));
    }

    [Fact]
    public async Task Each_catch_adds_one_animal()
    {
        var device = await SignInAsync();
        Assert.Equal(0, await device.ReadAsync(Endpoints.GetAnimal, "ani_0"));
        foreach (var animal in new[] { "ani_47", "ani_0", "ani_47" })
        {
            await device.PostAsync(Endpoints.SaveAnimal, ("animal_type", animal));
        }

        var zoo = await device.PostAsync(Endpoints.GetAnimal);

        Assert.Equal([1, .. new int[46], 2], Enumerable.Range(0, 48).Select(animal => (int)zoo[$"ani_{animal}"]!));
    }
}
