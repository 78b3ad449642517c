using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Tivoran.Protocol;

namespace Tivoran.Server.Tests;

[CollectionDefinition(nameof(StopTests), DisableParallelization = true)]
public sealed class StopTestsRunAlone;

/// <summary>The game and the tests start and stop backends by the hundred in one process. Alone, since it counts the process's timers.</summary>
[Collection(nameof(StopTests))]
public sealed class StopTests
{
    [Fact]
    public async Task A_stopped_backend_leaves_nothing_running_and_nothing_reachable()
    {
        using var database = new TestDatabase();
        await StartUseAndStopAsync(database);
        var timers = Timer.ActiveCount;

        WeakReference[] clocks = [await StartUseAndStopAsync(database), await StartUseAndStopAsync(database), await StartUseAndStopAsync(database)];

        // The web server's own threads take a moment to wind down.
        for (var waited = 0; clocks.Any(clock => clock.IsAlive) && waited < 50; waited++)
        {
            await Task.Delay(200);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }

        Assert.All(clocks, clock => Assert.False(clock.IsAlive, "A stopped backend is still reachable."));
        Assert.InRange(Timer.ActiveCount, 0, timers);
    }

    /// <summary>Uses every budget once, so that each has made what it keeps, and watches memory as the standalone server does. The clock is the backend's alone, so it lives as long as the backend does.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static async Task<WeakReference> StartUseAndStopAsync(TestDatabase database)
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2030, 3, 14, 0, 0, 0, TimeSpan.Zero));
        var backend = await Backend.StartAsync(new BackendOptions { Database = database.Location, Clock = clock, GiveBackMemory = true });
        var device = await Device.SignInAsync(backend.Address);
        await device.SaveAsync(4000);
        _ = await Device.Http.GetStringAsync(new Uri(backend.Address, Endpoints.RankList));
        await backend.DisposeAsync();
        return new WeakReference(clock);
    }
}
