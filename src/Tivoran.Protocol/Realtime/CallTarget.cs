namespace Tivoran.Protocol.Realtime;

/// <summary>Who receives a call. A sender that is among them gets its own call through the relay, in the same order as everyone.</summary>
/// <param name="Code">A player's id, or a negative code for a group.</param>
public readonly record struct CallTarget(int Code)
{
    public static CallTarget All { get; } = new(-1);

    public static CallTarget Others { get; } = new(-2);

    /// <summary>Whoever is master when the call reaches the relay.</summary>
    public static CallTarget Master { get; } = new(-3);

    public static CallTarget Player(int id) => new(id);
}
