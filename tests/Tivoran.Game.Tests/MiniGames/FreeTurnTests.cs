/*
 * Checks the turns that the mini games share: a free one starts a cool-down that outlives the
 * program, a paid one uses up a bought play, and a lost connection costs neither. Each test opens
 * its scene directly. Long waits are made by moving the machine's clock while the game is off,
 * short ones by letting the game run.
 */
using Tivoran.Game.Kit;
using Tivoran.Game.MiniGames;
using Tivoran.Protocol;

namespace Tivoran.Game.Tests.MiniGames;

/// <summary>The frame that the games share, played by mouse against a real backend.</summary>
public class FreeTurnTests
{
    [Theory]
    [InlineData(MiniGameScenes.Slide, 3, "READY")]
    [InlineData(MiniGameScenes.Solitaire, 3, "START")]
    [InlineData(MiniGameScenes.Jump, 4, "START")]
    [InlineData(MiniGameScenes.Boxes, 4, "START")]
    [InlineData(MiniGameScenes.GalleryMenu, 5, "GO")]
    [InlineData(MiniGameScenes.GalleryGame, 5, "GO")]
    [InlineData(MiniGameScenes.Piano, 4, "PLAY")]
    [InlineData(MiniGameScenes.Faces, 4, "START")]
    public void TheCoolDownSurvivesARestartAndThenRunsOut(string scene, int hours, string readyText)
    {
        using var player = new Player(scene);
        player.Click("Free");
        player.Wait(0.5);

        // The clock stops ten seconds short, at 2:59:50 for a cool-down of 3 hours. The refusal
        // shows that the wait survived the restart, and the 11 seconds allowed below are enough
        // for the rest of it to run out.
        player.Restart(scene, whileOff: () => player.Machine.Clock.Advance(TimeSpan.FromHours(hours) - TimeSpan.FromSeconds(10)));
        player.Click("Free");
        player.WaitFor($"FREE {(scene == MiniGameScenes.Piano ? "Piano" : "Game")} is not ready.\nPlease, try later.", 2);
        player.Click("OK");
        player.WaitFor(readyText, 11);
    }

    [Theory]
    [InlineData(MiniGameScenes.Piano)]
    [InlineData(MiniGameScenes.Solitaire)]
    public void WithoutTheNetworkTheTurnIsKeptAndTheSceneStays(string scene)
    {
        using var player = new Player(scene);
        player.WaitForControl("Free");
        // The cut comes only after the button has appeared, and the probe before the click, so the
        // scene loads online and the turn is then asked for offline.
        player.Machine.Network.IsCut = true;
        player.Data.Probe();
        player.Wait(0.1);
        player.Click("Free");
        player.WaitFor(GameScene.NoConnection, 2);
        player.Click("OK");

        Assert.Equal((scene, false, 5000), (player.Top.Name, player.Common.internet_connect, player.Common.Credits));
        // The refused click must not have started the cool-down.
        Assert.True(player.Find<FreeTurnCountdown>().IsReady);
    }

    [Fact]
    public void PurchasesAddUpAndAPaidGameUsesOnePlay()
    {
        using var player = new Player(MiniGameScenes.Solitaire);
        player.Click("BuyPlays");
        // The count changes while the purchase panel is open. The 3 plays set here and the 3
        // bought make 6, and the paid game takes one, which leaves the 5 expected on the server; a
        // purchase that overwrote the count would end lower.
        player.Common.StateOf(FreeTurn.Solitaire).AvailableCount = 3; // An earlier purchase comes through meanwhile.
        player.Click("Buy");
        player.Click("Paid");
        player.WaitUntilSent();

        Assert.Equal("5", player.Machine.OnServer("solitaire_count", FreeTurn.Solitaire.GetPath));
        Assert.Equal(6500, player.ServerBalance);
        // A paid game leaves the free turn's cool-down alone.
        Assert.Equal(0, player.Common.StateOf(FreeTurn.Solitaire).SecondsLeft);
    }

    [Fact]
    public void LeavingAPausedGamePostsItsWinsAndUnfreezesTheLobby()
    {
        using var player = new Player(MiniGameScenes.Boxes);
        // Fixing the next five picks at 5 keeps the boxes off the character, so the score can
        // reach 2.
        player.Machine.Random.Next(5, 5, 5, 5, 5);
        player.Click("Free");
        player.WaitFor("SCORE: 2");
        player.Click("Pause");
        // A pause that let boxes go on falling would raise the score in this time, and the balance
        // would pass 5000 + 2.
        player.Wait(5);
        player.Click("EXIT");
        player.WaitUntilSent();

        Assert.Equal((true, 1, 5002), (player.IsHome(), player.Game.Stage.TimeScale, player.ServerBalance));
    }
}
