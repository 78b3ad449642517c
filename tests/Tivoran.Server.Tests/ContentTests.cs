using SkiaSharp;
using Tivoran.Protocol;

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
}
