using System.Net.WebSockets;
using System.Text;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Tests.Realtime;

/// <summary>A bare socket that speaks the relay's wire by hand, for what the game's client would never do.</summary>
internal sealed class RawRelayClient : IDisposable
{
    private const char Separator = '\u001e';

    private readonly ClientWebSocket socket = new() { Options = { Proxy = null } };
    private string tail = "";

    /// <summary>The messages received so far.</summary>
    public int Heard { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>Connects, says hello as <paramref name="nickname"/> and asks for any room of stake 0.1.</summary>
    public static async Task<RawRelayClient> JoinAsync(Device device, string nickname = "Rogue")
    {
        var client = new RawRelayClient();
        client.socket.Options.SetRequestHeader(RelayProtocol.DeviceHeader, device.Key);
        await client.socket.ConnectAsync(new Uri($"ws://{device.Server.Authority}{RelayProtocol.Path}"), default);
        await client.SendAsync("""{"protocol":"json","version":1}""");
        await client.SendAsync($$"""{"type":4,"invocationId":"1","target":"Listen","arguments":["1","{{nickname}}"]}""");
        await client.ReadUntilAsync("lobby");
        await client.SendAsync("""{"type":1,"target":"JoinRandomRoom","arguments":[0.1,20]}""");
        return client;
    }

    /// <summary>A call to the others of the room, its payload a JSON string of <paramref name="size"/> characters.</summary>
    public static string Noise(int size) => $$"""{"type":1,"target":"Send","arguments":[{"code":-2},"noise","\"{{new string('a', size - 2)}}\""]}""";

    public Task SendAsync(string message) => SendAsync(Encoding.UTF8.GetBytes(message + Separator));

    /// <summary>Sends as fast as the socket takes them, a hundred to a frame, and tells how many went before it closed.</summary>
    public async Task<int> FloodAsync(string message, int count)
    {
        const int PerFrame = 100;
        var frame = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(message + Separator, PerFrame)));
        for (var sent = 0; sent < count; sent += PerFrame)
        {
            try
            {
                await SendAsync(frame);
            }
            catch (Exception error) when (error is WebSocketException or IOException or ObjectDisposedException)
            {
                return sent;
            }
        }

        return count;
    }

    /// <summary>Reads, at most <paramref name="perSecond"/> messages a second, until the relay closes the socket or one contains the word.</summary>
    public async Task ReadUntilAsync(string word, int perSecond = int.MaxValue, CancellationToken cancel = default)
    {
        var buffer = new byte[64 * 1024];
        var started = TimeProvider.System.GetTimestamp();
        while (!IsClosed && !tail.Contains(word, StringComparison.Ordinal))
        {
            if (Heard > perSecond * TimeProvider.System.GetElapsedTime(started).TotalSeconds)
            {
                await Task.Delay(1, cancel);
                continue;
            }

            try
            {
                var received = await socket.ReceiveAsync(buffer, cancel);
                var text = Encoding.UTF8.GetString(buffer, 0, received.Count);
                Heard += text.Count(character => character == Separator);
                tail = tail[Math.Max(0, tail.Length - word.Length)..] + text;
                IsClosed = received.MessageType == WebSocketMessageType.Close;
            }
            catch (WebSocketException)
            {
                IsClosed = true;
            }
        }

        tail = "";
    }

    public void Dispose() => socket.Dispose();

    private Task SendAsync(byte[] bytes) => socket.SendAsync(bytes, WebSocketMessageType.Text, true, default);
}
