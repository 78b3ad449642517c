using System.Net;
using Tivoran.Server.Limits;

namespace Tivoran.Server.Storage;

/// <summary>Whose request the statements that are made now serve, which storage takes turns by.</summary>
internal static class Requester
{
    private static readonly AsyncLocal<IPAddress?> Current = new();

    /// <summary>The address whose budgets the request spends; for work of the server's own, an address of its own.</summary>
    public static IPAddress Address => Current.Value ?? IPAddress.None;

    /// <summary>Tells storage, for the rest of each request, whose it is.</summary>
    public static void UseRequester(this IApplicationBuilder app) => app.Use(async (context, next) =>
    {
        Current.Value = ClientAddress.Of(context.Connection.RemoteIpAddress);
        await next(context);
    });
}
