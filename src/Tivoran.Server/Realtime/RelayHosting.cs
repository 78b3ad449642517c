using Microsoft.AspNetCore.Http.Connections;
using Tivoran.Protocol.Realtime;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

internal static class RelayHosting
{
    /// <summary>JSON may spend six bytes on one character of a payload.</summary>
    private const int MaxMessageBytes = (RelayProtocol.MaxPayloadLength * 6) + 1024;

    public static void AddRelay(this IServiceCollection services) => services.AddSingleton<Relay>().AddSignalR(hub =>
    {
        hub.MaximumReceiveMessageSize = MaxMessageBytes;
        hub.KeepAliveInterval = RelayProtocol.PingInterval;
        hub.ClientTimeoutInterval = RelayProtocol.SilenceLimit;
    });

    public static void MapRelay(this WebApplication app, PlayerStore players)
    {
        app.Use(async (context, next) =>
        {
            if (!context.Request.Path.StartsWithSegments(RelayProtocol.Path) || await IsKnownAsync(context.Request, players))
            {
                await next(context);
            }
            else
            {
                context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            }
        });
        app.MapHub<RelayHub>(RelayProtocol.Path, hub =>
        {
            hub.Transports = HttpTransportType.WebSockets;
            hub.WebSockets.CloseTimeout = TimeSpan.FromSeconds(1);
        });
    }

    private static async Task<bool> IsKnownAsync(HttpRequest request, PlayerStore players) =>
        PlayerId.FromDeviceKey(request.Headers[RelayProtocol.DeviceHeader]) is { } id && await players.FindAsync(id) is not null;
}
