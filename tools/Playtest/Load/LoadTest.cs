using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.Configuration;
using Tivoran.Server;

namespace Tivoran.Playtest.Load;

/// <summary>Has many players post balances to a real server on loopback, then restarts the server and checks what it kept.</summary>
public static class LoadTest
{
    /// <summary>
    /// The players post flat out, far faster than a game, to measure what storage can take; the budgets of a device and an
    /// address, which hold each client to far less, are raised so that this stays a test of storage.
    /// </summary>
    private static readonly Dictionary<string, string?> Unbounded = new()
    {
        ["DeviceWrites:Burst"] = "1000000",
        ["DeviceWrites:PerSecond"] = "1000000",
        ["AddressRequests:Burst"] = "1000000",
        ["AddressRequests:PerSecond"] = "1000000",
    };

    /// <param name="database">Null for a throw-away SQLite file. The players made in any other database stay there.</param>
    public static async Task<LoadReport> RunAsync(int players, int seconds, string? database)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(players);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        var folder = Directory.CreateTempSubdirectory("tivoran-load-");
        var devices = Enumerable.Range(0, players).Select(index => new LoadPlayer(AddressOf(index))).ToList();
        try
        {
            return await MeasureAsync(devices, seconds, new BackendOptions
            {
                Database = database ?? Path.Combine(folder.FullName, "load.db"),
                Configuration = new ConfigurationBuilder().AddInMemoryCollection(Unbounded).Build(),
            });
        }
        finally
        {
            devices.ForEach(device => device.Dispose());
            folder.Delete(recursive: true);
        }
    }

    /// <summary>127.1.0.1, 127.1.0.2 and so on: each player is an address of its own, as players on the internet are.</summary>
    private static IPAddress AddressOf(int player) => new([127, 1, (byte)(player / 250), (byte)(1 + (player % 250))]);

    private static async Task<LoadReport> MeasureAsync(List<LoadPlayer> players, int seconds, BackendOptions options)
    {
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
