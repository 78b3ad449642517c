using Tivoran.Game.Kit;
using Tivoran.Game.MiniGames;
using Tivoran.Game.TableGames;

namespace Tivoran.Game.Tests.Core;

/// <summary>The window's close button, as the game answers it: never by ending unasked.</summary>
public sealed class CloseButtonTests
{
    private const string Asked = "Do you want to quit?";
    private const string NotSaved = "Your last credits are not saved yet.";

    [Theory]
    [InlineData(SceneNames.Lobby, false)]
    [InlineData(SceneNames.Lobby, true)]
    [InlineData(MiniGameScenes.Jump, false)]
    [InlineData(TableScenes.Roulette, false)]
    [InlineData(null, false)]
    public void TheCloseButtonAsksTheQuitQuestionWhereverTheGameIsOnceHoweverOftenAndUntilItIsAnswered(string? scene, bool full)
    {
        // Escape asks in the lobby, quits the jump game at once and does nothing in roulette; null is a press during start-up.
        using var player = new Player(scene ?? SceneNames.Lobby);
        using var disk = full ? Fill(player) : null;
        if (scene is null)
        {
            player.Machine.Restart();
            player.Game.Closing.Ask();
            player.Game.Open(SceneNames.Lobby);
        }

        player.Game.Closing.Ask();
        player.Wait(0.5);
        player.Game.Closing.Ask();
        player.Wait(4);
        Assert.False(player.Game.WantsToQuit);
        Assert.Equal(1, Questions(player));
        Assert.True(full ? player.Texts.Any(text => text.Contains(NotSaved, StringComparison.Ordinal)) : player.Sees(Asked));

        player.Click("Cancel");
        player.Wait(1);
        Assert.Equal(0, Questions(player));
        Assert.Contains(player.Game.Stage.Scenes, open => open.Name == (scene ?? SceneNames.Lobby));

        player.Game.Closing.Ask();
        player.Wait(1);
        player.Game.Stage.Load(SceneNames.Lobby);
        player.Wait(1);
        Assert.Equal(1, Questions(player));
        player.Click("OK");
        Assert.True(player.Game.WantsToQuit);
    }

    /// <summary>A folder that refuses only a setting, and not the credits, loses nothing by a quit: it is not asked for.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("credits")]
    [InlineData("a setting")]
    public void EscapeQuitsTheJumpGameAtOnceUnlessWhatItHoldsIsNotAllOnTheDisk(string? refused)
    {
        using var player = new Player(MiniGameScenes.Jump);
        using var disk = refused switch { "credits" => Fill(player), "a setting" => FillWithASetting(player), _ => null };
        if (refused == "credits")
        {
            player.Click("OK");
            player.Wait(1);
        }

        player.Tap(Key.Escape);
        player.Wait(1);
        var asks = refused == "credits";
        Assert.Equal((!asks, asks ? 1 : 0), (player.Game.WantsToQuit, Questions(player)));
    }

    /// <summary>The data folder full, and something won meanwhile: the warning is up.</summary>
    private static FullDisk Fill(Player player)
    {
        var disk = FullDisk.Under(Path.Combine(player.Machine.DataPath, "settings.json"));
        player.Common.Credits += 25;
        player.Data.Save_TZ_Point();
        player.WaitUntil(() => player.Texts.Any(text => text.Contains("Do not quit until then", StringComparison.Ordinal)), "the warning");
        return disk;
    }

    /// <summary>The data folder full, and only a setting changed meanwhile: the credits on the disk are the player's.</summary>
    private static FullDisk FillWithASetting(Player player)
    {
        var disk = FullDisk.Under(Path.Combine(player.Machine.DataPath, "settings.json"));
        player.Common.KenoGameSpeed = 2;
        player.Common.SaveAllDatas();
        player.WaitUntil(() => player.Game.DiskTrouble.Message is not null, "the setting to be refused");
        return disk;
    }

    private static int Questions(Player player) => player.Game.Stage.Scenes.Count(open => open is KenoPopupMgr { AsksToQuit: true });
}
