/*
 * Pairs the lobby's scene name with a factory that makes a new LobbyMgr.
 */
namespace Tivoran.Game.Lobby;

public static class LobbyScenes
{
    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        new(SceneNames.Lobby, () => new LobbyMgr()),
    ];
}
