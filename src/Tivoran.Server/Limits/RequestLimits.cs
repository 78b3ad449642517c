using System.Globalization;
using System.Net;
using System.Threading.RateLimiting;

namespace Tivoran.Server.Limits;

/// <summary>The budgets of each address, charged before a request is read: any request, and the sign-ins and relay sockets among them.</summary>
internal static class RequestLimits
{
    public const string SignIns = nameof(SignIns);

    public const string Upgrades = nameof(Upgrades);

    public static void AddRequestLimits(this IServiceCollection services, BackendSettings settings) => services.AddRateLimiter(limiter =>
    {
        limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, IPAddress>(context => PerAddress(context, settings.AddressRequests));
        limiter.AddPolicy(SignIns, context => PerAddress(context, settings.AddressSignIns));
        limiter.AddPolicy(Upgrades, context => PerAddress(context, settings.AddressUpgrades));
        limiter.OnRejected = (refused, _) => new(Refuse(refused.HttpContext.Response, RetryAfter(refused.Lease)));
    });

    /// <summary>
    /// How long a refusal is held back. A client that floods a connection then waits for each answer, so that no address can
    /// make the server spend more than a refusal a second on each connection that it may hold.
    /// </summary>
    private static readonly TimeSpan Hold = TimeSpan.FromSeconds(1);

    /// <summary>A 429 that says when to come back, whichever budget refused.</summary>
    public static async Task Refuse(HttpResponse response, TimeSpan wait, string what = "requests")
    {
        var seconds = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds));
        var gone = response.HttpContext.RequestAborted;
        await Task.Delay(Hold, gone).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!gone.IsCancellationRequested)
        {
            response.StatusCode = StatusCodes.Status429TooManyRequests;
            response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
            response.ContentType = "text/plain; charset=utf-8";
            await response.WriteAsync($"Too many {what}. Try again in {seconds} s.", gone);
        }
    }

    public static TimeSpan RetryAfter(RateLimitLease lease) =>
        lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? wait : TimeSpan.FromSeconds(1);

    private static RateLimitPartition<IPAddress> PerAddress(HttpContext context, Budget budget) =>
        RateLimitPartition.GetTokenBucketLimiter(ClientAddress.Of(context.Connection.RemoteIpAddress), _ => budget.Bucket());
}
