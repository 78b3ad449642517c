/*
 * Plays the lobby's free games through the real screens and checks that a turn pays what it shows,
 * pays once, and starts the countdown to the next one. The variant given at set-up decides which
 * game the FreeTurn button opens; InLobby brings a player that far, and Play takes one turn with a
 * known prize. Prizes are fixed by queueing draws in the machine's random source, so the queue
 * must be filled right before the step that uses it. Time is moved by the machine's clock or by
 * waiting.
 */
using Tivoran.Game.Kit;
using Tivoran.Game.Lobby;
using Tivoran.Playtest.Tours;
using Tivoran.Protocol;

namespace Tivoran.Game.Tests.Lobby;

public sealed class FreeTurnGameTests
{
    /// <summary>
    /// These numbers go to the player's set-up and pick the free game; Play and the test data rely
    /// on them.
    /// </summary>
    private const int WheelVariant = 1;
    private const int ChristmasVariant = 2;
    private const int SoccerVariant = 3;
    private const int MatchVariant = 4;

    [Fact]
    public void TheWheelPaysWhatItsPointerShowsTurnAfterTurn()
    {
        // The prize of each sector, by the number drawn. They add up to 900, which is why the
        // server ends at 5,900.
        long[] prizes = [20, 60, 140, 20, 40, 180, 20, 60, 100, 20, 40, 200];
        using var player = InLobby(WheelVariant);
        foreach (var (sector, prize) in prizes.Index())
        {
            var before = player.Common.Credits;
            // A turn is due every four hours, so the clock is moved on before each spin.
            player.Machine.Clock.Advance(TimeSpan.FromHours(4));
            player.Machine.Random.Next(sector);
            player.OpenPanel("FreeTurn", "SPIN");
            player.Click("SPIN");
            player.WaitFor("YOU WIN");

            // Both places are taken on the canvas, so the wheel's turning counts. The label
            // nearest the pointer is what the player sees as won, and it must agree with the
            // credits added.
            var pointer = player.Find<Sprite>("Pointer").ToCanvas();
            var labels = player.Find<Sprite>("Circle").Descendants().OfType<Label>();
            var shown = labels.MinBy(label => Vector2.Distance(label.ToCanvas(), pointer))!;
            Assert.Equal(($"{prize}", before + prize), (shown.Text, player.Common.Credits));
            player.Click("Close");
            player.WaitUntilSent();
        }

        Assert.Equal(5900, player.ServerBalance);
    }

    [Theory]
    [InlineData(WheelVariant, 140, "close")]
    [InlineData(WheelVariant, 140, "quit")]
    [InlineData(ChristmasVariant, 100, "close")]
    [InlineData(ChristmasVariant, 100, "wait")]
    [InlineData(SoccerVariant, 150, "close")]
    [InlineData(SoccerVariant, 150, "wait")]
    public void APendingPrizeIsPaidOnceHoweverTheGameEnds(int variant, long prize, string ending)
    {
        using var player = InLobby(variant);
        Play(player, variant);
        // After half a second the prize is won but not yet paid, so the ending has to pay it;
        // after 5 seconds the game has paid by itself.
        player.Wait(ending == "wait" ? 5 : 0.5);
        Assert.Equal(ending == "wait" ? 5000 + prize : 5000, player.Common.Credits);
        if (ending == "quit")
        {
            player.Restart();
        }
        else
        {
            player.Click("Close");
        }

        // Leaves time for a second payment to show, if closing or restarting were to make one.
        player.Wait(5);
        Assert.Equal((5000 + prize, 5000 + prize), (player.Common.Credits, player.ServerBalance));
        // Four hours are 14,400 seconds; the 20 seconds of slack cover the time that the test
        // itself has used since the turn.
        Assert.InRange(player.Common.StateOf(FreeTurn.Spin).SecondsLeft, 14380, 14400);
        // Leaving in the middle of a game must also stop its looping sounds.
        Assert.Empty(player.Machine.Recorder.Looping);
    }

    /// <summary>
    /// The lobby asks the server for the timer as it opens again, and a turn's restart held back by a full folder fails that read:
    /// the count must not stop while the lobby is left.
    /// </summary>
    [Fact]
    public void TheCountdownRunsFromTheTurnThoughTheLobbyWasLeftWhileAFullFolderHeldItsRestartBack()
    {
        using var player = InLobby(WheelVariant);
        player.OpenPanel("FreeTurn", "SPIN");
        // Filled after the panel is open and before the spin, so that it is the turn's restart
        // that is held back.
        player.Machine.Network.FolderIsFull = true;
        player.Click("SPIN");
        // The countdown is measured from here, the moment of the turn, and not from when the
        // server hears of it.
        var taken = player.Machine.Clock.GetUtcNow();
        player.WaitFor("YOU WIN");
        player.Click("Close");
        player.Enter("Room1_Scene");
        player.Wait(120);
        player.Click("EXIT");
        player.WaitForControl("FreeTurn");
        // Room is made just after the lobby has opened again, so the lobby's own read of the timer
        // has met the full folder.
        player.Machine.Network.FolderIsFull = false;
        player.WaitUntilSent();

        // The seconds that should be left: 150 seconds after the spin, a four-hour period leaves
        // 14,250. One second either way allows for the cut to whole seconds.
        var due = FreeTurn.Spin.Period - (long)(player.Machine.Clock.GetUtcNow() - taken).TotalSeconds;
        Assert.InRange(player.Common.StateOf(FreeTurn.Spin).SecondsLeft, due - 1, due + 1);
    }

