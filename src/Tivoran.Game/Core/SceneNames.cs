namespace Tivoran.Game.Core;

/// <summary>The scenes that more than one game opens.</summary>
public static class SceneNames
{
    public const string Lobby = "LobbyScene";
    public const string Bank = "KenoBankScene";
    public const string Store = "KenoStore_Scene";
    public const string Zoo = "KenoAnimalScene";
    public const string Popup = "KenoPopupScene";
}
