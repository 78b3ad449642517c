using System.Net;
using System.Threading.RateLimiting;

namespace Tivoran.Server.Limits;

/// <summary>
/// The budgets of each address, charged before a request is read: any request, and the sign-ins and relay sockets among them.
/// The server owns these limiters and disposes them when it stops; the framework's rate-limiting middleware never disposes the
/// limiter that it makes, whose timer would keep a stopped server reachable and running.
/// </summary>
internal sealed class AddressBudgets : IDisposable
{
    private readonly Refusals refusals;
    private readonly PartitionedRateLimiter<IPAddress> requests;
    private readonly Dictionary<Narrower, PartitionedRateLimiter<IPAddress>> narrower;

    public AddressBudgets(BackendSettings settings, Refusals refusals)
    {
        this.refusals = refusals;
        requests = PerAddress(settings.AddressRequests);
        narrower = new() { [Narrower.SignIns] = PerAddress(settings.AddressSignIns), [Narrower.Upgrades] = PerAddress(settings.AddressUpgrades) };
    }

    /// <summary>Marks an endpoint whose requests spend a budget of their own as well.</summary>
    public sealed class Narrower(OverBudget budget)
    {
        public static Narrower SignIns { get; } = new(OverBudget.AddressSignIns);

        public static Narrower Upgrades { get; } = new(OverBudget.AddressUpgrades);

        public OverBudget Budget => budget;
    }

    /// <summary>The first step of every request.</summary>
    public async Task AdmitAsync(HttpContext context, RequestDelegate next)
    {
        if (context.RequestAborted.IsCancellationRequested)
        {
            // The client is gone: what it sent behind this request would only be worked through for nobody. One that the table
            // closed to make room before its request came this far is counted as such already.
            if (context.Features.Get<TableSeat>() is not { Closed: true })
            {
                refusals.Count(Unreadable.Gone);
            }

            LastRequest.Mark(context, counted: true);
            context.Abort();
            return;
        }

        var address = ClientAddress.Of(context.Connection.RemoteIpAddress);
        using var any = requests.AttemptAcquire(address);
        if (!any.IsAcquired)
        {
            await refusals.SendAsync(context.Response, Refusals.RetryAfter(any), OverBudget.AddressRequests);
            return;
        }

        if (context.GetEndpoint()?.Metadata.GetMetadata<Narrower>() is { } kind)
        {
            using var own = narrower[kind].AttemptAcquire(address);
            if (!own.IsAcquired)
            {
                await refusals.SendAsync(context.Response, Refusals.RetryAfter(own), kind.Budget);
                return;
            }
        }

        await next(context);
    }

    public void Dispose()
    {
        requests.Dispose();
        foreach (var limiter in narrower.Values)
        {
            limiter.Dispose();
        }
    }

    private static PartitionedRateLimiter<IPAddress> PerAddress(Budget budget) => PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        address => RateLimitPartition.GetTokenBucketLimiter(address, _ => budget.Bucket()));
}
