using System.Net;
using System.Security.Cryptography;
using System.Text;
using Tivoran.Protocol.Realtime;
using Tivoran.Server.Tests.Api;

namespace Tivoran.Server.Tests.Realtime;

/// <summary>The relay's socket over a <see cref="RawConnection"/>: the handshake and the masked client frames written by hand.</summary>
internal static class RawRelaySocket
{
    public const byte Text = 0x1;
    public const byte Close = 0x8;
    public const byte Ping = 0x9;

    /// <summary>What the relay sends on entering the lobby, and on taking a seat in a room.</summary>
    public const string Lobby = "\"$type\":\"lobby\"";

    public const string Room = "\"$type\":\"room\"";

    /// <summary>Asks to open a relay socket for the device key.</summary>
    public static string Upgrade(string key) =>
        $"GET {RelayProtocol.Path} HTTP/1.1\r\nHost: tivoran\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
        + $"Sec-WebSocket-Key: {Convert.ToBase64String(RandomNumberGenerator.GetBytes(16))}\r\nSec-WebSocket-Version: 13\r\n"
        + $"{RelayProtocol.DeviceHeader}: {key}\r\n\r\n";

    /// <summary>One whole frame, masked as a client's must be.</summary>
    public static byte[] Frame(byte opcode, string text = "") => Frame(opcode, Encoding.UTF8.GetBytes(text));

    /// <summary>A frame of any bytes, masked; or, with <paramref name="claimed"/>, its head alone, claiming that many bytes to come.</summary>
    public static byte[] Frame(byte opcode, byte[] payload, long? claimed = null)
    {
        var length = claimed ?? payload.Length;
        byte[] size = length switch
        {
            < 126 => [(byte)(0x80 | length)],
            <= ushort.MaxValue => [0x80 | 126, (byte)(length >> 8), (byte)length],
            _ => [0x80 | 127, .. Enumerable.Range(0, 8).Select(at => (byte)(length >> (56 - (8 * at))))],
        };
        var mask = RandomNumberGenerator.GetBytes(4);
        return [(byte)(0x80 | opcode), .. size, .. mask, .. payload.Select((value, at) => (byte)(value ^ mask[at % 4]))];
    }

    /// <summary>Text frames, one for each message of the relay's wire.</summary>
    public static byte[] Messages(params string[] messages) => [.. messages.SelectMany(message => Frame(Text, message + RawRelayClient.Separator))];

    /// <summary>Opens the socket and says the hub's hello, or returns the refusal and null.</summary>
    /// <param name="buffers">The kernel's buffers for the socket, if they must be small.</param>
    public static async Task<(RawAnswer Answer, RawConnection? Socket)> OpenAsync(Uri server, IPAddress from, Device device, int? buffers = null)
    {
        var connection = await RawConnection.OpenAsync(server, from, buffers);
        await connection.SendAsync(Upgrade(device.Key));
        var answer = await connection.ReadAnswerAsync();
        if (answer.Status != 101)
        {
            connection.Dispose();
            return (answer, null);
        }

        await connection.SendAsync(Messages("""{"protocol":"json","version":1}"""));
        return (answer, connection);
    }

    /// <summary>Opens the socket and listens as the game does under the name Rogue, in the lobby.</summary>
    public static async Task<RawConnection> ListenAsync(Uri server, IPAddress from, Device device, int? buffers = null)
    {
        var (answer, socket) = await OpenAsync(server, from, device, buffers);
        Assert.Equal(101, answer.Status);
        await socket!.SendAsync(Messages("""{"type":4,"invocationId":"1","target":"Listen","arguments":["1","Rogue"]}"""));
        Assert.True(await socket.ReadUntilAsync(Lobby));
        return socket;
    }

    /// <summary>Listens, and takes a seat in any room of stake 0.1.</summary>
    public static async Task<RawConnection> JoinAsync(Uri server, IPAddress from, Device device, int? buffers = null)
    {
        var socket = await ListenAsync(server, from, device, buffers);
        await socket.SendAsync(Messages("""{"type":1,"target":"JoinRandomRoom","arguments":[0.1,20]}"""));
        Assert.True(await socket.ReadUntilAsync(Room));
        return socket;
    }

    /// <summary>Waits for the relay to say that it closes, answers the socket's closing handshake as any client does, and reads to the end.</summary>
    public static async Task CloseAsync(RawConnection socket)
    {
        Assert.True(await socket.ReadUntilAsync("\"type\":7"), "Closed without a word.");
        await socket.SendAsync(Frame(Close));
        Assert.False(await socket.ReadUntilAsync("the end of the socket"));
    }
}
