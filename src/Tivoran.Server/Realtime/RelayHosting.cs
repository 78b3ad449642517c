using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Tivoran.Protocol.Realtime;
using Tivoran.Server.Limits;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

internal static class RelayHosting
{
    /// <summary>JSON may spend six bytes on one character of a payload.</summary>
    public const int MaxMessageBytes = (RelayProtocol.MaxPayloadLength * 6) + 1024;

    /// <summary>How long a socket's closing handshake may take, so also when a device's connection still closing is gone.</summary>
    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(1);

    public static void AddRelay(this IServiceCollection services)
    {
        services.AddSingleton(provider => new Relay(TimeProvider.System, provider.GetRequiredService<ILogger<Relay>>()))
            .AddSingleton<DeviceBudget>().AddSignalR(hub =>
        {
            hub.MaximumReceiveMessageSize = MaxMessageBytes;
            hub.KeepAliveInterval = RelayProtocol.PingInterval;
        });

        // Every message that the hub reads passes its connection's guard first, which also watches for silence.
        services.RemoveAll<IHubProtocol>().AddSingleton<IHubProtocol, GuardedProtocol>();
        services.AddSingleton(provider =>
        {
            var dropped = new RefusalTally(
                provider.GetRequiredService<ILogger<RelayGuard>>(), ("relay connection", "relay connections"), [.. DropReasons.Texts.Select(text => text.Many)])
            {
                Verb = "Dropped",
            };
            return new RelayGuards(
                provider.GetRequiredService<DeviceBudget>(), new DevicePause(TimeProvider.System, RelayProtocol.DropPause), TimeProvider.System, dropped);
        });
    }

    public static void MapRelay(this WebApplication app, PlayerStore players)
    {
        var devices = new DeviceConnections();
        var guards = app.Services.GetRequiredService<RelayGuards>();
        var refusals = app.Services.GetRequiredService<Refusals>();
        app.Use(async (context, next) =>
        {
            if (!context.Request.Path.StartsWithSegments(RelayProtocol.Path))
            {
                await next(context);
            }
            else if (context.Request.Path != RelayProtocol.Path || context.Features.Get<IHttpUpgradeFeature>() is not { IsUpgradableRequest: true })
            {
                // The game connects straight to the socket, so negotiating would only keep state for others.
                context.Response.StatusCode = StatusCodes.Status404NotFound;
            }
            else if (PlayerId.FromDeviceKey(context.Request.Headers[RelayProtocol.DeviceHeader]) is not { } id)
            {
                context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            }
            else if (guards.Pause.Left(id) is var left && left > TimeSpan.Zero)
            {
                await refusals.SendAsync(context.Response, left, OverBudget.RelayDevice);
            }
            else if (await players.FindAsync(id) is not { } player)
            {
                // The address has paid for the look-up, and nothing is kept for a key without an account.
                context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            }
            else if (!guards.Budget.TrySpendMessage(id))
            {
                // Connecting costs a message of the budget, so that reconnecting refills nothing.
                guards.Pause.Start(id);
                await refusals.SendAsync(context.Response, RelayProtocol.DropPause, OverBudget.RelayDevice);
            }
            else if (!devices.TryOpen(id))
            {
                await refusals.SendAsync(context.Response, CloseTimeout, OverBudget.DeviceConnections, "relay connections");
            }
            else
            {
                // A request to the relay lasts as long as its connection.
                try
                {
                    using var guard = new RelayGuard(context, new RelayAccount(id, player.Name, ClientAddress.Of(context.Connection.RemoteIpAddress)), guards);
                    await next(context);
                }
                finally
                {
                    devices.Close(id);
                }
            }
        });
        app.MapConnections(
            RelayProtocol.Path,
            new HttpConnectionDispatcherOptions
            {
                Transports = HttpTransportType.WebSockets,
                WebSockets = { CloseTimeout = CloseTimeout },

                // The guard closes a socket that takes nothing, and counts it; the transport's own bound, which tells nobody, is a backstop.
                TransportSendTimeout = RelayProtocol.UnreadLimit * 2,
            },
            connection => connection
                .Use(next => hubConnection => RelayGuard.Of(hubConnection.GetHttpContext()).RunAsync(hubConnection, next))
                .UseHub<RelayHub>())
            .WithMetadata(AddressBudgets.Narrower.Upgrades);
    }
}
