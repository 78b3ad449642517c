using Tivoran.Game.Lobby;

namespace Tivoran.Playtest.Driving;

/// <summary>The clicks that lead from the lobby to each scene.</summary>
public static class LobbyRoute
{
    /// <summary>The scenes that have a button in the header or the footer. The last three need their lobby variant.</summary>
    private static readonly Dictionary<string, string> Buttons = new()
    {
        [SceneNames.Bank] = "Bank",
        [SceneNames.Store] = "STORE",
        [SceneNames.Zoo] = "ZOO",
        [PageScenes.Ranking] = "RANKING",
        [PageScenes.RichList] = "RICH LIST",
        ["BallRun_Scene"] = "FreeTurn",
        ["Level01"] = "FreeTurn",
        ["PianoScene"] = "FreeTurn",
    };

    /// <summary>Waits for the sign-in, turns down any notice, and clicks through to the scene.</summary>
    public static void Enter(this Player player, string scene)
    {
        Settle(player);
        if (scene == SceneNames.Lobby)
        {
            return;
        }

        if (Buttons.TryGetValue(scene, out var button))
        {
            player.Click(button);
        }
        else
        {
            player.ClickTile(tile => Door.At(tile.Index).Scene == scene);
        }

        WaitForScene(player, scene);
    }

    public static void EnterPoker(this Player player, PokerMode mode)
    {
        Settle(player);
        player.ClickTile(tile => tile.Mode == mode);
        WaitForScene(player, Door.At(GameIndex.VideoPoker).Scene);
    }

    /// <summary>Turns to the first tile that fits and clicks it.</summary>
    public static void ClickTile(this Player player, Func<Tile, bool> wanted)
    {
        var shelf = Shelf.All.FirstOrDefault(shelf => shelf.Tiles.Any(wanted)) ?? throw new PlaytestException("The lobby has no such tile.");
        var tile = shelf.Tiles.First(wanted);
        player.Click(shelf.Title);
        for (var page = 0; !shelf.Page(page).Contains(tile); page++)
        {
            player.Click("NextPage");
        }

        player.WaitUntil(() => !player.Find<Button>(tile.Name).IsTweening, "the page to come to rest");
        player.Click(tile.Name);
    }

    private static void WaitForScene(Player player, string scene) =>
        player.WaitUntil(() => player.Game.Stage.Scenes.Any(open => open.Name == scene), $"{scene} to open");

    private static void Settle(Player player)
    {
        player.WaitUntil(IsBare, "a signed-in lobby with nothing over it");

        bool IsBare()
        {
            if (player.Game.Stage.Scenes[0] is not LobbyMgr lobby || lobby.Loading.Visible)
            {
                return false;
            }

            if (player.Reachable(control => control.LeadsOut).FirstOrDefault() is { Control: not null } wayOut)
            {
                player.ClickAt(wayOut.Point);
                return false;
            }

            return lobby.IsTop && player.Common.check_version == 2;
        }
    }
}
