using System.Diagnostics;
using System.Text.Json.Nodes;
using Tivoran.Protocol;

namespace Tivoran.Playtest.Load;

/// <summary>A device that posts its next balance as soon as the last is answered.</summary>
internal sealed class LoadPlayer(HttpClient http)
{
    private readonly string device = Guid.NewGuid().ToString("N");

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
