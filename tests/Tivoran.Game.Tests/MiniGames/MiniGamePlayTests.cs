/*
 * Plays the mini games to their pay and checks that the credits reach the client and the backend.
 * Helpers on Player, such as SlideTiles and PlaceFaces, make the moves, so the tests mainly
 * arrange the start and judge the end. A new player has 5000 credits, and the expected balances
 * are built on that.
 */
using Tivoran.Game.Kit;
using Tivoran.Game.MiniGames;
using Tivoran.Game.MiniGames.Piano.Rules;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.MiniGames;

/// <summary>Each game played to its pay.</summary>
public class MiniGamePlayTests
{
    [Fact]
    public void APuzzlePaysByItsModeAndIsMeasuredAgainstThatModesRecord()
    {
        using var player = new Player(MiniGameScenes.Slide);
        player.Purchase("BuyPlays");
        // The free game adds 100 and each paid one 1000. The first paid win still finds no record
        // after the free one, since each mode keeps its own; only the second paid win has one to
        // beat.
        foreach (var (button, balance, firstOfItsMode) in new[] { ("Free", 5100, true), ("Paid", 6100, true), ("Paid", 7100, false) })
        {
            player.SlideTiles(player.DealPuzzle(button, 3));
            player.WaitFor("THIS GAME");

            Assert.Equal((balance, firstOfItsMode, false), (player.ServerBalance, player.Sees("NO RECORD YET"), player.Sees("9999")));
            player.Click("OK");
        }
    }

    [Fact]
    public void APuzzleWhosePictureCannotBeFetchedIsStillPlayed()
    {
        using var player = new Player(MiniGameScenes.Slide);
        player.Click("Free");
        // The cut falls between the start of the turn and the choice of size, so the turn is
        // granted but the picture cannot load.
        player.Machine.Network.IsCut = true;
        player.SlideTiles(player.DealPuzzle("4x4", 4));

        Assert.Equal(5100, player.Common.Credits);
    }

    [Fact]
    public void LeavingWhileTheLastTileSlidesKeepsTheReward()
    {
        using var player = new Player(MiniGameScenes.Slide);
        var solution = player.DealPuzzle("Free", 3);
        player.SlideTiles(solution[..^1]);
        // The last tile is only clicked, not waited for, so EXIT comes while it is still sliding.
        player.ClickAt(solution[^1]);
        player.Click("EXIT");
        player.WaitUntilSent();

        Assert.Equal(5100, player.ServerBalance);
    }

    [Fact]
    public void SolitaireIsLockedUntilItsStartAndAWonDealPaysEveryMove()
    {
        using var player = new Player(MiniGameScenes.Solitaire);
        player.DealWinnable();
        // The cards are already dealt, but the table must not react until a turn is taken.
        Assert.False(player.CanClick("Table"));

        player.Click("Free");
        player.PlaySolitaire();
        player.WaitUntilSent();

        // The 119 fits the prices of the rules: 21 turned cards at 3, four aces at 2 and the 48
        // other cards at 1 make 63 + 8 + 48.
        Assert.Equal(5000 + 100 + 119, player.ServerBalance);
        Assert.Single(player.Machine.Recorder.Sounds, "HandClap");
    }

    [Fact]
    public void AFlightWaitsUnderAMessageAndQuittingItKeepsItsCredits()
    {
        using var player = new Player(MiniGameScenes.Jump);
        player.Click("Free");
        player.FlyTo(2);
        player.Find<GameScene>().ShowKenoPopup("A message over the game");
        // A flight left alone for five seconds would crash, so going on to 4 points afterwards
        // shows that the message held it still.
        player.Wait(5);
        player.Click("OK");
        player.WaitForControl("Sky", 1);
        player.FlyTo(4);
        player.Tap(Key.Escape);
        Assert.True(player.Game.WantsToQuit);

        // The restart makes both balances come from what quitting had saved.
        player.Restart(MiniGameScenes.Jump);
        Assert.Equal((5004, 5004), (player.Common.Credits, player.ServerBalance));
    }

    [Fact]
    public void TheGalleryEndsOnZeroAndItsMusicStaysBehind()
    {
        using var player = new Player(MiniGameScenes.GalleryMenu);
        // Without music switched on, the loop checked below would not be heard at all.
        JSAudioManager.SetBGM(true);
        player.Click("Free");
        player.ShootDuck();
        player.WaitFor("SCORE 10");
        player.WaitUntilSent();
        Assert.Equal((true, 5010), (player.Sees("00"), player.ServerBalance));
        Assert.Contains("Gallery_Music", player.Machine.Recorder.Looping);

        player.Click("OK");
        Assert.DoesNotContain("Gallery_Music", player.Machine.Recorder.Looping);
    }

    [Fact]
    public void ListeningPlaysTheTuneAndLeavesTheFreeTurnForAGameThatPays()
    {
        using var player = new Player(MiniGameScenes.Piano);
        // The title on screen tells which tune the scene has picked.
        var tune = Tune.All.Single(tune => player.Sees(tune.Title));
        player.Click("SPEED");
        player.Click("LISTEN");
        // LISTEN can be clicked again once the tune has ended, so the sounds are complete when
        // they are compared.
        player.WaitForControl("LISTEN");
        Assert.Equal(
            tune.Notes.Select(note => $"Piano_{PianoKeys.Name(note.Key)}"), player.Machine.Recorder.Sounds.Where(clip => clip.StartsWith("Piano_")));

        player.Click("Free");
        player.Wait(0.2);
        player.PlayNotes(10);
        player.WaitFor("CREDITS WON");
        player.WaitUntilSent();
        // Ten notes at 5 points give 50 at best; the lower bound allows a point lost on each
        // through timing.
        Assert.InRange(player.ServerBalance, 5040, 5050);
    }

    /// <summary>
    /// The pay is 100 less the seconds used, as in 100 - 37 = 63, and stops at 0 when 105 seconds
    /// have gone.
    /// </summary>
    [Theory]
    [InlineData(37, 63)]
    [InlineData(90, 10)]
    [InlineData(105, 0)]
    public void TheFaceGamePaysWhatItShowsAndNeverLessThanNothing(int seconds, int pay)
    {
        using var player = new Player(MiniGameScenes.Faces);
        player.Click("Free");
        player.Wait(seconds);
        // The pick of 0 makes the shuffle deal the smallest layout, so placing the faces adds
        // little time to the measured wait.
        player.Machine.Random.Next(0);
        player.Click("SHUFFLE");
        player.PlaceFaces();
        Assert.True(player.Sees($"{pay}"));

        player.WaitUntilSent();
        Assert.Equal(5000 + pay, player.ServerBalance);
    }
}
