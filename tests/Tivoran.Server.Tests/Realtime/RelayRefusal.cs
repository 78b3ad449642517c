using System.Net;

namespace Tivoran.Server.Tests.Realtime;

/// <summary>The relay would not open the socket.</summary>
internal sealed class RelayRefusal(HttpStatusCode status, TimeSpan? retryAfter) : Exception($"Refused with {(int)status}.")
{
    public HttpStatusCode Status => status;

    public TimeSpan? RetryAfter => retryAfter;
}