    [Theory]
    [InlineData(WheelVariant, "SPIN", "FREE Wheel")]
    [InlineData(ChristmasVariant, "Box1", "Christmas Gift")]
    [InlineData(SoccerVariant, "Soc Ball (3)", " Shootout")]
    [InlineData(MatchVariant, "START", "MATCH GAME")]
    public void ATurnThatIsNotDueIsRefused(int variant, string button, string game)
    {
        using var player = InLobby(variant);
        // Starts the countdown without a turn being played, so the first click already comes too
        // early.
        player.Data.Set_TZ_Time(FreeTurn.Spin);
        player.OpenPanel("FreeTurn", button);
        player.Click(button);

        player.WaitFor($"{game} is not ready.\nPlease, try later.");
        // Long enough for a prize to be paid if the refused click had started a turn after all.
        player.Wait(5);
        Assert.Equal(5000, player.Common.Credits);
    }

    [Fact]
    public void AfterATurnTheSpinButtonLooksOffAndCountsDownButStillSaysWhyNot()
    {
        using var player = InLobby(WheelVariant);
        player.OpenPanel("FreeTurn", "SPIN");
        // The same button object is kept throughout, so the checks follow its changes of state.
        var spin = player.Find<GlossButton>("SPIN");
        Assert.Equal(("SPIN", false), (spin.Caption, spin.LooksDisabled));

        player.Click("SPIN");
        player.WaitUntil(() => !spin.IsEnabled, "the wheel to turn");
        player.WaitFor("YOU WIN");
        // The button looks off but can still be clicked, because the click is what brings up the
        // reason. The caption is four hours less the 4 seconds that the wheel took.
        Assert.Equal((true, true, "03:59:56"), (spin.IsEnabled, spin.LooksDisabled, spin.Caption));
        player.Click("SPIN");
        player.WaitFor("FREE Wheel is not ready.\nPlease, try later.");
        player.Click("OK");

        // Shortens the countdown to its last second; the wait then carries it past zero.
        player.Common.StateOf(FreeTurn.Spin).SecondsLeft = 1;
        player.Wait(1.5);
        Assert.Equal(("SPIN", false), (spin.Caption, spin.LooksDisabled));
    }

    [Fact]
    public void AShootoutWithoutANetworkKeepsTheTurnAndSetsTheBallsUpAgain()
    {
        using var player = InLobby(SoccerVariant);
        player.OpenPanel("FreeTurn", "Soc Ball (1)");
        // Cut once the panel is open, so the failure comes after the fifth kick and not on
        // entering.
        player.Machine.Network.IsCut = true;
        player.ShootBalls(1, 2, 3, 4, 5);
        player.WaitFor(GameScene.NoConnection);
        player.Click("OK");
        // Zero seconds left means that the turn has not been used up.
        Assert.Equal(0, player.Common.StateOf(FreeTurn.Spin).SecondsLeft);

        player.Machine.Network.IsCut = false;
        // The same five balls can be shot again just if they were set up anew.
        player.ShootBalls(1, 2, 3, 4, 5);
        player.WaitFor("Congraturations!");
    }

    [Fact]
    public void TheMatchGameHoldsThePlayerUntilAllPairsAreFoundAndPaysLessForAMiss()
    {
        using var player = InLobby(MatchVariant);
        player.StartMatch();
        player.TurnCards(1);
        player.WaitForControl("Card2");
        // With one card turned, the player can neither turn it again nor leave.
        Assert.False(player.CanClick("Card1") || player.CanClick("Close"));

        // Card 2 does not match the open card 1, which is the one miss. The pairs then lie five
        // apart: 1 and 6, 2 and 7, up to 5 and 10.
        player.TurnCards(2, 1, 6, 2, 7, 3, 8, 4, 9, 5, 10);
        player.Click("Close");
        player.WaitUntilSent();
        // One miss leaves a prize of 180 on top of the 5,000.
        Assert.Equal(5180, player.ServerBalance);
    }

    [Fact]
    public void TheMatchPrizeNeverFallsBelowTwenty()
    {
        // Fixed draws give the same layout on each run, so cards 0 and 1 are the same two cards
        // every time.
        var round = new MatchRound(new ScriptedRandom(Enumerable.Repeat(0, 20)));
        for (var miss = 0; miss < 12; miss++)
        {
            round.Turn(0, 1);
        }

        Assert.Equal(20, round.Prize);
    }

    /// <summary>
    /// The caller owns the player and must dispose of it.
    /// </summary>
    private static Player InLobby(int variant)
    {
        var player = new Player(setup: new PlayerSetup { Variant = variant });
        player.Enter(SceneNames.Lobby);
        return player;
    }

    private static void Play(Player player, int variant)
    {
        // Waits for Close because the games played here share that button, whatever else they
        // show.
        player.OpenPanel("FreeTurn", "Close");
        if (variant == SoccerVariant)
        {
            // The first four kicks come before the draws are queued; otherwise they would use them
            // up.
            player.ShootBalls(1, 2, 3, 4);

            // The last kick's three draws come before the prize.
            player.Machine.Random.Next(20, 20, 20, 3);
            player.ShootBalls(5);
        }
        else
        {
            // Sector 2 of the wheel pays 140, and with these four draws the third box pays 100, as
            // the test data expects.
            player.Machine.Random.Next(variant == WheelVariant ? [2] : [0, 1, 2, 3]);
            player.Click(variant == WheelVariant ? "SPIN" : "Box3");
        }
    }
}
