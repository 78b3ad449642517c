using System.Threading.RateLimiting;
using Tivoran.Protocol.Realtime;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

/// <summary>What each device may still send to the relay, kept across its connections so that reconnecting refills nothing.</summary>
internal sealed class DeviceBudget : IDisposable
{
    /// <summary>The partitioned limiters refill every partition on one timer of their own, at this period.</summary>
    private static readonly TimeSpan Refill = TimeSpan.FromMilliseconds(100);

    private readonly PartitionedRateLimiter<PlayerId> messages = Bucket(RelayProtocol.MessageBurst, RelayProtocol.MessagesPerSecond);
    private readonly PartitionedRateLimiter<PlayerId> bytes = Bucket(RelayProtocol.ByteBurst, RelayProtocol.BytesPerSecond);

    /// <summary>Takes one message of <paramref name="size"/> bytes; false once the device has sent more than its budget.</summary>
    /// <param name="size">At most the relay's largest message, which is far under the burst.</param>
    public bool TrySpend(PlayerId device, int size)
    {
        using var message = messages.AttemptAcquire(device);
        using var data = bytes.AttemptAcquire(device, size);
        return message.IsAcquired && data.IsAcquired;
    }

    public void Dispose()
    {
        messages.Dispose();
        bytes.Dispose();
    }

    private static PartitionedRateLimiter<PlayerId> Bucket(int burst, int perSecond) => PartitionedRateLimiter.Create<PlayerId, PlayerId>(
        device => RateLimitPartition.GetTokenBucketLimiter(device, _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = burst,
            TokensPerPeriod = (int)(perSecond * Refill.TotalSeconds),
            ReplenishmentPeriod = Refill,
            AutoReplenishment = false,
            QueueLimit = 0,
        }));
}
