/*
 * Joins the scene lists of the game's areas into one and finds scenes in it by exact name. Create
 * goes through Get, which throws for an unknown name, so ask Contains first when a name may be
 * missing.
 */
namespace Tivoran.Game;

/// <summary>Every scene by name. Scene loading, --scene, the tour and the monkey all read this list.</summary>
public static class SceneRegistry
{
    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        .. Lobby.LobbyScenes.All,
        .. Lobby.PageScenes.All,
        new(SceneNames.Popup, KenoPopupMgr.QuitQuestion) { IsAdditive = true },
        .. Keno.KenoScenes.All,
        .. TableGames.TableScenes.All,
        .. Bingo.BingoScenes.All,
        .. Slots.SlotScenes.All,
        .. MiniGames.MiniGameScenes.All,
        .. Scratch.ScratchScenes.All,
        .. Demos.DemoScenes.All,
        .. VideoPoker.PokerScenes.All,
    ];

    public static bool Contains(string name) => All.Any(scene => scene.Name == name);

    /// <summary>
    /// If two entries share a name, the one earlier in All is found.
    /// </summary>
    public static SceneEntry Get(string name) =>
        All.FirstOrDefault(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    public static Scene Create(string name) => Get(name).Create();
}
