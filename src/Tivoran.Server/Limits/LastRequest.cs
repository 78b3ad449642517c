using Microsoft.AspNetCore.Connections.Features;

namespace Tivoran.Server.Limits;

/// <summary>
/// Makes a request the last of its connection, whether or not its answer ever starts. The web server reads on after a request
/// unless the answer said otherwise, and an answer cut off by a client that has gone says nothing: it would then take what is
/// left of an unread or cut-short body for the next request, or read a connection whose body is still being read.
/// </summary>
internal static class LastRequest
{
    /// <param name="counted">
    /// The request's refusal is counted already, so the end of its connection is not counted again: the web server still reads
    /// what is left of a body behind a refusal, and a body cut short there would end the connection as one cut short, and one it
    /// cannot read would be logged.
    /// </param>
    public static void Mark(HttpContext context, bool counted)
    {
        if (counted)
        {
            context.Features.Get<IConnectionMetricsTagsFeature>()?.Tags.Add(new(ConnectionEnds.Counted, true));
            context.RequestServices.GetService<BadRequests>()?.Counted(context);
        }

        context.Features.Get<IConnectionLifetimeNotificationFeature>()?.RequestClose();
    }
}
