/*
 * Plays full rounds through a simulated player with queued draws and compares the client's credits
 * with the balance on the backend. A round takes its stake when PLAY is accepted, shows the balls,
 * pays the win and posts both, so tests call WaitUntilSent before they read the final
 * ServerBalance. The usual figures are 5000 credits, a stake of 25 and ten marks, of which five
 * hits pay 3 times the stake in room 1. Restarting in mid round must neither lose nor repeat a
 * payment.
 */
using Tivoran.Game.Keno;
using Tivoran.Game.Kit;
using Tivoran.Playtest.Tours;
using Tivoran.Protocol;

namespace Tivoran.Game.Tests.Keno;

/// <summary>The round that every room shares, played by mouse against a real backend.</summary>
public class KenoRoundTests
{
    /// <summary>
    /// Pairs are a place in the draw, counted from 0, and a number; these are five of the ten
    /// marks, on the first five balls.
    /// </summary>
    private static readonly int[] FiveHits = KenoPlay.Draw((0, 12), (1, 42), (2, 4), (3, 75), (4, 56));
    /// <summary>
    /// The same five marks with the fifth hit on ball 20, which starts bonus time in room 1 and
    /// multiplies the win by 4 in room 2.
    /// </summary>
    private static readonly int[] FiveHitsOnTheLastBall = KenoPlay.Draw((0, 12), (1, 42), (2, 4), (3, 75), (19, 56));

    [Fact]
    public void ARoundTakesItsStakePaysItsWinAndPostsBoth()
    {
        using var player = InRoom(1);
        player.Rig(FiveHits);
        player.Click("PLAY");
        player.Wait(1);
        Assert.Equal(4975, player.ServerBalance);

        player.FinishRound();
        player.WaitUntilSent();
        Assert.Equal(4975 + 75, player.ServerBalance);
        Assert.Equal(("75", "5", "25"),
            (player.Machine.OnServer("max_win_cash"), player.Machine.OnServer("max_win_hit"), player.Machine.OnServer("level_point")));
        Assert.Equal(5, player.Machine.Recorder.Sounds.Count(clip => clip == "Ball_Win"));
        player.WaitFor("5,050");
    }

    [Fact]
    public void EverythingIsLockedFromTheAcceptedPress()
    {
        using var player = InRoom(1);
        player.Rig(KenoPlay.Draw());
        player.Click("PLAY");
        // ClickAt presses the spot even though the control is locked, so none of these may change
        // the marks, the bet or the round count.
        Array.ForEach(["Cell 60", "WIPE", "BetUp", "PLAY"], player.ClickAt);
        player.FinishRound();
        Assert.True(player.Sees("MARKED 10"));
        Assert.Equal((4975, 1), (player.Common.Credits, player.Common.KenoTotalPlay[0]));
    }

    [Fact]
    public void MarksStakeAndSpeedFollowToAnotherRoomOverARestart()
    {
        using var player = InRoom(1);
        Array.ForEach(["WIPE", "Cell 70", "Cell 5", "Cell 33", "BetUp", "SPEED"], player.Click);
        player.Restart(KenoScenes.NameOf(2), crash: true);
        Assert.Equal(("70,5,33,0,0,0,0,0,0,0,", 2), (player.Common.KenoSheetButton01, player.Common.KenoGameSpeed));
        Assert.True(player.Sees("MARKED 3"));
        Assert.Equal("50", player.Find<Readout>("BET").Value.Text);
    }

