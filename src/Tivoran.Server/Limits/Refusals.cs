using System.Diagnostics.Metrics;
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

/// <summary>Why the web server refused a request as it read it, with the status that it answered.</summary>
internal enum Unreadable
{
    /// <summary>431: more header lines or bytes than it reads.</summary>
    Headers,

    /// <summary>408: headers begun and not ended within <see cref="ConnectionLimits.Idle"/>.</summary>
    SlowHeaders,

    /// <summary>413: a body past the bound.</summary>
    Body,

    /// <summary>400 and the like: a request line, a header or a body's framing that it cannot read, or a body cut short or that stopped coming.</summary>
    Malformed,

    /// <summary>Not read at all: its client had stopped sending before its turn came, and would not be there to be answered.</summary>
    Gone,
}

/// <summary>Why a write that would add rows was refused with 409, which the game does not send again.</summary>
internal enum FullDay
{
    /// <summary>A purchase record or a new account past its address's rows of the day.</summary>
    Address,

    /// <summary>A purchase record past its device's records of the day.</summary>
    DevicePurchases,
}

/// <summary>
/// Answers every request over a budget alike, and sums the refusals up in the log, with those that the web server made as it read
/// them and those of full days.
/// </summary>
internal sealed class Refusals : IDisposable
{
    /// <summary>What the summary says of those refused for each <see cref="OverBudget"/>, then for each <see cref="Unreadable"/>.</summary>
    private static readonly string[] Reasons =
    [
        "over an address's requests",
        "over its sign-ins",
        "over its relay sockets",
        "over a device's writes",
        "from relay devices paused or over budget",
        $"from devices that held their {RelayProtocol.MaxConnectionsPerDevice} relay connections",
        "with headers too large",
        $"whose headers took more than {ConnectionLimits.Idle.TotalSeconds:0} s",
        "with bodies too large",
        "that the web server could not read",
        "from clients gone before they were read",
    ];

    private static readonly int Unreadables = Enum.GetValues<OverBudget>().Length;

    private readonly RefusalTally tally;
    private readonly RefusalTally days;
    private readonly ConnectionEnds unread;

    public Refusals(ILogger<Refusals> log, BadRequests web, IMeterFactory meters)
    {
        tally = new RefusalTally(log, ("request", "requests"), Reasons);
        days = new RefusalTally(log, ("write", "writes"), "past their address's rows of the day", "past their device's purchases of the day");
        web.CountInto(this);

        // The web server logs nothing of a body cut short, and tells a body that stopped coming in the same words as headers that
        // did: it ends the connection, after whoever was reading the body, and says why there.
        unread = new ConnectionEnds(meters, new Dictionary<string, Action>
        {
            ["unexpected_end_of_request_content"] = () => Count(Unreadable.Malformed),
            ["min_request_body_data_rate"] = () => Count(Unreadable.Malformed),
            ["server_timeout"] = () => Count(Unreadable.Malformed), // A body that the answer left unread, waited for after it.
            ["request_headers_timeout"] = () => Count(Unreadable.SlowHeaders),
        });
    }

    /// <summary>When the same request would be let through.</summary>
    public static TimeSpan RetryAfter(RateLimitLease lease) =>
        lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? wait : TimeSpan.FromSeconds(1);

    public void Count(FullDay day) => days.Count((int)day);

    public void Count(Unreadable request) => tally.Count(Unreadables + (int)request);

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
        LastRequest.Mark(response.HttpContext, counted: true);
        response.ContentType = "text/plain; charset=utf-8";
        return response.WriteAsync($"Too many {what}. Try again in {seconds} s.", response.HttpContext.RequestAborted);
    }

    public void Dispose()
    {
        unread.Dispose();
        tally.Dispose();
        days.Dispose();
    }
}
