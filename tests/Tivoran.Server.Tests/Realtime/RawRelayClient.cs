using System.Net.WebSockets;
using System.Text;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Tests.Realtime;

/// <summary>A bare socket that speaks the relay's wire by hand, for what the game's client would never do.</summary>
internal sealed class RawRelayClient : IDisposable
{
    public const char Separator = '\u001e';

    private readonly ClientWebSocket socket = new() { Options = { Proxy = null, CollectHttpResponseDetails = true } };
    private readonly SemaphoreSlim sending = new(1);
    private readonly CancellationTokenSource closing = new();
    private string tail = "";

    /// <summary>The messages received so far.</summary>
    public int Heard { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>Connects, says hello as <paramref name="nickname"/>, asks for any room of stake 0.1 and pings as the game does.</summary>
    public static async Task<RawRelayClient> JoinAsync(Device device, string nickname = "Rogue")
    {
        var client = await ListenAsync(device, nickname);
        await client.SendAsync("""{"type":1,"target":"JoinRandomRoom","arguments":[0.1,20]}""");
        _ = client.PingAsync();
        return client;
    }

    /// <summary>Connects and says hello, and goes no further.</summary>
    public static async Task<RawRelayClient> ListenAsync(Device device, string nickname = "Rogue")
    {
        var client = await ConnectAsync(device);
        await client.SendAsync("""{"protocol":"json","version":1}""");
        await client.SendAsync($$"""{"type":4,"invocationId":"1","target":"Listen","arguments":["1","{{nickname}}"]}""");
        await client.ReadUntilAsync("lobby");
        return client;
    }

    /// <summary>Opens the socket alone.</summary>
    /// <exception cref="RelayRefusal">The relay answered the upgrade with a status instead.</exception>
    public static async Task<RawRelayClient> ConnectAsync(Device device)
    {
        var client = new RawRelayClient();
        client.socket.Options.SetRequestHeader(RelayProtocol.DeviceHeader, device.Key);
        try
        {
            await client.socket.ConnectAsync(new Uri($"ws://{device.Server.Authority}{RelayProtocol.Path}"), default);
            return client;
        }
        catch (WebSocketException) when (client.socket.HttpStatusCode != 0)
        {
            var wait = client.socket.HttpResponseHeaders?.GetValueOrDefault("Retry-After")?.SingleOrDefault();
            client.Dispose();
            throw new RelayRefusal(client.socket.HttpStatusCode, wait is null ? null : TimeSpan.FromSeconds(int.Parse(wait)));
        }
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

    public void Dispose()
    {
        closing.Cancel();
        socket.Dispose();
    }

    private async Task PingAsync()
    {
        try
        {
            while (true)
            {
                await Task.Delay(RelayProtocol.PingInterval, closing.Token);
                await SendAsync("""{"type":6}""");
            }
        }
        catch (Exception error) when (error is OperationCanceledException or WebSocketException or IOException or ObjectDisposedException)
        {
            // The socket has closed.
        }
    }

    private async Task SendAsync(byte[] bytes)
    {
        await sending.WaitAsync();
        try
        {
            await socket.SendAsync(bytes, WebSocketMessageType.Text, true, default);
        }
        finally
        {
            sending.Release();
        }
    }
}
