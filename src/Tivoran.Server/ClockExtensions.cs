namespace Tivoran.Server;

internal static class ClockExtensions
{
    /// <summary>Times are stored and sent in this form.</summary>
    public static long UnixSeconds(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeSeconds();
}
