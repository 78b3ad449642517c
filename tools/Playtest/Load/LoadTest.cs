using System.Diagnostics;
using Tivoran.Server;

namespace Tivoran.Playtest.Load;

/// <summary>Has many players post balances to a real server on loopback, then restarts the server and checks what it kept.</summary>
public static class LoadTest
{
    /// <param name="database">Null for a throw-away SQLite file. The players made in any other database stay there.</param>
    public static async Task<LoadReport> RunAsync(int players, int seconds, string? database)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(players);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        var folder = Directory.CreateTempSubdirectory("tivoran-load-");
        try
        {
            return await MeasureAsync(players, seconds, new BackendOptions { Database = database ?? Path.Combine(folder.FullName, "load.db") });
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<LoadReport> MeasureAsync(int count, int seconds, BackendOptions options)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(10) };
        var players = Enumerable.Range(0, count).Select(_ => new LoadPlayer(http)).ToList();

        TimeSpan elapsed;
        await using (var backend = await Backend.StartAsync(options))
        {
            await Task.WhenAll(players.Select(player => player.SignInAsync(backend.Address)));
            using var timeUp = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
            var start = Stopwatch.GetTimestamp();
            await Task.WhenAll(players.Select(player => player.PostBalancesAsync(backend.Address, timeUp.Token)));
            elapsed = Stopwatch.GetElapsedTime(start);
        }

        await using var restarted = await Backend.StartAsync(options);
        var lost = await Task.WhenAll(players.Select(player => player.LostAWriteAsync(restarted.Address)));

        var latencies = players.SelectMany(player => player.LatenciesMs).Order().ToList();
        return new LoadReport(
            Math.Round(latencies.Count / elapsed.TotalSeconds),
            Math.Round(latencies.ElementAtOrDefault((int)(latencies.Count * 0.99)), 2),
            players.Sum(player => player.Errors),
            lost.Count(isLost => isLost));
    }
}
