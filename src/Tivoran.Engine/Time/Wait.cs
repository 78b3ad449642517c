/*
 * Describes one pause as a duration, a condition or nested steps; each factory sets at most one of
 * them.
 */
namespace Tivoran.Engine;

/// <summary>What a run of waiting steps yields: <c>yield return Wait.Seconds(0.4);</c>.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal double Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Seconds(double seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    /// <summary>
    /// Cancel also sets IsOver, so a cancelled tween ends this wait too.
    /// </summary>
    public static Wait For(Tween tween) => Until(() => tween.IsOver);
}
