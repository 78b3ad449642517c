using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Tivoran.Server.Limits;

/// <summary>
/// An accepted connection, which holds its room and its seat in <see cref="ConnectionLimits"/> until its socket has closed. The web
/// server ends a connection's handling once its last answer is in the transport's hands, and then disposes the connection, which
/// waits for the transport to push the rest of that answer: for a client that never reads, for ever, with the socket's file held.
/// So the seat is told that the handling has ended, and the table closes the connection once its client leaves the rest untaken,
/// as a proxy's send timeout would, though by a least rate (<see cref="TableSeat.LeastRate"/>) and not a time without progress:
/// where the socket tells nothing, <see cref="ConnectionLimits.Untaken"/> after the end.
/// </summary>
internal sealed class CountedConnection(ConnectionContext inner, ConnectionLimits limits) : ConnectionContext
{
    public override string ConnectionId { get => inner.ConnectionId; set => inner.ConnectionId = value; }

    public override IFeatureCollection Features => inner.Features;

    public override IDictionary<object, object?> Items { get => inner.Items; set => inner.Items = value; }

    public override IDuplexPipe Transport { get => inner.Transport; set => inner.Transport = value; }

    public override EndPoint? LocalEndPoint { get => inner.LocalEndPoint; set => inner.LocalEndPoint = value; }

    public override EndPoint? RemoteEndPoint { get => inner.RemoteEndPoint; set => inner.RemoteEndPoint = value; }

    public override CancellationToken ConnectionClosed { get => inner.ConnectionClosed; set => inner.ConnectionClosed = value; }

    public override void Abort(ConnectionAbortedException abortReason) => inner.Abort(abortReason);

    public override async ValueTask DisposeAsync()
    {
        try
        {
            inner.Features.Get<TableSeat>()?.End();
            await inner.DisposeAsync().ConfigureAwait(false);
        }
        finally
        {
            limits.Closed(inner.Features);
            await base.DisposeAsync().ConfigureAwait(false);
        }
    }
}
