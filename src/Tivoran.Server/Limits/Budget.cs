using System.Threading.RateLimiting;

namespace Tivoran.Server.Limits;

/// <summary>A burst of requests, refilled at a steady rate: what one address or one device may send.</summary>
internal sealed class Budget
{
    public int Burst { get; set; }

    public int PerSecond { get; set; }

    public static Budget Of(int burst, int perSecond) => new() { Burst = burst, PerSecond = perSecond };

    public bool IsValid => Burst > 0 && PerSecond > 0 && PerSecond <= Burst;

    /// <summary>For a partitioned limiter, whose own timer refills every partition.</summary>
    public TokenBucketRateLimiterOptions Bucket() => new()
    {
        TokenLimit = Burst,
        TokensPerPeriod = PerSecond,
        ReplenishmentPeriod = TimeSpan.FromSeconds(1),
        AutoReplenishment = false,
        QueueLimit = 0,
    };
}
