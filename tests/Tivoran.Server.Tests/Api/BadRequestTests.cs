/*
 * Sends the backend requests it must refuse and checks the status, that the stored rows stay the
 * same and that the log stays short and free of exceptions. Wrong fields and content types go
 * through an ordinary HTTP client with SendAsync. Broken framing and cut connections need bytes
 * that such a client would not send, so Post writes the whole request as text and RawHttp sends it
 * and ends the connection as told. Contents takes a picture of the tables before and after, and
 * the log is read only once the backend has been disposed, when its summaries are complete.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using Tivoran.Protocol;

namespace Tivoran.Server.Tests.Api;

public sealed class BadRequestTests : BackendTest
{
    /// <summary>
    /// Completes a SavePoint body, which is refused if one of these fields is missing. A row can
    /// thus be wrong in just the one respect it is about.
    /// </summary>
    private const string Win = "&max_win_cash=9&max_win_hit=1";
    private const string Chunked = "Transfer-Encoding: chunked";
    /// <summary>
    /// Stands in every raw request just before the framing, and Shown splits the text at this
    /// point, so both must use the same constant.
    /// </summary>
    private const string Headers = "Host: tivoran\r\nContent-Type: application/x-www-form-urlencoded\r\n";

    [Fact]
    public async Task A_bad_or_missing_field_is_refused_and_changes_nothing()
    {
        // The device exists before the picture is taken, so its own row is part of what must not
        // change.
        var device = await SignInAsync();
        // Most rows carry this valid key, so that a 400 comes from the field under test and not
        // from an unknown device. Numbers are tried just past their type: 9223372036854775808 is
        // one more than a long holds, 2147483648 one more than an int. A field given twice is
        // refused rather than one of the two being picked. A key that is well formed but unknown
        // gets 404, also when its field name is written with a capital, where a missing field
        // would give 400.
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
            (Endpoints.MakeDeviceId, "device_uid=new&user_name=", 400),
            (Endpoints.MakeDeviceId, "device_uid=new&user_name=%20%20", 400),
            (Endpoints.SaveName, $"{key}&user_name=%E2%80%AEecilA", 400),
            (Endpoints.SaveName, $"{key}&user_name=%E2%80%8B", 400),
            (Endpoints.SaveName, $"{key}&user_name=%E3%80%80", 400),
            (Endpoints.SaveName, $"{key}&user_name=%F3%A0%81%81%F3%A0%81%A4%F3%A0%81%AD%F3%A0%81%A9%F3%A0%81%AE", 400),
            (Endpoints.MakeDeviceId, "device_uid=new&user_name=%F3%A0%80%81admin", 400),
            (Endpoints.SaveBuyItem, $"{key}&user_name=%F0%9D%85%B3%F0%9D%85%B4&game_point=7&buy_name=CASH_01&buy_price=1", 400),
            (Endpoints.SaveName, $"{key}&user_name=%F3%B0%80%80", 400),
            (Endpoints.AddBankCredits, $"{key}&game_point=1&bank_type=-1", 400),
            (Endpoints.BuyCollection, $"{key}&collect_price=100&collect_name=collect_14", 400),
            (Endpoints.BuyCollection, $"{key}&collect_price=100&collect_name=credits", 400),
            (Endpoints.SaveAnimal, $"{key}&animal_type=ani_48", 400),
            (Endpoints.SaveAnimal, $"{key}&animal_type=ani_1%3D9--", 400),
            (Endpoints.SaveAnimal, $"{key}&animal_type=ani_1&write_id={new string('a', 65)}", 400),
            (Endpoints.SaveBuyItem, $"{key}&user_name=PLAYER&game_point=7&buy_name=CASH_01&buy_price=1&write_id=", 400),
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
            // The body stands on both sides only so that a failure names the request it belongs
            // to.
            Assert.Equal((body, status), (body, (int)await SendAsync(path, body, "application/x-www-form-urlencoded")));
        }

        Assert.Equal(HttpStatusCode.UnsupportedMediaType, await SendAsync(Endpoints.SavePoint, "{}", "application/json"));
        // One comparison after all requests is enough, since a change by any of them would still
        // show.
        Assert.Equal(before, Contents());
    }

    [Fact]
    public async Task A_malformed_body_is_refused_or_its_connection_closed_and_logs_no_exception()
    {
        var device = await SignInAsync();
        var before = Contents();
        var requests = new List<(string Request, RawHttp.Ending Ending, int Status)>();
        // Two kinds of write are tried: one that would change an existing player and one that
        // would create a new one.
        foreach (var (path, body) in new[] { (Endpoints.SavePoint, $"device_uid={device.Key}&game_point=7{Win}"), (Endpoints.MakeDeviceId, "device_uid=newcomer&user_name=A") })
        {
            // A well-formed chunk: the length in hexadecimal, the data, and a line break after
            // each.
            var chunk = $"{body.Length:x}\r\n{body}\r\n";
            // Sizes that are far too large for the body, not hexadecimal, signed, prefixed or
            // empty. All must be answered with 400 before any of the body is used.
            string[] sizes = ["100000000", "10000000000000000", "zz", "-1", "0x10", ""];
            requests.AddRange(sizes.Select(size => (Post(path, Chunked, $"{size}\r\n{body}\r\n0\r\n\r\n"), RawHttp.Ending.Answer, 400)));
            // Here the size is valid and something later is wrong. The first row announces
            // hexadecimal 40, that is 64 bytes, and sends 10, so no answer can come and the status
            // is 0. Others damage the break after a chunk or the trailer, or exceed a limit: 431
            // for a trailer of 40,000 characters, 413 for a second chunk of 4096 bytes. Where both
            // a length and chunks are given, the bad chunk size still leads to 400. The last two
            // rows break the connection off instead of closing it.
            requests.AddRange(
            [
                (Post(path, Chunked, $"40\r\n{body[..10]}"), RawHttp.Ending.Close, 0),
                (Post(path, Chunked, chunk[..^2] + "XX0\r\n\r\n"), RawHttp.Ending.Answer, 400),
                (Post(path, Chunked, chunk + "0\r\n\u0001\u00ff\r\n\r\n"), RawHttp.Ending.Answer, 400),
                (Post(path, Chunked, chunk + "0\r\nX-Trailer\r\n\r\n"), RawHttp.Ending.Answer, 400),
                (Post(path, Chunked, chunk + $"0\r\nX-Trailer: {new string('a', 40_000)}\r\n\r\n"), RawHttp.Ending.Answer, 431),
                (Post(path, Chunked, chunk + $"1000\r\n{new string('a', 4096)}\r\n0\r\n\r\n"), RawHttp.Ending.Answer, 413),
                (Post(path, "Content-Length: 100", body[..10]), RawHttp.Ending.Close, 0),
                (Post(path, $"Content-Length: {body.Length}\r\n{Chunked}", $"100000000\r\n{body}\r\n0\r\n\r\n"), RawHttp.Ending.Answer, 400),
                (Post(path, Chunked, $"40\r\n{body[..10]}"), RawHttp.Ending.Reset, 0),
                (Post(path, "Content-Length: 100", body[..10]), RawHttp.Ending.Reset, 0),
            ]);
        }

        // A list ignores the body.
        requests.Add((Post(Endpoints.RankList, Chunked, "100000000\r\n", "GET"), RawHttp.Ending.Answer, 200));

        var answers = new List<(string, int)>();
        foreach (var (request, ending, _) in requests)
        {
            // One at a time and in order, so that the answers line up with the list of requests.
            answers.Add((Shown(request), await RawHttp.SendAsync(Backend.Address, request, ending)));
        }

        Assert.Equal(requests.Select(request => (Shown(request.Request), request.Status)), answers);

        // Whether the server or the form reader learns first that a body was cut short is a race, so those are also sent many at
        // once. They come from one address, so past its bounds some are refused before they are read, more on a busier machine.
        var cut = requests.Where(request => request.Ending != RawHttp.Ending.Answer).SelectMany(request => Enumerable.Repeat(request, 250)).ToList();
        // Four requests cut short for each of the two paths, 250 times each, make 2000
        // connections. Their answers are not looked at, because refusals may be mixed in; what
        // counts is the log and the tables afterwards.
        await Task.WhenAll(cut.Select(request => RawHttp.SendAsync(Backend.Address, request.Request, request.Ending)));

        // Nothing of a malformed body reaches the log: no exception, no line of its own. The refusals are summed up, each summary in
        // a line of at most 200 characters, the web server's own among them: the two trailers and the two chunks too large.
        await Backend.DisposeAsync();
        // The database can still be read after the backend has stopped.
        Assert.Equal(before, Contents());
        Assert.All(Log.Records, record =>
        {
            Assert.Null(record.Error);
            // The pattern ends at the very end of the text, so a summary with a line break in it,
            // or after it, does not match.
            Assert.Matches(@"^Warning: Refused \d+ [a-z ]+: \d+ [^\n]+\z", record.Line);
            Assert.InRange(record.Line.Length, 0, 200);
        });
        // Each of the two paths sent one trailer and one chunk that were too large, hence 2 of
        // each.
        string[] counted = [" 2 with headers too large", " 2 with bodies too large", " that the web server could not read"];
        Assert.All(counted, count => Assert.Contains(Log.Records, record => record.Line.Contains(count, StringComparison.Ordinal)));
    }

    [Fact]
    public async Task Bodies_cut_short_end_their_connections_quietly_are_each_counted_once_and_the_server_answers_after_them()
    {
        // Past its budget an address is refused before its body is read, and the web server reads the rest of it behind the
        // refusal: such a body cut short is counted as refused, and not again.
        await StartAsync("AddressRequests:Burst=450", "AddressRequests:PerSecond=1");
        // The device uses a loopback address of its own, so the flood below does not spend its
        // budget and the balance can still be read at the end.
        var device = await Device.SignInAsync(Backend.Address, client: Device.From(IPAddress.Parse("127.0.0.2")));
        var balance = await device.BalanceAsync();
        var body = $"device_uid={device.Key}&game_point=7{Win}";
        // Three ways to stop early: 170 bytes short of the stated length, the same within a chunk,
        // and after a whole chunk in the middle of the next one's size line. The fields themselves
        // are complete and valid, so a body accepted too early would set the balance to 7.
        string[] cuts =
        [
            Post(Endpoints.SavePoint, $"Content-Length: {body.Length + 170}", body),
            Post(Endpoints.SavePoint, Chunked, $"{body.Length + 170:x}\r\n{body}"),
            Post(Endpoints.SavePoint, Chunked, $"{body.Length:x}\r\n{body}\r\n4"),
        ];

        // Which of the web server and the form reader learns first that the client stopped, and whether the answer starts before
        // the client is known to be gone, are races that many connections at once run both ways.
        const int Each = 150;
        // Each cut is run with 8 and with 64 connections at a time: 3 * 2 * 150 = 900 requests,
        // twice the burst of 450, so both sides of the budget are reached.
        foreach (var (cut, atOnce) in cuts.SelectMany(cut => new[] { (cut, 8), (cut, 64) }))
        {
            using var turns = new SemaphoreSlim(atOnce);
            await Task.WhenAll(Enumerable.Range(0, Each).Select(async _ =>
            {
                await turns.WaitAsync();
                try
                {
                    // Status 0 means the connection ended without an answer, and 429 that the
                    // address was over its budget. Which one comes depends on timing, but nothing
                    // else may.
                    Assert.Contains(await RawHttp.SendAsync(Backend.Address, cut, RawHttp.Ending.Close), new[] { 0, 429 });
                }
                finally
                {
                    // Given back even if the assertion fails, or the waiting requests would never
                    // get their turn.
                    turns.Release();
                }
            }));
        }

        // Still the old balance, so none of the 900 bodies was stored.
        Assert.Equal(balance, await device.BalanceAsync());
        await Backend.DisposeAsync();
        Assert.All(Log.Records, record => Assert.Null(record.Error));
        var refused = Log.Records.Select(record => Regex.Match(record.Line, @"^Warning: Refused (\d+) requests: ")).Where(match => match.Success);
        // The summaries may be spread over several lines, so their numbers are added up. A total
        // of exactly 900 shows that no request was missed and none counted twice.
        Assert.Equal(cuts.Length * 2 * Each, refused.Sum(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)));
        Assert.Contains(Log.Records, record => record.Line.Contains(" over an address's requests", StringComparison.Ordinal));
        // No line other than these summaries was written.
        Assert.Equal(refused.Count(), Log.Records.Count);
    }

    [Fact]
    public async Task A_type_that_only_begins_like_a_form_is_refused_on_every_post()
    {
        var device = await SignInAsync();
        // Reads the turns and endpoints by reflection, so a path added later is tested without a
        // change here.
        var turns = typeof(FreeTurn).GetProperties().Where(property => property.PropertyType == typeof(FreeTurn)).Select(p => (FreeTurn)p.GetValue(null)!);
        // A turn without a count has a null path, which OfType drops. Distinct keeps a path that
        // is listed under two names from being counted twice.
        var paths = typeof(Endpoints).GetFields().Select(field => field.GetValue(null)).OfType<string>()
            .Concat(turns.SelectMany(turn => new[] { turn.GetPath, turn.RestartPath, turn.SaveCountPath }).OfType<string>())
            .Where(path => path.EndsWith(".php", StringComparison.Ordinal)).Distinct();
        // Each begins with or contains a known form type but is not a valid one or not the one
        // accepted, so a check of the beginning alone would let some through.
        string[] types =
        [
            "application/x-www-form-urlencodedX", "application/x-www-form-urlencoded-foo", "application/x-www-form-urlencoded;;",
            "application/x-www-form-urlencoded/json", "application/x-www-form-urlencoded+json", "application/x-www-form-urlencoded;=",
            "application/x-www-form-urlencoded, multipart/form-data; boundary=x", "multipart/form-data; boundary=x",
        ];

        var answers = new List<(string, string, HttpStatusCode)>();
        foreach (var path in paths)
        {
            foreach (var type in types)
            {
                answers.Add((path, type, await SendAsync(path, $"device_uid={device.Key}&user_name=A", type)));
            }
        }

        // The pages and leader lists take no post at all.
        Assert.All(answers, answer => Assert.Contains(answer.Item3, new[] { HttpStatusCode.UnsupportedMediaType, HttpStatusCode.MethodNotAllowed }));
        // Thirty paths take posts, and each must refuse all eight types, 240 answers in all. The
        // number has to be raised when an endpoint that takes posts is added; without it, a path
        // that answers 405 by mistake would go unnoticed.
        Assert.Equal(30 * types.Length, answers.Count(answer => answer.Item3 == HttpStatusCode.UnsupportedMediaType));
    }

    /// <summary>
    /// The framing is written as given and never checked against the body, which is what lets a
    /// test state a wrong length. The empty line after it ends the headers.
    /// </summary>
    private static string Post(string path, string framing, string body, string method = "POST") =>
        $"{method} {path} HTTP/1.1\r\n{Headers}{framing}\r\n\r\n{body}";

    /// <summary>The framing and the start of the body, short enough for a failure message to show.</summary>
    private static string Shown(string request) => string.Concat(
        request.Split(Headers)[1].Replace(Chunked, "TE", StringComparison.Ordinal).Replace("Content-Length: ", "CL ", StringComparison.Ordinal).Take(40));

    /// <summary>Sends the type as written, which the client would otherwise check first.</summary>
    private async Task<HttpStatusCode> SendAsync(string path, string body, string type)
    {
        // StringContent sets a type of its own, which has to go before the one under test is
        // added.
        var content = new StringContent(body, Encoding.UTF8);
        content.Headers.Remove("Content-Type");
        content.Headers.TryAddWithoutValidation("Content-Type", type);
        return (await Device.Http.PostAsync(new Uri(Backend.Address, path), content)).StatusCode;
    }

    /// <summary>
    /// Joins every column of every row in three tables into one text, so a changed value, a new row
    /// or a lost one all make it differ.
    /// </summary>
    private string Contents() => string.Join(
        ' ', new[] { "players", "free_turns", "animals" }.SelectMany(table => Database.Query($"SELECT * FROM {table}")).SelectMany(row => row));
}
