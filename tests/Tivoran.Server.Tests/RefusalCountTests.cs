using System.Net;
using System.Text;
using Tivoran.Protocol;
using Tivoran.Server.Tests.Api;
using Tivoran.Server.Tests.Realtime;

namespace Tivoran.Server.Tests;

/// <summary>
/// Refusals and drops that neither our code nor the log used to show, each made by a raw client many times over: each is counted
/// by its reason in the summary written as the server stops, and a crowd of them makes a line or two of the log, not one each.
/// </summary>
public sealed class RefusalCountTests : RelayTest
{
    public enum Refused
    {
        LargeHeaders,
        SlowHeaders,
        HugeChunk,
        SilentBody,
        SilentGetBody,
        CutGetBody,
        BadChunkOverBudget,
        LargeMessage,
        NotUtf8,
        UnknownOpcode,
        NotJson,
        UnfinishedFrame,
        SilentCrowd,
    }

    private static readonly IPAddress From = IPAddress.Parse("127.0.4.1");

    [Theory]
    [InlineData(Refused.LargeHeaders, 200, "Refused 200 requests: 200 with headers too large")]
    [InlineData(Refused.SlowHeaders, 3, "Refused 3 requests: 3 whose headers took more than 10 s")]
    [InlineData(Refused.HugeChunk, 3, "Refused 3 requests: 3 that the web server could not read")]
    [InlineData(Refused.SilentBody, 3, "Refused 3 requests: 3 that the web server could not read")]
    [InlineData(Refused.SilentGetBody, 3, "Refused 3 requests: 3 that the web server could not read")]
    [InlineData(Refused.CutGetBody, 3, "Refused 3 requests: 3 that the web server could not read")]
    [InlineData(Refused.BadChunkOverBudget, 20, "Refused 20 requests: 19 over an address's requests, 1 that the web server could not read")]
    [InlineData(Refused.LargeMessage, 3, "Dropped 3 relay connections: 3 that sent a message of more than 99328 bytes")]
    [InlineData(Refused.NotUtf8, 3, "Dropped 3 relay connections: 3 whose sockets broke the WebSocket's rules")]
    [InlineData(Refused.UnknownOpcode, 3, "Dropped 3 relay connections: 3 whose sockets broke the WebSocket's rules")]
    [InlineData(Refused.NotJson, 3, "Dropped 3 relay connections: 3 that sent what the relay cannot read")]
    [InlineData(Refused.UnfinishedFrame, 3, "Dropped 3 relay connections: 3 that sent no whole message for 10 s")]
    [InlineData(Refused.SilentCrowd, 30, "Dropped 30 relay connections: 30 that were silent for 10 s")]
    public async Task Each_is_counted_by_its_reason_and_a_crowd_of_them_writes_no_line_each(Refused refused, int count, string summary)
    {
        if (refused < Refused.LargeMessage)
        {
            if (refused is Refused.BadChunkOverBudget)
            {
                await StartAsync("AddressRequests:Burst=1", "AddressRequests:PerSecond=1");
            }

            // A silent client's body stops coming: the server waits 5 s for it, then ends the connection.
            var head = $"GET {Endpoints.Probe} HTTP/1.1\r\nHost: tivoran\r\n";
            var post = $"POST {Endpoints.SavePoint} HTTP/1.1\r\nHost: tivoran\r\nContent-Type: application/x-www-form-urlencoded\r\n";
            var (request, statuses) = refused switch
            {
                Refused.LargeHeaders => (head + $"X-Large: {new string('a', 40_000)}\r\n\r\n", new[] { 431 }),
                Refused.SlowHeaders => (head, [408]),
                Refused.HugeChunk => (post + "Transfer-Encoding: chunked\r\n\r\n10000000000000000\r\nabc\r\n0\r\n\r\n", [400]),
                Refused.SilentBody => (post + "Content-Length: 100\r\n\r\ndevice_uid", [408]),
                Refused.SilentGetBody or Refused.CutGetBody => (head + "Content-Length: 100\r\n\r\nabc", [200]),
                _ => (post + "Transfer-Encoding: chunked\r\n\r\nzz\r\nabc\r\n0\r\n\r\n", [400, 429]),
            };
            Assert.All(await Task.WhenAll(Enumerable.Range(0, count).Select(_ => AnswerAsync(request, refused is Refused.CutGetBody))), answer => Assert.Contains(answer, statuses));
        }
        else
        {
            await Task.WhenAll(Enumerable.Range(0, count).Select(_ => DroppedAsync(refused)));
        }

        await Backend.DisposeAsync();
        var lines = Log.Records.Select(record => record.Line).ToList();
        Assert.Contains($"Warning: {summary}", lines);
        Assert.InRange(lines.Count, 1, 2);
    }

    private async Task<int> AnswerAsync(string request, bool stopSending)
    {
        using var connection = await RawConnection.OpenAsync(Backend.Address, From);
        await connection.SendAsync(request);
        var status = (await connection.ReadAnswerAsync()).Status;
        if (stopSending)
        {
            // Behind an answer that did not read it, the web server reads the rest of the body itself.
            connection.StopSending();
        }

        // Each ends its connection, where some are counted.
        Assert.False(await connection.ReadUntilAsync("the end of the connection"));
        return status;
    }

    /// <summary>A device listens as the game does, sends what the row names, and is dropped for it.</summary>
    private async Task DroppedAsync(Refused refused)
    {
        using var socket = await RawRelaySocket.ListenAsync(Backend.Address, From, await SignInAsync("Rogue"));
        var sent = refused switch
        {
            Refused.LargeMessage => RawRelaySocket.Frame(
                RawRelaySocket.Text, Encoding.UTF8.GetBytes($$"""{"type":1,"target":"WriteState","arguments":["{{new string('a', 1 << 20)}}"]}""")),
            Refused.NotUtf8 => RawRelaySocket.Frame(RawRelaySocket.Text, [.. "{\"type\":1,\"target\":\""u8, 0xff, 0xfe, .. "\"}"u8]),
            Refused.UnknownOpcode => RawRelaySocket.Frame(0x3, "{}"),
            Refused.NotJson => RawRelaySocket.Messages("{\"type\":1,"),
            Refused.UnfinishedFrame => RawRelaySocket.Frame(RawRelaySocket.Text, [], claimed: 1L << 40),
            _ => [],
        };
        await socket.SendAsync(sent);
        Assert.False(await socket.ReadUntilAsync("the end of the socket"));
    }
}
