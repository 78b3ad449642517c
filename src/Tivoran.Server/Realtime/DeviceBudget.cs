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

    /// <summary>Takes one message, of any kind; false once the device has sent more than its budget.</summary>
    public bool TrySpendMessage(PlayerId device)
    {
        using var message = messages.AttemptAcquire(device);
        return message.IsAcquired;
    }

    /// <summary>Takes what was read from one of the device's sockets, whatever its frames held.</summary>
    public bool TrySpendBytes(PlayerId device, int count)
    {
        using var data = bytes.AttemptAcquire(device, Math.Min(count, RelayProtocol.ByteBurst));
        return data.IsAcquired;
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
