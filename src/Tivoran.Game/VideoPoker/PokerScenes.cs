namespace Tivoran.Game.VideoPoker;

public static class PokerScenes
{
    /// <summary>The one room. It plays the variant that <see cref="CommonMgr.PokerMode"/> names.</summary>
    public const string Room = "PokerRoom3_Scene";

    public static IReadOnlyList<SceneEntry> All { get; } = [new(Room, () => new PokerMgr())];
}