    [Fact]
    public void BonusTimeDoublesTwelveFreeGamesNeverRetriggersAndCostsOneAutoCount()
    {
        using var player = InRoom(1);
        player.Common.AnimalCollectIndex = 28; // Too dear to be caught, which would draw on the rigged numbers.
        // One paid draw and twelve free ones. The free ones also end on a hit, which would start
        // bonus time again if it could.
        Enumerable.Range(0, 13).ToList().ForEach(_ => player.Rig(FiveHitsOnTheLastBall));
        Array.ForEach(["AUTO", "Auto 10"], player.Click);
        player.WaitFor("100,000");
        Assert.False(player.CanClick("AUTO"));

        player.WaitUntil(() => player.Find<TwoLineButton>("AUTO").Detail == "9", "the auto count", 200);
        // The paid game wins 75 and the free ones 2 × 75 = 150 each, so 5000 - 25 + 75 + 1800 =
        // 6850.
        Assert.Equal(5000 - 25 + 75 + (12 * 150), player.Common.Credits);
        Assert.Equal(1, player.Common.KenoTotalPlay[0]);
        Assert.True(player.Sees("50,000"));
    }

    [Fact]
    public void AutoPlayStopsAtOnceBetweenRoundsAndWhenTheCreditsRunOut()
    {
        using var player = InRoom(2, credits: 60);
        player.Rig(KenoPlay.Draw());
        Array.ForEach(["AUTO", "Auto 10"], player.Click);
        // The count falls to 9 when the first round is over, which is the gap in which OFF must
        // take hold at once. Credits go from 60 to 35 and then 10, too few for a third stake of
        // 25.
        player.WaitUntil(() => player.Find<TwoLineButton>("AUTO").Detail == "9", "the pause");
        Array.ForEach(["AUTO", "Auto OFF"], player.Click);
        player.Wait(5);
        Assert.Equal(35, player.Common.Credits);

        player.Rig(KenoPlay.Draw());
        Array.ForEach(["AUTO", "Auto 50"], player.Click);
        player.WaitFor(GameScene.NotEnoughCash);
        Array.ForEach(["OK", "AUTO", "Cell 60"], player.Click);
        Assert.All(["EXIT", "QUICK PICK", "BetDown", "SPEED"], control => Assert.True(player.CanClick(control), control));
        Assert.Equal(10, player.Common.Credits);
    }

    [Theory]
    [InlineData("Cell 60", "37,500")]
    [InlineData("BetDown", "25,000")]
    public void AChangeAfterAMultipliedWinBringsThePlainAmountsBack(string control, string topPrize)
    {
        using var player = InRoom(2);
        player.Rig(FiveHitsOnTheLastBall);
        player.PlayRound();
        Assert.Equal(4975 + 400, player.Common.Credits);
        // At 25 the top prize is 62,500, shown four times as large after the win. Nine marks bring
        // 37,500 and a bet of 10 brings 25,000, both without the factor.
        Assert.True(player.Sees("250,000"));

        player.Click(control);
        Assert.True(player.Sees(topPrize) && player.Sees("HIT 0"));
    }

    /// <summary>Room 16 is left while its food is laid, before the numbers are drawn; room 14 while its balls are out.</summary>
    [Theory]
    [InlineData(16, new[] { 13, 16, 23 }, 0.6, 25 * 3)]
    [InlineData(14, new int[0], 2, 25 * 2 * 16)]
    public void QuittingInMidRoundStillPaysItsDraw(int room, int[] food, double quitAfter, long win)
    {
        using var player = InRoom(room);
        // The room asks for its food before the draw, so the food is queued first; for room 14 the
        // array is empty and nothing is added.
        player.Machine.Random.Next(food);
        player.Rig(KenoPlay.Draw((0, 12), (4, 56), (9, 42), (10, 4), (19, 75)));
        player.Click("PLAY");
        player.Wait(quitAfter);
        player.Restart(KenoScenes.NameOf(room));
        player.WaitUntilSent();
        Assert.Equal((5000 - 25 + win, 5000 - 25 + win), (player.Common.Credits, player.ServerBalance));
    }

