using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Tivoran.Protocol;

namespace Tivoran.Playtest.Load;

/// <summary>A device that posts its next balance as soon as the last is answered, from an address of its own.</summary>
internal sealed class LoadPlayer(IPAddress source) : IDisposable
{
    private readonly string device = Guid.NewGuid().ToString("N");
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false, ConnectCallback = ConnectFrom(source) })
    {
        Timeout = TimeSpan.FromSeconds(10),
    };

    /// <summary>Each post is one credit below the last, so the stored balance tells which post it came from.</summary>
    private long sent = 1_000_000_000_000_000;
    private long acknowledged = long.MaxValue;

    /// <summary>Of the acknowledged posts.</summary>
    public List<double> LatenciesMs { get; } = [];

    public int Errors { get; private set; }

    public Task SignInAsync(Uri server) => PostAsync(server, Endpoints.MakeDeviceId, $"device_uid={device}&user_name=LOAD");

    public async Task PostBalancesAsync(Uri server, CancellationToken timeUp)
    {
        while (!timeUp.IsCancellationRequested)
        {
            var start = Stopwatch.GetTimestamp();
            var form = $"device_uid={device}&user_name=LOAD&game_point={--sent}&max_win_cash=0&max_win_hit=0";
            if (await PostAsync(server, Endpoints.SavePoint, form) is not null)
            {
                LatenciesMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                acknowledged = sent;
            }
        }
    }

    /// <summary>A later post that failed may still have been stored, which loses nothing.</summary>
    public async Task<bool> LostAWriteAsync(Uri server)
    {
        var record = await PostAsync(server, Endpoints.GetPoint, $"Device_uid={device}");
        var stored = record is null ? null : (long?)JsonNode.Parse(record)?[0]?["point"];
        return LatenciesMs.Count > 0 && !(stored >= sent && stored <= acknowledged);
    }

    public void Dispose() => http.Dispose();

    /// <summary>The whole of 127.0.0.0/8 is loopback, so each player can be another address to the server.</summary>
    private static Func<SocketsHttpConnectionContext, CancellationToken, ValueTask<Stream>> ConnectFrom(IPAddress source) => async (context, cancel) =>
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(source, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    };

    private async Task<string?> PostAsync(Uri server, string path, string form)
    {
        try
        {
            using var body = new StringContent(form, null, "application/x-www-form-urlencoded");
            using var reply = await http.PostAsync(new Uri(server, path), body);
            return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            Errors++;
            return null;
        }
    }
}
