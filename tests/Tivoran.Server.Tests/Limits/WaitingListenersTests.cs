using System.Diagnostics.Metrics;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging.Abstractions;
using Tivoran.Server.Limits;

namespace Tivoran.Server.Tests.Limits;

/// <summary>
/// Every open connection holds a file, so the server accepts no more than its table and those being refused, however fast a
/// crowd comes: the next accept waits for one to end.
/// </summary>
public sealed class WaitingListenersTests
{
    [Fact]
    public async Task An_accept_past_the_open_connections_waits_for_one_to_end_and_ends_where_the_listener_is_unbound()
    {
        using var services = new ServiceCollection().AddMetrics().BuildServiceProvider();
        using var limits = new ConnectionLimits(4, new BackendSettings(), services.GetRequiredService<IMeterFactory>(), NullLogger<ConnectionLimits>.Instance);
        var listener = await new WaitingListeners(new Backlog(), limits).BindAsync(new IPEndPoint(IPAddress.Loopback, 0));

        for (var open = 0; open < limits.Open; open++)
        {
            Assert.True(listener.AcceptAsync().AsTask().IsCompletedSuccessfully);
        }

        var waiting = listener.AcceptAsync().AsTask();
        Assert.False(waiting.IsCompleted);
        limits.Closed(null);
        Assert.NotNull(await waiting);

        var unbound = listener.AcceptAsync().AsTask();
        await listener.UnbindAsync();
        Assert.Null(await unbound);
    }

    /// <summary>Connections always waiting to be accepted.</summary>
    private sealed class Backlog : IConnectionListenerFactory, IConnectionListener
    {
        public EndPoint EndPoint { get; } = new IPEndPoint(IPAddress.Loopback, 0);

        public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) => new(this);

        public ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default) =>
            new(new DefaultConnectionContext());

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => ValueTask.CompletedTask;

        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }
}