    /// <summary>
    /// Rooms left in the pause after a draw that earns free ones: room 12 after a miss, and again when its first free draw misses
    /// too; room 1 as its bonus time of twelve double games begins.
    /// </summary>
    public static TheoryData<int, int[][], long> FreeDrawsOwed => new()
    {
        { 12, [KenoPlay.Draw(), [9], KenoPlay.Draw(24, (0, 12), (1, 42), (2, 4), (3, 75), (23, 56))], 3 * 25 },
        { 12, [KenoPlay.Draw(), [9], KenoPlay.Draw(24), KenoPlay.Draw(24, (0, 12), (1, 42), (2, 4), (23, 75))], 25 },
        { 1, [.. Enumerable.Repeat(FiveHitsOnTheLastBall, 13)], 75 + (12 * 150) },
    };

    [Theory]
    [MemberData(nameof(FreeDrawsOwed))]
    public void QuittingBeforeAFreeDrawStillDrawsAndPaysIt(int room, int[][] draws, long win)
    {
        using var player = InRoom(room);
        player.Common.AnimalCollectIndex = 28;
        // A single number is queued as it is, while a draw is followed by 99, the roll that keeps
        // it from being thrown away and redrawn.
        Array.ForEach(draws, draw => player.Machine.Random.Next(draw.Length == 1 ? draw : [.. draw, 99]));
        player.Click("PLAY");
        player.WaitUntil(() => player.Machine.Recorder.Sounds.Contains("BallEnd"), "the paid draw to end");
        player.Wait(1);
        player.Restart(KenoScenes.NameOf(room));
        player.WaitUntilSent();
        Assert.Equal((5000 - 25 + win, 5000 - 25 + win), (player.Common.Credits, player.ServerBalance));
    }

    [Fact]
    public void CreditsThatArriveRestoreAStakeOfZero()
    {
        using var player = InRoom(1, credits: 0);
        Assert.Equal("0", player.Find<Readout>("BET").Value.Text);
        player.Common.Credits = 2000;
        player.Common.reflash_cash.Raise();
        player.Frame();
        Assert.Equal("25", player.Find<Readout>("BET").Value.Text);
    }

    [Fact]
    public void AWinBeyond32BitsCatchesTheAnimalOnceAndALevelPaysItsBonus()
    {
        using var player = InRoom(1, credits: 1_000_000_000);
        var animal = player.Common.AnimalCollectIndex;
        // A stake of 25 is step 4, so fifteen presses reach step 19, 100,000,000. Seven hits pay
        // 24 times that, 2,400,000,000, which is more than an int can hold.
        Enumerable.Range(0, 15).ToList().ForEach(_ => player.Click("BetUp"));
        player.Rig(KenoPlay.Draw([.. KenoPlay.FirstMarks.Take(7).Index()]));
        player.PlayRound();
        player.WaitUntilSent();
        // 900,000,000 is left after the stake, and the 100 at the end is the bonus for reaching
        // level 1.
        Assert.Equal(900_000_000 + 2_400_000_000 + 100, player.ServerBalance);
        Assert.Equal((1, "1"), (player.Common.AnimalItem[animal], player.Machine.OnServer(AnimalKeys.Key(animal), Endpoints.GetAnimal)));
        Assert.Equal((1, 0), (player.Common.LEVEL_MY, player.Common.LEVEL_MY_POINT));
    }

    [Fact]
    public void WithTheBackendGoneTheWinIsKeptAndTheNextRoundTakesNoStake()
    {
        using var player = InRoom(1);
        // Everything from the start is sent before the cut, so only this round is waiting when the
        // connection returns.
        player.WaitUntilSent();
        player.Machine.Network.IsCut = true;
        player.Rig(FiveHits);
        player.PlayRound();
        player.Click("PLAY");
        player.WaitUntil(() => player.Game.Stage.Scenes[0].Name == SceneNames.Lobby, "the lobby");
        Assert.Equal(5050, player.Common.Credits);

        player.Machine.Network.IsCut = false;
        player.WaitUntilSent();
        Assert.Equal(5050, player.ServerBalance);
    }

    private static Player InRoom(int room, long? credits = null) => new(KenoScenes.NameOf(room), new PlayerSetup { Credits = credits });
}
