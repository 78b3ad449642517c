using System.Text.Json.Nodes;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Tivoran.Server.Tests;

/// <summary>Gives each test a real backend on loopback, with an empty database and a clock of its own.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    private readonly List<Backend> backends = [];

    internal TestDatabase Database { get; } = new();

    /// <summary>What the backends logged at Warning and above, the level at which the standalone server logs.</summary>
    internal LogRecords Log { get; } = new();

    internal FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 14, 0, 0, 0, TimeSpan.Zero));

    /// <summary>The backend started last.</summary>
    internal Backend Backend => backends[^1];

    /// <summary>Every backend started, in order.</summary>
    internal IReadOnlyList<Backend> Backends => backends;

    public Task InitializeAsync() => StartAsync();

    public async Task DisposeAsync()
    {
        foreach (var backend in backends)
        {
            await backend.DisposeAsync();
        }

        Database.Dispose();
    }

    /// <summary>Starts one more backend on the same database.</summary>
    /// <param name="settings">Each as Key=value.</param>
    internal async Task StartAsync(params string[] settings) => backends.Add(await Backend.StartAsync(new BackendOptions
    {
        Database = Database.Location,
        Clock = Clock,
        Configuration = new ConfigurationBuilder().AddCommandLine(settings).Build(),
        Logging = logging => logging.SetMinimumLevel(LogLevel.Warning).AddProvider(Log),
    }));

    internal Task<Device> SignInAsync(string name = "PLAYER") => Device.SignInAsync(Backend.Address, name);

    internal Task<string> GetAsync(string path) => Device.Http.GetStringAsync(new Uri(Backend.Address, path));

    internal async Task<JsonArray> ListAsync(string path) => JsonNode.Parse(await GetAsync(path))!.AsArray();
}
