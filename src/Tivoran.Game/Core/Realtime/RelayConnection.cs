using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Game.Core.Realtime;

/// <summary>One SignalR connection, run in the background between two bounded queues.</summary>
internal sealed class RelayConnection
{
    private readonly Channel<(string Method, object[] Arguments)> outbox = Channel.CreateBounded<(string, object[])>(RelayProtocol.MaxQueued);
    private readonly Channel<RelayEvent> inbox = Channel.CreateBounded<RelayEvent>(RelayProtocol.MaxQueued);

    public RelayConnection(Task<Uri> server, string deviceId, string version, string nickname) =>
        _ = Task.Run(() => RunAsync(server, deviceId, version, nickname));

    /// <summary>Why the connection ended; null until every event before the end has been taken.</summary>
    public string? EndCause => inbox.Reader.Completion.Exception?.GetBaseException().Message;

    /// <summary>Whether the relay answered the attempt with a refusal for now, such as a budget spent.</summary>
    public bool WasBusy => inbox.Reader.Completion.Exception?.GetBaseException() is BusyException;

    public bool TryTake([NotNullWhen(true)] out RelayEvent? message) => inbox.Reader.TryRead(out message);

    public void Send(string method, params object[] arguments)
    {
        if (!outbox.Writer.TryWrite((method, arguments)))
        {
            outbox.Writer.TryComplete(new IOException("The server is not keeping up."));
        }
    }

    public void Close() => outbox.Writer.TryComplete();

    private static HubConnection Build(Uri server, string deviceId) => new HubConnectionBuilder()
        .WithUrl(new Uri(server, RelayProtocol.Path), HttpTransportType.WebSockets, http =>
        {
            http.SkipNegotiation = true;
            http.WebSocketFactory = (context, cancel) => OpenAsync(context.Uri, deviceId, server.IsLoopback, cancel);
        })
        .WithKeepAliveInterval(RelayProtocol.PingInterval)
        .WithServerTimeout(RelayProtocol.SilenceLimit)
        .Build();

    /// <summary>Opens the socket as the transport would, and tells a refusal for now from a server that was not reached.</summary>
    private static async ValueTask<WebSocket> OpenAsync(Uri socketUri, string deviceId, bool isLoopback, CancellationToken cancel)
    {
        var socket = new ClientWebSocket { Options = { CollectHttpResponseDetails = true } };
        socket.Options.SetRequestHeader(RelayProtocol.DeviceHeader, deviceId);
        if (isLoopback)
        {
            socket.Options.Proxy = null;
        }

        try
        {
            await socket.ConnectAsync(socketUri, cancel);
            return socket;
        }
        catch (WebSocketException error) when (socket.HttpStatusCode == HttpStatusCode.TooManyRequests
            || error.InnerException is HttpRequestException { HttpRequestError: HttpRequestError.ResponseEnded })
        {
            socket.Dispose();
            throw new BusyException();
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private async Task RunAsync(Task<Uri> server, string deviceId, string version, string nickname)
    {
        try
        {
            await using var hub = Build(await server, deviceId);
            using var patience = new CancellationTokenSource(RelayProtocol.SilenceLimit);
            await hub.StartAsync(patience.Token);
            var events = await hub.StreamAsChannelAsync<RelayEvent>(nameof(IRelayHub.Listen), version, nickname);

            // The relay takes requests only after its greeting.
            await events.WaitToReadAsync(patience.Token);
            await await Task.WhenAny(ReceiveAllAsync(events), SendAllAsync(hub));
            inbox.Writer.TryComplete(new IOException("The server closed the connection."));
        }
        catch (Exception error)
        {
            // Sockets, HTTP and SignalR each fail in their own way; to the game all are the end of the connection.
            inbox.Writer.TryComplete(error is OperationCanceledException ? new IOException("The server stopped answering.") : error);
        }
        finally
        {
            Close();
        }
    }

    private async Task ReceiveAllAsync(ChannelReader<RelayEvent> events)
    {
        await foreach (var message in events.ReadAllAsync())
        {
            if (!inbox.Writer.TryWrite(message))
            {
                throw new IOException("The game fell too far behind the room.");
            }
        }
    }

    private async Task SendAllAsync(HubConnection hub)
    {
        await foreach (var (method, arguments) in outbox.Reader.ReadAllAsync())
        {
            await hub.SendCoreAsync(method, arguments);
        }

        // The relay answers in order, so this answer means that closing now loses nothing.
        await hub.InvokeAsync(nameof(IRelayHub.LeaveRoom));
    }
}
