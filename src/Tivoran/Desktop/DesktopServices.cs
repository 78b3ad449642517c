using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Tivoran.Game.Core.Realtime;
using Tivoran.Server;

namespace Tivoran.Desktop;

/// <summary>Everything that a game needs from the machine, around one data folder. With no server named, it starts one inside.</summary>
public sealed class DesktopServices : IDisposable
{
    private readonly DataFolder folder;
    private readonly GameOptions options;
    private readonly TimeProvider clock;
    private readonly string deviceId;
    private readonly JsonSettingsStore store;
    private readonly JsonOutbox outbox;
    private readonly FileLogger log;
    private readonly FileAnalytics analytics;
    private readonly Task<Backend>? ownBackend;
    private readonly HttpTransport transport;

    public DesktopServices(string dataPath, Uri? server, IConfiguration configuration, TimeProvider clock)
    {
        this.clock = clock;
        options = configuration.Get<GameOptions>() ?? new GameOptions();
        folder = new DataFolder(dataPath);
        deviceId = folder.ReadDeviceId();
        log = new FileLogger(new CappedFile(folder.PathOf("game.log"), deviceId), clock);
        analytics = new FileAnalytics(new CappedFile(folder.PathOf("analytics.jsonl"), deviceId), clock);
        if (server is null)
        {
            // It starts while the window opens; the first request waits for it.
            ownBackend = Task.Run(() => Backend.StartAsync(
                new BackendOptions { Database = folder.PathOf("backend.db"), Clock = clock, Configuration = configuration }));
        }
        else if (!server.IsLoopback && server.Scheme == Uri.UriSchemeHttp)
        {
            var warning = $"{server.Host} is reached over plain HTTP: anyone on the way can read your account key.";
            Console.Error.WriteLine($"Tivoran: warning: {warning}");
            log.LogWarning("{Warning}", warning);
        }

        transport = new HttpTransport(server is null ? OwnAddress() : Task.FromResult(server));
        var disk = new DiskWriter();
        store = new JsonSettingsStore(folder.PathOf("settings.json"), log, disk);
        outbox = new JsonOutbox(folder.PathOf("outbox.json"), log, disk);
    }

    public GameServices Compose(IAudioDevice audio, IRandom random) => new()
    {
        Options = options,
        Store = store,
        Outbox = outbox,
        DeviceId = deviceId,
        Backend = transport,
        Realtime = new SignalRRealtime(transport.Address, deviceId),
        Audio = audio,
        Random = random,
        Clock = clock,
        Analytics = analytics,
        Links = new DesktopLinkOpener(log),
        Clipboard = new Window.RaylibClipboard(),
        Log = log,
    };

    public void Dispose()
    {
        store.WaitForFlush();
        transport.Dispose();
        Task.Run(StopBackend).Wait();
        analytics.Dispose();
        log.Dispose();
        folder.Dispose();
    }

    private async Task<Uri> OwnAddress()
    {
        try
        {
            return (await ownBackend!.ConfigureAwait(false)).Address;
        }
        catch (BackendStartException error)
        {
            Console.Error.WriteLine($"Tivoran: {error.Message}");
            throw;
        }
    }

    private async Task StopBackend()
    {
        await ((Task)transport.Address).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (ownBackend is { IsCompletedSuccessfully: true })
        {
            await ownBackend.Result.DisposeAsync();
        }
    }
}
