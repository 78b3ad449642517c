using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tivoran.Protocol;
using Tivoran.Server.Limits;

namespace Tivoran.Server.Tests.Limits;

/// <summary>
/// Clients that never read their answers, against the real listener: each connection ends while the server still holds the rest
/// of its last answer, so its socket stays open after its handling is over.
/// </summary>
public sealed class UntakenAnswersTests : BackendTest
{
    private const int Table = 8;
    private const int Waves = 5;

    private static readonly IPAddress[] Crowd = [IPAddress.Parse("127.0.5.1"), IPAddress.Parse("127.0.5.2")];

    /// <summary>How long the client waits for another answer to reach the server's socket before it counts that socket as full.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromMilliseconds(500);

    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(20);

    private readonly SemaphoreSlim reading = new(1);
    private (long Started, List<(IPEndPoint Client, long Unsent)> Sockets) kernel = (long.MinValue, []);

    [Fact]
    public async Task Sockets_whose_answers_are_not_taken_hold_their_room_until_closed_and_are_closed_and_counted()
    {
        await StartAsync($"Connections={Table}");
        var open = Table + ConnectionLimits.Refusing;
        var crowd = new List<Socket>();
        try
        {
            // In waves of a table each, so that the server has ended the one before: more than it may hold open at once.
            for (var wave = 0; wave < Waves; wave++)
            {
                crowd.AddRange(await Task.WhenAll(Enumerable.Range(0, Table).Select(each => LeaveUntakenAsync(Crowd[each % Crowd.Length]))));
            }

            Assert.InRange((await ServerSocketsAsync()).Count, 0, open);
            await PingAsync();

            // Closed while their clients still hold them; the ping's own connection goes once it has been idle.
            var start = TimeProvider.System.GetTimestamp();
            var patience = ConnectionLimits.Untaken + ConnectionLimits.Idle + TimeSpan.FromSeconds(10);
            while ((await ServerSocketsAsync()).Count > 0 && TimeProvider.System.GetElapsedTime(start) < patience)
            {
                await Task.Delay(200);
            }

            Assert.Empty(await ServerSocketsAsync());
            await PingAsync();
        }
        finally
        {
            crowd.ForEach(socket => socket.Dispose());
        }

        // A run past a minute has its minute's line too.
        await Backend.DisposeAsync();
        Assert.Contains(
            Log.Records.Select(record => record.Line),
            line => line.StartsWith("Warning: Closed ", StringComparison.Ordinal) && line.EndsWith(" for leaving the rest of their answers untaken", StringComparison.Ordinal));
    }

