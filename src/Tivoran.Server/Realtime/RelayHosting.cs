using Microsoft.AspNetCore.Http.Connections;
using Tivoran.Protocol.Realtime;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

internal static class RelayHosting
{
    /// <summary>JSON may spend six bytes on one character of a payload.</summary>
    private const int MaxMessageBytes = (RelayProtocol.MaxPayloadLength * 6) + 1024;

    /// <summary>Under this key of the connection's request, the name that the account has stored.</summary>
    public const string AccountName = "Tivoran.AccountName";

    public static void AddRelay(this IServiceCollection services) => services.AddSingleton<Relay>().AddSignalR(hub =>
    {
        hub.MaximumReceiveMessageSize = MaxMessageBytes;
        hub.KeepAliveInterval = RelayProtocol.PingInterval;
        hub.ClientTimeoutInterval = RelayProtocol.SilenceLimit;
    });

    public static void MapRelay(this WebApplication app, PlayerStore players)
    {
        var devices = new DeviceConnections();
        app.Use(async (context, next) =>
        {
            if (!context.Request.Path.StartsWithSegments(RelayProtocol.Path))
            {
                await next(context);
            }
            else if (PlayerId.FromDeviceKey(context.Request.Headers[RelayProtocol.DeviceHeader]) is not { } id
                || await players.FindAsync(id) is not { } player)
            {
                context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            }
            else if (!devices.TryOpen(id))
            {
                context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            }
            else
            {
                // A request to the relay lasts as long as its connection.
                try
                {
                    context.Items[AccountName] = player.Name;
                    await next(context);
                }
                finally
                {
                    devices.Close(id);
                }
            }
        });
        app.MapHub<RelayHub>(RelayProtocol.Path, hub =>
        {
            hub.Transports = HttpTransportType.WebSockets;
            hub.WebSockets.CloseTimeout = TimeSpan.FromSeconds(1);
        });
    }
}
