using System.Diagnostics.Metrics;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Tivoran.Server.Limits;

/// <summary>
/// Holds the server to the connections that its handles allow, with room to spare for the database and the log, and each
/// address to a few hundred of them, so that nobody can fill the server by opening connections and holding them, nor pin much
/// memory in their buffers; and once they are full, makes room for an address that holds few, and keeps the connections that
/// do signed-in work longest (<see cref="ConnectionTable"/>).
/// A connection counts for as long as it is open, also after it has become a relay socket.
/// </summary>
internal sealed class ConnectionLimits : IDisposable
{
    /// <summary>An idle keep-alive connection, and one whose headers have not all come, is closed after this.</summary>
    public static readonly TimeSpan Idle = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Where a socket tells nothing of its client's progress, how long the rest of an answer is given once the handling has ended.
    /// Elsewhere the client is held to <see cref="TableSeat.LeastRate"/>.
    /// </summary>
    public static readonly TimeSpan Untaken = TimeSpan.FromSeconds(10);

    /// <summary>
    /// What the process keeps open beside its connections: the runtime holds two files for each assembly that it has loaded, and
    /// the database, the log and a few pipes some more. Measured with every part of the server in use (the relay, the database, a
    /// picture being painted) and a crowd refused at the table's end: 233, at every limit. The rest is for the files that a paint
    /// or a new thread opens meanwhile.
    /// </summary>
    internal const int OwnFiles = 288;

    /// <summary>A table of fewer would serve a few games at most; the server says which limit to raise instead.</summary>
    internal const int FewestConnections = 32;

    /// <summary>
    /// Connections let in beyond the table at once: those being refused, and those given way that are still closing. The accept
    /// waits for one of them to end (<see cref="WaitingListeners"/>).
    /// </summary>
    internal const int Refusing = 16;

    private readonly ConnectionTable? table;
    /// <summary>Left undisposed, as it holds no handle: a socket may still be closing as the server stops, and gives its room back then.</summary>
    private readonly SemaphoreSlim? room;
    private readonly RefusalTally? refused;
    private readonly RefusalTally? closed;
    private readonly ConnectionEnds? slowReaders;

    /// <param name="total">The connections that the table may hold, from <see cref="TableFor"/>; null for no bound.</param>
    public ConnectionLimits(int? total, BackendSettings settings, IMeterFactory meters, ILogger<ConnectionLimits> log)
    {
        if (total is null)
        {
            return;
        }

        Total = total;
        PerAddress = Math.Min(settings.AddressConnections, Total.Value);
        table = new ConnectionTable(Total.Value, PerAddress, TimeProvider.System, CloseUntaken);
        room = new SemaphoreSlim(Open);
        refused = new RefusalTally(
            log,
            ("connection", "connections"),
            $"from addresses that held their share of the {Total} the server may hold",
            $"from addresses that held their {PerAddress}",
            $"from addresses that held none while each of the {Total} held did signed-in work for an address of its own",
            "from addresses that held none while every connection that did less kept up with its work");
        closed = new RefusalTally(
            log,
            ("held connection", "held connections"),
            "to make room for addresses that held fewer",
            "for reading their answers too slowly",
            "for leaving the rest of their answers untaken")
        {
            Verb = "Closed",
        };
        slowReaders = new ConnectionEnds(meters, new Dictionary<string, Action> { ["min_response_data_rate"] = () => closed.Count((int)Closing.SlowReader) });
    }

    /// <summary>Null where the system sets no limit on open files.</summary>
    public int? Total { get; }

    public int PerAddress { get; }

    /// <summary>The connections open at once at the most, held or not: every one holds a file.</summary>
    public int Open => Total + Refusing ?? int.MaxValue;

