using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Tivoran.Desktop;
using Tivoran.Protocol;

namespace Tivoran.Playtest.Driving;

/// <summary>A throw-away computer: the shipped services on a temporary data folder, with simulated time, network and speakers.</summary>
public sealed class Machine : IDisposable
{
    /// <summary>
    /// The server counts its budgets in real time, and simulated time runs many times faster; the rivals of the pages' stops,
    /// too, all sign in from this one machine.
    /// </summary>
    private static readonly KeyValuePair<string, string?>[] Unbudgeted = [.. new[] { "AddressRequests", "AddressSignIns", "DeviceWrites" }
        .SelectMany(budget => new[] { KeyValuePair.Create($"{budget}:Burst", (string?)"1000000"), KeyValuePair.Create($"{budget}:PerSecond", (string?)"1000000") })];

    private readonly PlayerSetup setup;
    private DesktopServices desktop;

    public Machine(PlayerSetup setup)
    {
        this.setup = setup;
        Random = new RiggedRandom(setup.Seed);
        Network = new SimulatedNetwork(setup.Seed);
        Relay = new SimulatedRelay(Network);
        (desktop, Game) = Boot();
    }

    /// <summary>In memory where there is such a place, since every round waits for the disk.</summary>
    public string DataPath { get; } = Path.Combine(Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath(), $"tivoran-{Guid.NewGuid():N}");

    public GameRun Game { get; private set; }

    public RiggedRandom Random { get; }

    public SimulatedNetwork Network { get; }

    public SimulatedRelay Relay { get; }

    public SimulatedClock Clock { get; } = new();

    public Recorder Recorder { get; } = new();

    /// <summary>Lets the disk and the network catch up, so that what a frame sees does not depend on how fast they are.</summary>
    public void EndFrame()
    {
        Clock.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
        Game.Services.Store.WaitForFlush();
        Game.Services.Outbox.WaitForFlush();
        Network.EndFrame();
        Relay.EndFrame();
    }

    /// <param name="crash">Stops dead instead of quitting.</param>
    /// <param name="whileOff">Runs between the two, for instance to damage a file.</param>
    public void Restart(bool crash = false, Action? whileOff = null)
    {
        Stop(crash);
        whileOff?.Invoke();
        (desktop, Game) = Boot();
    }

    /// <summary>A field of the account as the server holds it, asked past any simulated fault.</summary>
    public string OnServer(string key, string path = Endpoints.GetPoint)
    {
        var field = path == Endpoints.GetPoint ? "Device_uid" : "device_uid";
        var answer = Network.Real.Send(path, [new(field, Game.Services.DeviceId)]).Result;
        return answer.Delivery == Delivery.Answered
            ? JsonElement.Parse(answer.Body)[0].GetProperty(key).ToString()
            : throw new PlaytestException($"The server would not answer: {answer.Error}");
    }

    public void Dispose()
    {
        Stop(crash: false);
        Directory.Delete(DataPath, recursive: true);

        // Dapper keeps its compiled queries for good, by database file, and every machine has a file of its own.
        Dapper.SqlMapper.PurgeQueryCache();
    }

    private (DesktopServices, GameRun) Boot()
    {
        var configuration = new ConfigurationBuilder()
            .AddInMemoryCollection([new("LobbyVariants", $"{setup.Variant}"), new("DailyBonus", "0")])
            .AddInMemoryCollection(Unbudgeted).AddInMemoryCollection(setup.Settings).Build();
        var services = new DesktopServices(DataPath, setup.Server, configuration, Clock);
        var shipped = services.Compose(Recorder, Random);
        (Network.Real, Relay.Real, Network.FullFolder) = (shipped.Backend, shipped.Realtime, DataFolder.Full(DataPath));
        var simulated = shipped with { Backend = Network, Realtime = Relay, Analytics = Recorder, Links = Recorder, Clipboard = Recorder };
        return (services, new GameRun(simulated));
    }

    private void Stop(bool crash)
    {
        try
        {
            Network.Hurry(crash ? () => { } : Game.Shutdown);
        }
        finally
        {
            Relay.Disconnect();
            desktop.Dispose();
        }
    }
}
