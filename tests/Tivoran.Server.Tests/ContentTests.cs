using SkiaSharp;
using Tivoran.Protocol;
using Tivoran.Server.Tests.Realtime;

namespace Tivoran.Server.Tests;

public sealed class ContentTests : BackendTest
{
    [Fact]
    public async Task Every_picture_is_served_in_its_shape_and_no_two_are_alike()
    {
        (string Path, bool Square)[] pictures =
        [
            (Endpoints.InvitePreview, false),
            .. Enumerable.Range(1, 4).Select(number => (Endpoints.NoticePicture(number), false)),
            .. Enumerable.Range(1, 5).Select(number => (Endpoints.MatchPicture(number), true)),
            .. Enumerable.Range(1, Endpoints.SlidePictureCount).Select(number => (Endpoints.SlidePicture(number), true)),
        ];
        var seen = new HashSet<string>();

        foreach (var (path, square) in pictures)
        {
            var bytes = await Device.Http.GetByteArrayAsync(new Uri(Backend.Address, path));
            var size = SKBitmap.DecodeBounds(bytes);
            Assert.True(size.Width > 0 && (size.Width == size.Height) == square && seen.Add(Convert.ToBase64String(bytes)), path);
        }
    }

    [Theory]
    [InlineData(Endpoints.RankPage, "1,234,567")]
    [InlineData(Endpoints.RichPage, "25,000")]
    public async Task A_list_page_shows_a_name_as_text_never_as_markup(string page, string figure)
    {
        var device = await SignInAsync("<img src=x>&");
        await device.SaveAsync(25000, bestWin: 1234567);
        await device.TradeAsync(Endpoints.BuyCollection, 7);

        var html = await GetAsync(page);

        Assert.Contains("<td>&lt;img src=x&gt;&amp;</td>", html);
        Assert.Contains($"<td>{figure}</td>", html);
    }

    [Fact]
    public async Task A_stored_name_that_the_rule_refuses_shows_as_the_default_in_the_lists_the_pages_and_the_rooms()
    {
        var device = await SignInAsync("Ann");
        await device.SaveAsync(25000, bestWin: 1234567);
        await device.TradeAsync(Endpoints.BuyCollection, 7);
        Database.Query("UPDATE players SET name = '\U000E0001admin'");
        var host = new RelayPlayer(await SignInAsync("Host"), "Host");
        host.Link.CreateRoom("Host", 0.1f);
        await host.UntilAsync("room");

        new RelayPlayer(device, "Ann").Link.JoinRandomRoom(0.1f);

        Assert.All(
            await Task.WhenAll(ListAsync(Endpoints.RankList), ListAsync(Endpoints.RichList)),
            list => Assert.Equal(PlayerName.Default, (string?)Assert.Single(list)!["name"]));
        Assert.All(
            await Task.WhenAll(GetAsync(Endpoints.RankPage), GetAsync(Endpoints.RichPage)),
            html => Assert.Contains($"<td>1.</td><td>{PlayerName.Default}</td>", html));
        await host.UntilAsync($"{PlayerName.Default} joined");
    }
}
