namespace Tivoran.Playtest.Driving;

/// <summary>The clicks that lead from the lobby to each scene.</summary>
public static class LobbyRoute
{
    public static void Enter(this Player player, string scene)
    {
        if (scene != SceneNames.Lobby)
        {
            player.Click(scene);
            player.WaitUntil(() => player.Top.Name == scene, $"{scene} to open");
        }
    }
}
