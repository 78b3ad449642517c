namespace Tivoran.Game.Core;

/// <summary>Who the player is on the social network.</summary>
public sealed class GameStateManager
{
    /// <summary>Empty while nobody is signed in.</summary>
    public string Username { get; set; } = "";

    /// <summary>The name of the player's picture.</summary>
    public string? UserTexture { get; set; }

    public IReadOnlyList<Friend> Friends { get; set; } = [];
}
