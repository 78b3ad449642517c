namespace Tivoran.Playtest.Driving;

/// <summary>The world that a scripted player starts in.</summary>
public sealed record PlayerSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The balance to start with, when it is not a new account's.</summary>
    public long? Credits { get; init; }

    /// <summary>The lobby variant that the backend serves; 0 is Halloween.</summary>
    public int Variant { get; init; } = 1;

    /// <summary>Further settings, for the game and the backend inside it. The daily bonus is off unless set here.</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    /// <summary>A backend to share with others, in place of one of its own.</summary>
    public Uri? Server { get; init; }

    public IScreen? Screen { get; init; }
}
