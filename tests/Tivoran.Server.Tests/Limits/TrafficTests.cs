/*
 * Checks Traffic.Of against one real loopback connection in three states: an answer stuck behind a
 * client that reads nothing, the same answer wholly taken, and the server's socket disposed, which
 * gives null.
 */
using System.Net;
using System.Net.Sockets;
using Tivoran.Server.Limits;

namespace Tivoran.Server.Tests.Limits;

/// <summary>What the kernel tells of a socket, on a pair of loopback sockets.</summary>
public sealed class TrafficTests
{
    [Fact]
    public async Task The_kernel_tells_what_the_client_took_and_brought_and_whether_answers_are_left()
    {
        using var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        // Set before connecting, the small buffer keeps most of the answer from being taken while
        // the client reads nothing.
        using var client = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 1024 };
        await client.ConnectAsync(listener.LocalEndPoint!);
        using var server = await listener.AcceptAsync();

        await client.SendAsync(new byte[1000]);
        var answer = new byte[100_000];
        // Not awaited yet: the send may not end until the client reads, which it does only further
        // down.
        var sending = server.SendAsync(answer);
        await Task.Delay(200);
        var unread = Traffic.Of(server);
        Assert.NotNull(unread);
        Assert.Equal(1000, unread.Value.Brought);
        Assert.True(unread.Value.Left);
        Assert.InRange(unread.Value.Taken, 0, answer.Length / 2);

        var read = 0;
        for (var piece = new byte[4096]; read < answer.Length;)
        {
            read += await client.ReceiveAsync(piece);
        }

        await sending;
        await Task.Delay(200);
        Assert.Equal(new Traffic(answer.Length, 1000, Left: false), Traffic.Of(server));

        server.Dispose();
        Assert.Null(Traffic.Of(server));
    }
}
