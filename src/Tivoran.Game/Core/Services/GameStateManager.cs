namespace Tivoran.Game.Core;

/// <summary>Who the player is on the social network.</summary>
public sealed class GameStateManager
{
    public const string GuestPicture = "smiling-face-with-smiling-eyes";

    /// <summary>Empty while nobody is signed in.</summary>
    public string Username { get; set; } = "";

    /// <summary>The name of the player's picture.</summary>
    public string? UserTexture { get; set; }

    public IReadOnlyList<Friend> Friends { get; set; } = [];

    /// <summary>The picture to show for the player: their own, or a guest's while nobody is signed in.</summary>
    public string Portrait => Username.Length > 0 && UserTexture is { } own ? own : GuestPicture;
}