    /// <summary>Waits until fewer than <see cref="Open"/> connections are open, and counts one more; false where it was stopped.</summary>
    public async Task<bool> WaitForRoomAsync(CancellationToken stopping)
    {
        try
        {
            await (room?.WaitAsync(stopping) ?? Task.CompletedTask).ConfigureAwait(false);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>
    /// A connection counted by <see cref="WaitForRoomAsync"/> has closed its socket, or was never accepted: its seat in the table,
    /// where it had one, and its room are free.
    /// </summary>
    public void Closed(IFeatureCollection? connection)
    {
        connection?.Get<TableSeat>()?.Leave();
        room?.Release();
    }

    public void Apply(KestrelServerOptions kestrel)
    {
        kestrel.Limits.KeepAliveTimeout = Idle;
        kestrel.Limits.RequestHeadersTimeout = Idle;
        if (table is not null)
        {
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(next => connection => AdmitAsync(connection, next)));
        }
    }

    /// <summary>
    /// Tells the table which connections have a request under way, and which are idle and may give way first; and which do
    /// signed-in work. Every post names its device and is answered 200 only where the device has an account, so such a post marks
    /// its connection as working, until it closes or its client leaves its answers untaken; while anything else is asked of it, it
    /// does less, and works again once that is written. A relay socket does less until the relay seats it in a room with others. A
    /// request whose connection is closed under it ends quietly.
    /// </summary>
    public static async Task TrackAsync(HttpContext context, RequestDelegate next)
    {
        var seat = context.Features.Get<TableSeat>();
        var post = HttpMethods.IsPost(context.Request.Method);
        var worked = seat is { Works: true };
        seat?.Engage(said: context.Features.Get<IHttpRequestBodyDetectionFeature>() is { CanHaveBody: false });
        try
        {
            // Only a post is signed-in work: while anything else is asked, a relay socket among it, the connection does less, so
            // that one that posted once and then asks for what it never reads does not count as working meanwhile.
            if (!post)
            {
                seat?.Work(false);
            }

            await next(context);
            if ((post && context.Response.StatusCode == StatusCodes.Status200OK) || (!post && worked && seat is { Stalled: false }))
            {
                seat?.Work(true);
            }
        }
        catch (Exception error) when (error is OperationCanceledException or IOException
            && (seat is { Closed: true } || context.RequestAborted.IsCancellationRequested || error.GetBaseException() is ConnectionAbortedException))
        {
            // Its connection was closed under it, to make room, as its client went or as the server stops: counted where that was
            // seen, and nobody is left to answer. The web server tells the request of its end only a moment later, but the read
            // that its abort failed says so at once.
        }
        finally
        {
            seat?.Rest();
        }
    }

    public void Dispose()
    {
        table?.Dispose();
        slowReaders?.Dispose();
        refused?.Dispose();
        closed?.Dispose();
    }

    /// <summary>
    /// The connections held at once: the <c>Connections</c> setting, within what the open files allow once the process's own and those
    /// being refused are kept (<see cref="OwnFiles"/> and <see cref="Refusing"/>), or a tenth, whichever is more; or within
    /// <paramref name="fixedTable"/>, for a backend that serves one game and so needs no more, whatever the process may open.
    /// </summary>
    /// <param name="openFiles">The process's limit of open files; null where the system sets none.</param>
    /// <exception cref="BackendStartException">The open files leave room for fewer than <see cref="FewestConnections"/>.</exception>
    public static int? TableFor(int? openFiles, int? fixedTable, int? setting)
    {
        if (fixedTable is not null || openFiles is not { } files)
        {
            return Min(setting, fixedTable);
        }

        var room = files - Math.Max(OwnFiles + Refusing, files / 10);
        if (room < FewestConnections)
        {
            throw new BackendStartException(
                $"The limit of open files, {files}, leaves room for {Math.Max(0, room)} connections beside the server's own {OwnFiles} files " +
                $"and the {Refusing} for connections being refused: " +
                $"raise it to at least {OwnFiles + Refusing + FewestConnections}, such as with \"ulimit -n 1024\" where the server starts.");
        }

        return Min(setting, room);

        static int? Min(int? setting, int? bound) => setting is { } chosen && bound is { } most ? Math.Min(chosen, most) : setting ?? bound;
    }

    /// <summary>Why a connection that was let in was closed, in the order of the minute's line.</summary>
    private enum Closing
    {
        ForRoom,
        SlowReader,
        Untaken,
    }

    /// <summary>Closes a connection whose handling has ended and whose client leaves the rest of its answers untaken, and counts it.</summary>
    private void CloseUntaken(ConnectionContext connection)
    {
        closed!.Count((int)Closing.Untaken);
        connection.Abort(new ConnectionAbortedException("Closed with its answers untaken."));
    }

    /// <summary>
    /// A connection refused is closed at once, before anything is read from it; one that gives way for it, as soon as it is found.
    /// A seat is held until the socket has closed (<see cref="CountedConnection"/>), so one whose answers are still going out may
    /// give way too.
    /// </summary>
    private Task AdmitAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = ClientAddress.Of((connection.RemoteEndPoint as IPEndPoint)?.Address);
        var socket = connection.Features.Get<IConnectionSocketFeature>()?.Socket;
        if (table!.TryTake(address, connection, () => Traffic.Of(socket), out var refusal, out var evicted) is not { } seat)
        {
            refused!.Count((int)refusal);
            return Task.CompletedTask;
        }

        if (evicted is not null)
        {
            // A relay socket among them leaves its room as any that ends does.
            closed!.Count((int)Closing.ForRoom);
            evicted.Abort(new ConnectionAbortedException("Closed to make room for an address that held fewer connections."));
        }

        connection.Features.Set(seat);
        return next(connection);
    }
}
