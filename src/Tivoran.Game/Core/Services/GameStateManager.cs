namespace Tivoran.Game.Core;

/// <summary>Who the player is on the social network.</summary>
public sealed class GameStateManager
{
    /// <summary>Empty while nobody is signed in.</summary>
    public string Username { get; set; } = "";

    /// <summary>The name of the player's picture.</summary>
    public string? UserTexture { get; set; }

    /// <summary>The picture to show for the player: their own, or a guest's while nobody is signed in.</summary>
    public string Portrait => Username.Length > 0 && UserTexture is { } own ? own : "smiling-face-with-smiling-eyes";
}
