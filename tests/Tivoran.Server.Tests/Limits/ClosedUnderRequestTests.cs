using System.Net;
using Tivoran.Protocol;
using Tivoran.Server.Tests.Api;

namespace Tivoran.Server.Tests.Limits;

/// <summary>Requests whose connections are closed under them.</summary>
public sealed class ClosedUnderRequestTests : BackendTest
{
    private const int Table = 4;

    private static readonly IPAddress Crowd = IPAddress.Parse("127.0.6.1");

    private static readonly string CutPost =
        $"POST {Endpoints.GetPoint} HTTP/1.1\r\nHost: tivoran\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: 100\r\n\r\nDevice_uid=ab";

    /// <summary>
    /// One address fills the table with posts whose bodies stop after 13 of the 100 bytes they announce; newcomers from other
    /// addresses take their places, so each is closed in the middle of its body. Each ends quietly, counted once.
    /// </summary>
    [Fact]
    public async Task A_request_whose_connection_is_closed_to_make_room_in_mid_body_ends_quietly()
    {
        await StartAsync($"Connections={Table}");
        var opened = new List<RawConnection>();
        try
        {
            foreach (var _ in Enumerable.Range(0, Table))
            {
                var connection = await RawConnection.OpenAsync(Backend.Address, Crowd);
                opened.Add(connection);
                await connection.SendAsync(CutPost);
            }

            // Each held post is under way before the newcomers come.
            await Task.Delay(TimeSpan.FromMilliseconds(300));
            var held = opened.ToArray();
            foreach (var number in Enumerable.Range(0, Table - 1))
            {
                var newcomer = await RawConnection.OpenAsync(Backend.Address, IPAddress.Parse($"127.0.6.{10 + number}"));
                opened.Add(newcomer);
                await newcomer.SendAsync($"GET {Endpoints.Probe} HTTP/1.1\r\nHost: tivoran\r\n\r\n");
                Assert.Equal(200, (await newcomer.ReadAnswerAsync()).Status);
            }

            Assert.Equal(Table - 1, (await Task.WhenAll(held.Select(connection => connection.ClosesAsync()))).Count(closed => closed));
        }
        finally
        {
            opened.ForEach(connection => connection.Dispose());
        }

        // The one still held is reset by its client as the test ends.
        await Backend.DisposeAsync();
        Assert.Equal(
            [$"Warning: Closed {Table - 1} held connections: {Table - 1} to make room for addresses that held fewer", "Warning: Refused 1 request: 1 from clients gone before they were read"],
            Log.Records.Select(record => record.Line).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// A server that stops while posts wait for the rest of their bodies closes their connections once its patience is spent:
    /// nobody is left to answer, so each ends without a line. The web server tells a request of that only a moment after its read
    /// has failed, so several are held, for a read that fails before that moment in every stop.
    /// </summary>
    [Fact]
    public async Task A_request_whose_body_the_stop_cuts_short_ends_quietly()
    {
        var held = new List<RawConnection>();
        try
        {
            foreach (var _ in Enumerable.Range(0, 16))
            {
                var connection = await RawConnection.OpenAsync(Backend.Address, Crowd);
                held.Add(connection);
                await connection.SendAsync(CutPost);
            }

            // Each is under way before the stop.
            await Task.Delay(TimeSpan.FromMilliseconds(300));
            await Backend.DisposeAsync();
        }
        finally
        {
            held.ForEach(connection => connection.Dispose());
        }

        var logged = string.Join('\n', Log.Records.Select(record => record.Line));
        Assert.True(logged.Length == 0, logged);
    }
}
