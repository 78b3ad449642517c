using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Tivoran.Protocol;

namespace Tivoran.Server.Tests;

/// <summary>One player's side of the wire.</summary>
internal sealed record Device(Uri Server, string Key)
{
    public static HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>What the device posts through.</summary>
    public HttpClient Client { get; init; } = Http;

    public static async Task<Device> SignInAsync(Uri server, string name = "PLAYER", HttpClient? client = null)
    {
        var device = new Device(server, Guid.NewGuid().ToString("N")) { Client = client ?? Http };
        await device.PostAsync(Endpoints.MakeDeviceId, ("user_name", name));
        return device;
    }

    /// <summary>A client whose connections come from a loopback address of its own, as another machine's would.</summary>
    public static HttpClient From(IPAddress address) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(address, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    });

    public async Task<HttpStatusCode> TryAsync(string path, params (string Name, object Value)[] fields) =>
        (await SendAsync(path, fields)).StatusCode;

    public async Task<JsonNode> PostAsync(string path, params (string Name, object Value)[] fields)
    {
        var reply = (await SendAsync(path, fields)).EnsureSuccessStatusCode();
        return JsonNode.Parse(await reply.Content.ReadAsStringAsync())![0]!;
    }

    public async Task<long> ReadAsync(string path, string key) => (long)(await PostAsync(path))[key]!;

    public Task<long> BalanceAsync() => ReadAsync(Endpoints.GetPoint, "point");

    public Task SaveAsync(long balance, long bestWin = 0, int hits = 0) => PostAsync(
        Endpoints.SavePoint, ("user_name", "Someone else"), ("game_point", balance), ("max_win_cash", bestWin), ("max_win_hit", hits));

    /// <summary>Always claims that the price is 1.</summary>
    public Task<HttpStatusCode> TradeAsync(string path, int item) => TryAsync(path, ("collect_price", 1), ("collect_name", $"collect_{item}"));

    private Task<HttpResponseMessage> SendAsync(string path, (string Name, object Value)[] fields)
    {
        (string Name, object Value)[] form = [(path == Endpoints.GetPoint ? "Device_uid" : "device_uid", Key), .. fields];
        var body = new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, $"{field.Value}")));
        return Client.PostAsync(new Uri(Server, path), body);
    }
}
