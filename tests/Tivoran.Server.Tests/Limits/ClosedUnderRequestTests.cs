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
    /// addresses take their places, so posts are closed in the middle of their bodies. Each ends quietly, counted once.
    /// </summary>
    [Fact]
    public async Task A_request_whose_connection_is_closed_to_make_room_in_mid_body_ends_quietly()
    {
        await StartAsync($"Connections={Table}");
        var opened = new List<RawConnection>();
        int stillHeld;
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
            foreach (var number in Enumerable.Range(0, Table - 1))
            {
                var newcomer = await RawConnection.OpenAsync(Backend.Address, IPAddress.Parse($"127.0.6.{10 + number}"));
                opened.Add(newcomer);
                await newcomer.SendAsync($"GET {Endpoints.Probe} HTTP/1.1\r\nHost: tivoran\r\n\r\n");
                Assert.Equal(200, (await newcomer.ReadAnswerAsync()).Status);
            }

            // Three were closed to make room: held posts, or a newcomer's seat where it was idle before the next came. On a busy
            // machine a close may take a while to arrive.
            var open = opened.ToList();
            for (var look = 0; look < 10 && opened.Count - open.Count < Table - 1; look++)
            {
                var closes = await Task.WhenAll(open.Select(connection => connection.ClosesAsync()));
                open = [.. open.Where((_, at) => !closes[at])];
            }

            Assert.Equal(Table - 1, opened.Count - open.Count);
            stillHeld = open.Count(opened.Take(Table).Contains);
        }
        finally
        {
            opened.ForEach(connection => connection.Dispose());
        }

        // Those still held are reset by their client as the test ends, each counted once as gone where the server sees that before
        // it stops, which on a busy machine it may not.
        await Backend.DisposeAsync();
        var lines = Log.Records.Select(record => record.Line).ToList();
        var closed = $"Warning: Closed {Table - 1} held connections: {Table - 1} to make room for addresses that held fewer";
        var gone = Enumerable.Range(1, stillHeld).Select(count =>
            $"Warning: Refused {count} request{(count == 1 ? "" : "s")}: {count} from clients gone before they were read");
        Assert.Contains(closed, lines);
        Assert.Subset(gone.Append(closed).ToHashSet(), lines.ToHashSet());
        Assert.Equal(lines.Count, lines.Distinct().Count());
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