    /// <summary>
    /// A client on a slow link that takes the largest picture steadily with "Connection: close", on an ordinary buffer, which it
    /// acknowledges in steps of its buffer: the server's count of what it took stands still for seconds at a time once the handling
    /// has ended. It gets every byte.
    /// </summary>
    [Fact]
    public async Task A_steady_reader_on_a_slow_link_takes_every_byte_of_its_answer()
    {
        await StartAsync($"Connections={Table}");
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Parse("127.0.5.3"), 0));
        await socket.ConnectAsync(IPAddress.Loopback, Backend.Address.Port);
        await socket.SendAsync(Encoding.Latin1.GetBytes($"GET {Endpoints.InvitePreview} HTTP/1.1\r\nHost: tivoran\r\nConnection: close\r\n\r\n"));

        var answer = await ReadSteadilyAsync(socket, bytesPerSecond: 8 * 1024);
        var headEnd = answer.AsSpan().IndexOf("\r\n\r\n"u8) + 4;
        var head = Encoding.Latin1.GetString(answer, 0, headEnd);
        Assert.StartsWith("HTTP/1.1 200 ", head, StringComparison.Ordinal);
        var length = head.Split("\r\n").Single(line => line.StartsWith("Content-Length: ", StringComparison.OrdinalIgnoreCase)).Split(' ')[1];
        Assert.Equal(int.Parse(length, CultureInfo.InvariantCulture), answer.Length - headEnd);
    }

    /// <summary>What the server sent until it closed the connection, read at a steady rate in pieces of an eighth of a second's.</summary>
    private static async Task<byte[]> ReadSteadilyAsync(Socket socket, int bytesPerSecond)
    {
        var read = new MemoryStream();
        var piece = new byte[bytesPerSecond / 8];
        var started = TimeProvider.System.GetTimestamp();
        while (true)
        {
            // However late a busy machine wakes the reader, it keeps to the rate on the whole.
            var due = TimeSpan.FromSeconds((double)read.Length / bytesPerSecond) - TimeProvider.System.GetElapsedTime(started);
            if (due > TimeSpan.Zero)
            {
                await Task.Delay(due);
            }

            var count = await socket.ReceiveAsync(piece);
            if (count == 0)
            {
                return read.ToArray();
            }

            read.Write(piece, 0, count);
        }
    }

    /// <summary>An honest client's test of the connection, answered within a time that only a server that does not accept misses.</summary>
    private Task PingAsync() => GetAsync(Endpoints.Probe).WaitAsync(TimeSpan.FromSeconds(10));

    /// <summary>
    /// Asks for pages one at a time on a small receive buffer that it never reads, until the server's socket takes no more, and
    /// then for a last one with "Connection: close": that answer stays in the server, which ends the connection at once.
    /// </summary>
    private async Task<Socket> LeaveUntakenAsync(IPAddress from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 1024 };
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(IPAddress.Loopback, Backend.Address.Port);
        var client = (IPEndPoint)socket.LocalEndPoint!;
        var page = Encoding.Latin1.GetBytes($"GET {Endpoints.PrivacyPage} HTTP/1.1\r\nHost: tivoran\r\n\r\n");
        for (long? held = null, unsent = await SettledAsync(client, held); unsent > (held ?? -1); unsent = await SettledAsync(client, held))
        {
            held = unsent;
            await socket.SendAsync(page);
        }

        try
        {
            await socket.SendAsync(Encoding.Latin1.GetBytes($"GET {Endpoints.Probe} HTTP/1.1\r\nHost: tivoran\r\nConnection: close\r\n\r\n"));
        }
        catch (SocketException)
        {
            // Refused meanwhile.
        }

        return socket;
    }

    /// <summary>
    /// What the server's socket for this client holds unsent once it has changed from <paramref name="held"/>, or has not for a
    /// while; null where the server has not accepted the connection, or has closed it.
    /// </summary>
    private async Task<long?> SettledAsync(IPEndPoint client, long? held)
    {
        var since = TimeProvider.System.GetTimestamp();
        long? unsent;
        do
        {
            await Task.Delay(Poll);
            unsent = (await ServerSocketsAsync()).FirstOrDefault(socket => socket.Client.Equals(client)) is { Client: not null } found ? found.Unsent : null;
        }
        while (unsent == held && TimeProvider.System.GetElapsedTime(since) < Settle);
        return unsent;
    }

    /// <summary>
    /// The sockets of the server's port that a file still holds, as the kernel lists them, with what each holds unsent. The list is
    /// read as it is from the moment of the call on, once for all who ask meanwhile: on a machine with many sockets it is long.
    /// </summary>
    private async Task<List<(IPEndPoint Client, long Unsent)>> ServerSocketsAsync()
    {
        var asked = TimeProvider.System.GetTimestamp();
        await reading.WaitAsync();
        try
        {
            if (kernel.Started < asked)
            {
                // By the whole end point: a client of another server on the machine may have the same port on another address.
                var server = new IPEndPoint(IPAddress.Loopback, Backend.Address.Port);
                var started = TimeProvider.System.GetTimestamp();
                var lines = await File.ReadAllLinesAsync("/proc/net/tcp");
                kernel = (started, [
                    .. lines.Skip(1).Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                        .Where(fields => EndPoint(fields[1]).Equals(server) && fields[3] != "0A" && fields[9] != "0")
                        .Select(fields => (EndPoint(fields[2]), long.Parse(fields[4].Split(':')[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture))),
                ]);
            }

            return kernel.Sockets;
        }
        finally
        {
            reading.Release();
        }
    }

    private static int Port(string endPoint) => int.Parse(endPoint.Split(':')[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    /// <summary>An IPv4 end point as the kernel writes it: the address in hex in the machine's order, then the port.</summary>
    private static IPEndPoint EndPoint(string text) =>
        new(new IPAddress(uint.Parse(text.Split(':')[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture)), Port(text));
}
