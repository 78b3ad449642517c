namespace Tivoran.Game.Core;

public sealed record Friend
{
    public string Name { get; init; } = "";

    /// <summary>The name of one of the game's pictures.</summary>
    public string Picture { get; init; } = "";
}
