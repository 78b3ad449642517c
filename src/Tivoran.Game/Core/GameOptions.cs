namespace Tivoran.Game.Core;

/// <summary>Settings from appsettings.json and TIVORAN_ variables.</summary>
public sealed record GameOptions
{
    /// <summary>What the connection test fetches: a path on the backend, or a whole address.</summary>
    public string ProbeAddress { get; init; } = Protocol.Endpoints.Probe;

    /// <summary>Where the web view's pages come from; empty for the backend.</summary>
    public string WebHost { get; init; } = "";

    public string SupportMailbox { get; init; } = "support@tivoran.example";

    /// <summary>The game's own page, for ratings and updates.</summary>
    public string StoreLink { get; init; } = "https://tivoran.example/store";

    public string PublisherLink { get; init; } = "https://tivoran.example/games";

    public string InviteLink { get; init; } = "https://tivoran.example/invite";

    /// <summary>Shown once the player has signed in to the social corner.</summary>
    public IReadOnlyList<Friend> Friends { get; init; } = [];

    public string OnWebHost(string path) => WebHost.TrimEnd('/') + path;
}
