using System.Net;
using System.Text;
using Tivoran.Protocol;

namespace Tivoran.Server.Tests.Api;

public sealed class BadRequestTests : BackendTest
{
    private const string Win = "&max_win_cash=9&max_win_hit=1";

    [Fact]
    public async Task A_bad_or_missing_field_is_refused_and_changes_nothing()
    {
        var device = await SignInAsync();
        var key = $"device_uid={device.Key}";
        var before = Contents();
        (string Path, string Body, int Status)[] requests =
        [
            (Endpoints.MakeDeviceId, "device_uid=&user_name=A", 400),
            (Endpoints.MakeDeviceId, $"device_uid={new string('a', 129)}&user_name=A", 400),
            (Endpoints.MakeDeviceId, "device_uid=new", 400),
            (Endpoints.SavePoint, $"{key}&game_point=-1{Win}", 400),
            (Endpoints.SavePoint, $"{key}&game_point=2.5{Win}", 400),
            (Endpoints.SavePoint, $"{key}&game_point=9223372036854775808{Win}", 400),
            (Endpoints.SavePoint, $"{key}&game_point=1&game_point=2{Win}", 400),
            (Endpoints.SavePoint, $"{key}&game_point=1&max_win_cash=9", 400),
            (Endpoints.SavePoint, $"{key}&game_point=1{Win}&padding={new string('a', 5000)}", 413),
            (Endpoints.SaveName, $"{key}&user_name={new string('a', 65)}", 400),
            (Endpoints.SaveName, $"{key}&user_name=a%00b", 400),
            (Endpoints.AddBankCredits, $"{key}&game_point=1&bank_type=-1", 400),
            (Endpoints.BuyCollection, $"{key}&collect_price=100&collect_name=collect_14", 400),
            (Endpoints.BuyCollection, $"{key}&collect_price=100&collect_name=credits", 400),
            (Endpoints.SaveAnimal, $"{key}&animal_type=ani_48", 400),
            (Endpoints.SaveAnimal, $"{key}&animal_type=ani_1%3D9--", 400),
            (FreeTurn.Slide.SaveCountPath!, $"{key}&sp_count=2147483648", 400),
            (Endpoints.GetPoint, "Device_uid=stranger", 404),
            (Endpoints.GetAnimal, "device_uid=stranger", 404),
            (Endpoints.SavePoint, $"device_uid=stranger&game_point=1{Win}", 404),
            (Endpoints.SaveAnimal, "device_uid=stranger&animal_type=ani_1", 404),
            (Endpoints.BuyCollection, "device_uid=stranger&collect_price=100&collect_name=collect_0", 404),
            (FreeTurn.Spin.RestartPath, "device_uid=stranger", 404),
        ];

        foreach (var (path, body, status) in requests)
        {
            Assert.Equal((body, status), (body, (int)await SendAsync(path, body, "application/x-www-form-urlencoded")));
        }

        Assert.Equal(HttpStatusCode.UnsupportedMediaType, await SendAsync(Endpoints.SavePoint, "{}", "application/json"));
        Assert.Equal(before, Contents());
    }

    private async Task<HttpStatusCode> SendAsync(string path, string body, string type) =>
        (await Device.Http.PostAsync(new Uri(Backend.Address, path), new StringContent(body, Encoding.UTF8, type))).StatusCode;

    private string Contents() => string.Join(
        ' ', new[] { "players", "free_turns", "animals" }.SelectMany(table => Database.Query($"SELECT * FROM {table}")).SelectMany(row => row));
}
