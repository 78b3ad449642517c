using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Tivoran.Server.Limits;

/// <summary>
/// Accepts a connection only while fewer than <see cref="ConnectionLimits.Open"/> are open, and otherwise waits for one to close,
/// leaving the rest in the system's queue of connections not yet accepted. Every connection holds a file from its accept on, also
/// one that is refused at once, so the process's files are bounded however fast a crowd comes again, and the runtime keeps the
/// few it needs to start a thread: where it cannot, it ends the process. The web server has no such bound of its own: its limit of
/// connections accepts each one and then closes it, and an accept that fails for want of files it only tries again.
/// </summary>
internal sealed class WaitingListeners(IConnectionListenerFactory sockets, ConnectionLimits limits)
    : IConnectionListenerFactory, IConnectionListenerFactorySelector
{
    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await sockets.BindAsync(endpoint, cancellationToken).ConfigureAwait(false), limits);

    public bool CanBind(EndPoint endpoint) => sockets is not IConnectionListenerFactorySelector selector || selector.CanBind(endpoint);

    private sealed class Listener(IConnectionListener inner, ConnectionLimits limits) : IConnectionListener
    {
        private readonly CancellationTokenSource unbound = new();

        public EndPoint EndPoint => inner.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, unbound.Token);
            if (!await limits.WaitForRoomAsync(either.Token).ConfigureAwait(false))
            {
                return null;
            }

            ConnectionContext? connection = null;
            try
            {
                connection = await inner.AcceptAsync(cancellationToken).ConfigureAwait(false);
                return connection is null ? null : new CountedConnection(connection, limits);
            }
            finally
            {
                if (connection is null)
                {
                    limits.Closed(null);
                }
            }
        }

        public async ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            await unbound.CancelAsync().ConfigureAwait(false);
            await inner.UnbindAsync(cancellationToken).ConfigureAwait(false);
        }

        public async ValueTask DisposeAsync()
        {
            await unbound.CancelAsync().ConfigureAwait(false);
            await inner.DisposeAsync().ConfigureAwait(false);
            unbound.Dispose();
        }
    }
}
