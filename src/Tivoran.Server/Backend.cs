using System.Diagnostics.Metrics;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Tivoran.Server.Api;
using Tivoran.Server.Limits;
using Tivoran.Server.Pages;
using Tivoran.Server.Pictures;
using Tivoran.Server.Realtime;
using Tivoran.Server.Storage;

namespace Tivoran.Server;

/// <summary>A running backend, the same whether it stands alone or lives inside the game.</summary>
public sealed class Backend : IAsyncDisposable
{
    private const int MaxBodyBytes = 4096;
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(5);

    private readonly WebApplication app;
    private readonly Database database;
    private int stopped;

    private Backend(WebApplication app, Database database)
    {
        this.app = app;
        this.database = database;
        Addresses = [.. app.Urls.Select(url => new Uri(url))];
    }

    /// <summary>The first address listened on, with its real port.</summary>
    public Uri Address => Addresses[0];

    /// <summary>Every address listened on, with its real port, in the order given.</summary>
    public IReadOnlyList<Uri> Addresses { get; }

    /// <summary>The database opened: a SQLite file's full path, or the PostgreSQL database and its host.</summary>
    public string DatabaseName => database.Name;

    /// <exception cref="BackendStartException">A setting, the address or the database is unusable.</exception>
    public static async Task<Backend> StartAsync(BackendOptions options)
    {
        var settings = BackendSettings.From(options.Configuration);
        var table = ConnectionLimits.TableFor(OpenFileLimit.Current(), options.Connections, settings.Connections);

        // Both take a while in a fresh process, and the game is waiting.
        var building = Task.Run(() => Build(options, settings, table));
        Database? database = null;
        try
        {
            database = await Task.Run(() => Database.OpenAsync(options.Database, options.CheckDatabase)).ConfigureAwait(false);
            var warming = Task.WhenAll(Task.Run(() => WarmUpAsync(database)), Task.Run(Easel.Load));
            var app = await building.ConfigureAwait(false);
            Map(app, database, settings, options.Clock);
            _ = app.Services.GetService<MemoryAfterLoad>(); // Starts watching, where asked to.
            await ListenAsync(app, options.Urls).ConfigureAwait(false);
            await warming.ConfigureAwait(false);
            return new Backend(app, database);
        }
        catch
        {
            await (await building.ConfigureAwait(false)).DisposeAsync().ConfigureAwait(false);
            if (database is not null)
            {
                await database.DisposeAsync().ConfigureAwait(false);
            }

            throw;
        }
    }

    /// <summary>For a host that would say so before it starts the backend, as a game does before its window opens.</summary>
    /// <exception cref="BackendStartException">
    /// A setting is unusable: the message names it and where it is set, and <see cref="BackendStartException.Setting"/> names it.
    /// </exception>
    public static void CheckSettings(IConfiguration configuration)
    {
        try
        {
            BackendSettings.From(configuration);
        }
        catch (BackendStartException error)
        {
            throw new BackendStartException(
                $"{error.Message} Mend it in {SettingSources.Of(configuration, error.Setting)}, or take it out for its default.", error)
            {
                Setting = error.Setting,
            };
        }
    }

    /// <summary>Lets the requests under way finish, then closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref stopped, 1) == 0)
        {
            await Task.Run(StopAsync).ConfigureAwait(false);
        }
    }

    private static WebApplication Build(BackendOptions options, BackendSettings settings, int? table)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseSockets(ConnectionBuffers.Apply).UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            ConnectionBuffers.Apply(kestrel);
            kestrel.ApplicationServices.GetRequiredService<ConnectionLimits>().Apply(kestrel);
        });
        builder.Services.AddSingleton<IMemoryPoolFactory<byte>, SharedBufferPool>();
        if (table is not null)
        {
            builder.Services.Replace(ServiceDescriptor.Singleton<IConnectionListenerFactory>(services => new WaitingListeners(
                ActivatorUtilities.CreateInstance<SocketTransportFactory>(services), services.GetRequiredService<ConnectionLimits>())));
        }

        // The web server's own refusals are counted where it logs them; the other providers see none of them, as before.
        var badRequests = new BadRequests();
        builder.Logging.AddProvider(badRequests).AddFilter<BadRequests>(BadRequests.Category, LogLevel.Debug);
        builder.Services.AddSingleton(badRequests);
        builder.Services.AddSingleton(settings).AddSingleton(services => new ConnectionLimits(
                table, settings, services.GetRequiredService<IMeterFactory>(), services.GetRequiredService<ILogger<ConnectionLimits>>()))
            .AddSingleton<Refusals>().AddSingleton<AddressBudgets>()
            .AddSingleton(_ => new DeviceWrites(settings.DeviceWrites))
            .AddSingleton(services => new FailedPaints(services.GetRequiredService<ILogger<FailedPaints>>()));
        if (options.GiveBackMemory)
        {
            builder.Services.AddSingleton<MemoryAfterLoad>();
        }

        builder.Services.AddRoutingCore();
        builder.Services.AddRelay();
        builder.Services.AddSingleton<IHostLifetime, OwnerLifetime>();
        options.Logging?.Invoke(builder.Logging);
        return builder.Build();
    }

    /// <summary>Loads the hashing and the row mappers while the listener starts, so that the first sign-in need not.</summary>
    private static Task WarmUpAsync(Database database) => new PlayerStore(database).FindAsync(PlayerId.FromDeviceKey("nobody")!.Value);

    private static void Map(WebApplication app, Database database, BackendSettings settings, TimeProvider clock)
    {
        // First, so that a request over its address's budget costs nothing more; the table only notes what is under way.
        app.Use(ConnectionLimits.TrackAsync);
        app.Use(app.Services.GetRequiredService<AddressBudgets>().AdmitAsync);
        app.UseRequester();
        var refusals = app.Services.GetRequiredService<Refusals>();
        var routes = new Routes(app, app.Services.GetRequiredService<DeviceWrites>(), refusals, app.Logger);
        var players = new PlayerStore(database);
        var freeTurns = new FreeTurnStore(database, clock);
        var leaders = new LeaderStore(database);
        var rows = new AddressRows(new AddressDays(database), settings, clock, refusals);
        new AccountApi(players, freeTurns, rows, refusals, settings, clock).Map(routes);
        new OffersApi(players, settings, clock).Map(routes);
        new CollectionApi(new CollectionStore(database)).Map(routes);
        new FreeTurnApi(freeTurns).Map(routes);
        new LeaderApi(leaders).Map(routes);
        new WebPages(leaders).Map(routes);
        Gallery.Map(routes, settings, app.Services.GetRequiredService<FailedPaints>());
        app.MapRelay(players);
    }

    private static async Task ListenAsync(WebApplication app, string urls)
    {
        try
        {
            await app.StartAsync().ConfigureAwait(false);
        }
        catch (Exception error) when (error is IOException or SocketException or FormatException or ArgumentException or InvalidOperationException)
        {
            throw new BackendStartException($"Cannot listen on {urls}: {error.GetBaseException().Message}", error);
        }
    }

    private async Task StopAsync()
    {
        using var patience = new CancellationTokenSource(StopTimeout);
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
        await database.DisposeAsync();
    }

    /// <summary>Leaves signals and the console to whoever started the backend.</summary>
    private sealed class OwnerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
