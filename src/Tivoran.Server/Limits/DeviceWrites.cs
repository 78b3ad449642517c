using System.Threading.RateLimiting;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Limits;

/// <summary>How many posts that store something each device may still send, so that no device can write rows without end.</summary>
internal sealed class DeviceWrites(Budget budget) : IDisposable
{
    private readonly PartitionedRateLimiter<PlayerId> writes = PartitionedRateLimiter.Create<PlayerId, PlayerId>(
        device => RateLimitPartition.GetTokenBucketLimiter(device, _ => budget.Bucket()));

    /// <summary>Null when the device may write now, else how long it must wait.</summary>
    public TimeSpan? Wait(PlayerId device)
    {
        using var lease = writes.AttemptAcquire(device);
        return lease.IsAcquired ? null : Refusals.RetryAfter(lease);
    }

    public void Dispose() => writes.Dispose();
}
