namespace Tivoran.Game.Core;

/// <summary>
/// Whether something that is tried again every few seconds keeps failing, and why, so that its owner tells the log only what is
/// news: that the trouble began or changed its cause, and that it ended.
/// </summary>
public sealed class RepeatedTrouble
{
    private volatile string? cause;
    private int failures;

    /// <summary>Why the last try failed; null once one has got through.</summary>
    public string? Cause => cause;

    /// <returns>Whether the log has not heard of this cause yet.</returns>
    public bool Failed(string why)
    {
        Interlocked.Increment(ref failures);
        return why != Interlocked.Exchange(ref cause, why);
    }

    /// <summary>How many tries, in words: "1 try", "3 tries".</summary>
    public static string Tries(int count) => count == 1 ? "1 try" : $"{count} tries";

    /// <returns>How many tries failed before this one, where it ends a trouble.</returns>
    public int? Succeeded()
    {
        var failed = Interlocked.Exchange(ref failures, 0);
        return Interlocked.Exchange(ref cause, null) is null ? null : failed;
    }
}
