using System.Globalization;
using System.Threading.RateLimiting;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Limits;

/// <summary>Why a request was told to come back later.</summary>
internal enum OverBudget
{
    AddressRequests,
    AddressSignIns,
    AddressUpgrades,
    DeviceWrites,

    /// <summary>A device that the relay dropped for flooding, or that spent its relay budget on connecting.</summary>
    RelayDevice,

    /// <summary>A device that already holds the relay connections that it may.</summary>
    DeviceConnections,
}

/// <summary>Answers every request over a budget alike, and sums the refusals up in the log.</summary>
internal sealed class Refusals(ILogger<Refusals> log) : IDisposable
{
    private readonly RefusalTally tally = new(
        log,
        "requests",
        "over an address's requests",
        "over its sign-ins",
        "over its relay sockets",
        "over a device's writes",
        "from relay devices paused or over budget",
        $"from devices that held their {RelayProtocol.MaxConnectionsPerDevice} relay connections");

    /// <summary>When the same request would be let through.</summary>
    public static TimeSpan RetryAfter(RateLimitLease lease) =>
        lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? wait : TimeSpan.FromSeconds(1);

    /// <summary>
    /// A 429 that says when to come back, at once, and then the end of the connection. Whatever the client sent behind the
    /// request is thrown away unread, and a flood costs its sender a new connection for each refusal. Nothing of a refusal is
    /// kept: holding each back for a while would keep its connection and its request alive, thousands at once.
    /// </summary>
    public Task SendAsync(HttpResponse response, TimeSpan wait, OverBudget budget, string what = "requests")
    {
        tally.Count((int)budget);
        var seconds = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds));
        response.StatusCode = StatusCodes.Status429TooManyRequests;
        response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
        response.Headers.Connection = "close";
        response.ContentType = "text/plain; charset=utf-8";
        return response.WriteAsync($"Too many {what}. Try again in {seconds} s.", response.HttpContext.RequestAborted);
    }

    public void Dispose() => tally.Dispose();
}
