using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Tivoran.Game.Core.Realtime;
using Tivoran.Server;

namespace Tivoran.Desktop;

/// <summary>Everything that a game needs from the machine, around one data folder. With no server named, it starts one inside.</summary>
public sealed class DesktopServices : IDisposable
{
    /// <summary>
    /// The backend inside serves this game alone, which holds a few connections, and a few more while it fetches the match game's
    /// pictures; each takes two of the process's files, one at either end.
    /// </summary>
    private const int OwnConnections = 64;

    private const string DatabaseFile = "backend.db";

    private readonly DataFolder folder;
    private readonly GameOptions options;
    private readonly TimeProvider clock;
    private readonly string deviceId;
    private readonly JsonSettingsStore store;
    private readonly JsonOutbox outbox;
    private readonly FileLogger log;
    private readonly FileAnalytics analytics;
    private readonly Task<Backend>? ownBackend;
    private readonly TaskCompletionSource<FreshAccount?> freshAccount = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly HttpTransport transport;

    public DesktopServices(string dataPath, Uri? server, IConfiguration configuration, TimeProvider clock)
    {
        this.clock = clock;
        options = Settings.Read(configuration, ownBackend: server is null);
        folder = new DataFolder(dataPath);
        deviceId = folder.ReadDeviceId();
        log = new FileLogger(folder.PathOf("game.log"), deviceId, clock);
        analytics = new FileAnalytics(new CappedFile(folder.PathOf("analytics.jsonl"), deviceId), clock);
        var disk = new DiskWriter();
        store = new JsonSettingsStore(folder.PathOf("settings.json"), log, disk);
        outbox = new JsonOutbox(folder.PathOf("outbox.json"), log, disk);
        if (server is null)
        {
            // It starts while the window opens; the first request waits for it.
            var played = CommonMgr.HasPlayed(store);
            ownBackend = Task.Run(() => StartOwnBackendAsync(
                new BackendOptions
                {
                    Database = folder.PathOf(DatabaseFile),
                    CheckDatabase = true,
                    Clock = clock,
                    Configuration = configuration,
                    Connections = OwnConnections,
                },
                played));
        }
        else
        {
            freshAccount.SetResult(null);
        }

        if (server is not null && !server.IsLoopback && server.Scheme == Uri.UriSchemeHttp)
        {
            var warning = $"{server.Host} is reached over plain HTTP: anyone on the way can read your account key.";
            Console.Error.WriteLine($"Tivoran: warning: {warning}");
            log.LogWarning("{Warning}", warning);
        }

        transport = server is null
            ? new HttpTransport(OwnAddress(), new InsideBackend(DataFolder.Full(folder.Location), folder.PathOf(DatabaseFile)))
            : new HttpTransport(Task.FromResult(server));
    }

    public GameServices Compose(IAudioDevice audio, IRandom random) => new()
    {
        Options = options,
        Store = store,
        Outbox = outbox,
        DeviceId = deviceId,
        Backend = transport,
        FreshAccount = freshAccount.Task,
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

    /// <summary>
    /// A damaged account file is set aside with its journal, as the other damaged files are, and a new account goes on in a new
    /// file from the balance that the settings kept, as it does when the file is missing. A journal left beside the new file would
    /// be lost to the copy. The player is told which file was damaged, and where it went. An empty file is a new one that the
    /// first start left before it wrote anything, unless the settings tell of an account played: then it is a damaged one.
    /// </summary>
    private async Task<Backend> StartOwnBackendAsync(BackendOptions options, bool played)
    {
        var isEmpty = File.Exists(options.Database) && new FileInfo(options.Database).Length == 0;
        var isNew = !File.Exists(options.Database) || isEmpty;
        try
        {
            if (isEmpty && played)
            {
                SetAside(options.Database, "it is empty");
            }

            var backend = await Backend.StartAsync(options).ConfigureAwait(false);
            freshAccount.TrySetResult(isNew ? new FreshAccount(null) : null);
            return backend;
        }
        catch (BackendStartException error) when (error.IsDamagedFile)
        {
            SetAside(options.Database, error.Message);
            return await Backend.StartAsync(options).ConfigureAwait(false);
        }
        finally
        {
            freshAccount.TrySetResult(null);
        }
    }

    private void SetAside(string database, string damage)
    {
        string aside;
        try
        {
            aside = DurableFile.SetAside(database, "-wal", "-shm");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new BackendStartException($"The account's file {database} is damaged, and cannot be set aside: {failure.Message}");
        }

        var (file, copy) = (Path.GetFileName(database), Path.GetFileName(aside));
        Console.Error.WriteLine($"Tivoran: the account's file {database} was damaged and has been set aside as {copy}.");
        log.LogError("The account's file was damaged and has been set aside as {File}: {Error}", aside, damage);
        freshAccount.SetResult(new FreshAccount(
            $"The account's file {file}\nwas damaged, and is kept aside\nas {copy}.\nA new account goes on\nfrom your balance."));
    }

    /// <summary>
    /// A backend inside that did not start fails every request with the words that tell the player why, in place of a lost
    /// connection: the network plays no part in it. A full folder keeps the account as it is, for a start once there is room.
    /// </summary>
    private async Task<Uri> OwnAddress()
    {
        try
        {
            return (await ownBackend!.ConfigureAwait(false)).Address;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"Tivoran: {error.Message}");
            log.LogError("The game's own server cannot start: {Error}", error.Message);
            throw new InvalidOperationException(error is BackendStartException { IsFullDisk: true }
                ? $"{DataFolder.Full(folder.Location)} Then start the game again."
                : $"The game's own server cannot start: {error.Message}");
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
