namespace Tivoran.Server.Api;

/// <summary>Ends a request that changed nothing with a 4xx status and the reason, or 503 for what may work a moment later.</summary>
internal sealed class Refusal(int status, string reason, TimeSpan? retryAfter = null) : Exception(reason)
{
    public int Status => status;

    /// <summary>Set for a request over a budget: when the same request would be let through.</summary>
    public TimeSpan? RetryAfter => retryAfter;

    public static Refusal UnknownDevice() => new(StatusCodes.Status404NotFound, "Unknown device. Sign in first.");

    public static Refusal TooManyWrites(TimeSpan wait) => new(StatusCodes.Status429TooManyRequests, "writes from this device", wait);
}
