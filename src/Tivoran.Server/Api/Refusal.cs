using System.Globalization;

namespace Tivoran.Server.Api;

/// <summary>Ends a request that changed nothing with a 4xx status and the reason.</summary>
internal sealed class Refusal(int status, string reason, TimeSpan? retryAfter = null) : Exception(reason)
{
    public int Status => status;

    /// <summary>When the same request would be let through.</summary>
    public TimeSpan? RetryAfter => retryAfter;

    public static Refusal UnknownDevice() => new(StatusCodes.Status404NotFound, "Unknown device. Sign in first.");

    public static Refusal TooManyWrites(TimeSpan wait)
    {
        var seconds = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds));
        return new(StatusCodes.Status429TooManyRequests, $"Too many writes from this device. Try again in {seconds} s.", TimeSpan.FromSeconds(seconds));
    }

    public void Describe(HttpResponse response)
    {
        if (retryAfter is { } wait)
        {
            response.Headers.RetryAfter = ((int)wait.TotalSeconds).ToString(CultureInfo.InvariantCulture);
        }
    }
}
