/*
 * Drives the slot rooms from spin to payout and checks credits, server balance, play counters,
 * buttons and lit lines. InRoom opens a room with 5000 credits unless told otherwise. A test then
 * queues an outcome with RigSpin or RigFreeSpin before the reels need it, clicks, and waits for
 * the result. The waits are part of the checks, since stake and win are posted at different
 * moments and automatic spins start by themselves.
 */
using Tivoran.Game.Kit;
using Tivoran.Game.Slots;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.Slots;

/// <summary>The round that every machine shares, played by mouse against a real backend.</summary>
public class SlotRoundTests
{
    /// <summary>
    /// The win is the line bet times the rates of the paying lines. Room 1 bets 100 at 4 a line,
    /// which gives 4 * 90 = 360; room 3 bets 180 at 20 a line, which gives 20 * 40 = 800. Rooms 3
    /// and 5 share a play counter and a visit name.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 4 * (80 + 10), 0, "Slot1-Halloween")]
    [InlineData(2, 100, 4 * (50 + 7), 1, "Slot2-Fashion")]
    [InlineData(3, 180, 800, 2, "Slot3-Mountain")]
    [InlineData(4, 180, 800, 3, "Slot4-ChristmasIntro")]
    [InlineData(5, 180, 800, 2, "Slot3-Mountain")]
    public void ASpinCutShortStillPostsItsStakeAndThenItsWin(int room, long bet, long win, int counter, string visit)
    {
        using var player = InRoom(room);
        player.RigSpin(room, SlotPlay.BottomRow);
        player.Click("SPIN");
        player.Click("STOP");
        player.Wait(0.5);
        // Half a second after STOP the server has the stake but not yet the win, which shows that
        // they are posted separately.
        Assert.Equal(5000 - bet, player.ServerBalance);

        player.Wait(1.2);
        Assert.Equal(5000 - bet + win, player.ServerBalance);
        Assert.Equal(1, player.Common.SlotTotalPlay[counter]);
        Assert.Contains((visit, "0", "5,000"), player.Machine.Recorder.Events);
        player.WaitFor(Money.Format(5000 - bet + win));
    }

    [Fact]
    public void ALitLineCrossesItsPulsingCellsAndComesBackUnpaidAfterThePayTable()
    {
        using var player = InRoom(3);
        player.SpinTo(3, SlotPlay.BottomRow);
        player.Wait(2);
        player.Click("PAY TABLE");
        Assert.Empty(LitLines(player));

        player.Click("Close");
        var line = Assert.Single(LitLines(player));
        // The line's points are relative to its own node, so they are converted to canvas
        // positions before they are compared with the cells.
        var height = line.ToCanvas(((Polyline)line.Children[0]).Points[0]).Y;
        var pulsing = player.All<SlotSymbol>()
            .Where(cell => cell.IsTweening).Select(cell => (cell.SymbolIndex, cell.ToCanvas().Y));
        // Five pulsing cells, all with symbol 0 and all at the height of the line.
        Assert.Equal(Enumerable.Repeat((0, height), 5), pulsing);
        Assert.True(height < player.Find<ReelsView>().Y);
        // 5000 - 180 + 800. Showing the line again after the pay table must not add the 800 a
        // second time.
        Assert.Equal(5620, player.Common.Credits);
    }

    [Fact]
    public void EveryDrawnLinePassesOverTheCellsThatItPays()
    {
        foreach (var (shape, rows) in SlotRooms.All.SelectMany(room => room.Lines.Zip(room.Rules.WinLine)))
        {
            var points = shape.Points(rows).ToList();
            // The same shape with zeros at its corners runs straight through the cell centres,
            // which gives the points that the drawn line has to cross.
            var centre = shape with { Corners = [.. Enumerable.Range(0, 5).Select(reel => (reel, 0, 0))] };
            foreach (var cell in centre.Points(rows))
            {
                // Finds the stroke that spans the cell's X, then interpolates its height there and
                // allows 45 units of difference. This relies on the points running from left to
                // right.
                var (from, to) = points.Zip(points.Skip(1)).First(stroke => stroke.Second.X >= cell.X);
                Assert.Equal(cell.Y, float.Lerp(from.Y, to.Y, (cell.X - from.X) / (to.X - from.X)), 45f);
            }
        }
    }

    /// <summary>
    /// One stake is taken and five wins are added. Room 4 doubles its free spin wins, so each pays
    /// 1600 instead of 800; room 1 pays the plain 360.
    /// </summary>
    [Theory]
    [InlineData(1, 5000 - 100 + (5 * 360), "0")]
    [InlineData(4, 5000 - 180 + (5 * 1600), "FREE LEFT(0)")]
    public void FiveFreeSpinsPlayFiveTimesForNoStake(int room, long credits, string left)
    {
        using var player = InRoom(room);
        player.SpinTo(room, SlotPlay.Scatters);
        for (var spin = 0; spin < 5; spin++)
        {
            // No click follows, because free spins start by themselves. Each outcome has to be
            // queued before its spin is drawn.
            player.RigFreeSpin(SlotPlay.BottomRow);
            player.FinishSpin();
            Assert.False(player.CanClick("EXIT") || player.CanClick("SPIN") || player.CanClick("BetUp"));
        }

        player.WaitForControl("SPIN", 1.1);
        // The play counters add up to 1, so the five free spins are not counted as plays.
        Assert.Equal((credits, 1), (player.ServerBalance, player.Common.SlotTotalPlay.Sum()));
        Assert.Equal(left, player.Find<Readout>("FREE SPINS").Value.Text);
    }

    /// <summary>Room 4 is left while the reels that bring its free spins still turn, room 1 in the first of its free spins.</summary>
    [Theory]
    [InlineData(4, false, 1, 5000 - 180 + (5 * 1600))]
    [InlineData(1, true, 2.5, 5000 - 100 + (5 * 360))]
    public void QuittingBeforeTheFreeSpinsAreOverStillPaysThemAll(int room, bool inFirstFreeSpin, double quitAfter, long credits)
    {
        using var player = InRoom(room);
        player.RigSpin(room, SlotPlay.Scatters);
        player.Click("SPIN");
        if (inFirstFreeSpin)
        {
            player.FinishSpin();
            player.RigFreeSpin(SlotPlay.BottomRow);
        }

        player.Wait(quitAfter);
        // Queues one outcome for each free spin not yet rigged: four if the first is already
        // turning, otherwise five. This must come before Restart, as quitting plays out the rest.
        Enumerable.Repeat(SlotPlay.BottomRow, inFirstFreeSpin ? 4 : 5).ToList().ForEach(player.RigFreeSpin);
        player.Restart(SlotScenes.NameOf(room));
        player.WaitUntilSent();
        Assert.Equal((credits, credits), (player.Common.Credits, player.ServerBalance));
    }

    [Fact]
    public void ASecondStartIsIgnoredWhileOneIsPendingOrTheReelsMove()
    {
        using var player = InRoom(3);
        player.RigSpin(3, SlotPlay.Loss);
        player.Click("SPIN");
        // These clicks arrive while the first start is in progress. A second start would take
        // another 180 and leave less than 4820.
        Array.ForEach(["SPIN", "AUTO"], player.ClickAt);
        player.FinishSpin();
        Assert.Equal(4820, player.Common.Credits);

        player.RigSpin(3, SlotPlay.Loss);
        player.Click("AUTO");
        player.FinishSpin();
        player.RigSpin(3, SlotPlay.Loss);
        // Automatic play is on here, so three clicks switch it off, on and off again. The spin
        // already pending still runs, which makes three spins in all, and the long wait would
        // reveal a fourth.
        Array.ForEach(["AUTO", "AUTO", "AUTO"], player.Click);
        player.Wait(8);
        Assert.Equal((5000 - (3 * 180), 3), (player.Common.Credits, player.SpinsEnded()));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void AutoSpinSwitchedOffInThePauseSpinsOnceMore(int room)
    {
        using var player = InRoom(room);
        player.RigSpin(room, SlotPlay.Loss);
        player.Click("AUTO");
        player.FinishSpin();
        player.RigSpin(room, SlotPlay.Loss);
        player.Click("AUTO");
        // In the pause, room 2 already lets the player leave, while room 5 keeps EXIT locked until
        // the last spin is over.
        Assert.Equal(room == 2, player.CanClick("EXIT"));
        player.Wait(12);
        Assert.Equal(2, player.SpinsEnded());
        Assert.True(player.CanClick("SPIN"));
    }

    [Theory]
    [InlineData(1, "ON")]
    [InlineData(5, "OFF")]
    public void ARefusedAutoSpinLeavesSpinLive(int room, string auto)
    {
        // 99 credits are below the opening bet of 100 in room 1 and 180 in room 5, so the start is
        // refused and nothing is charged.
        using var player = InRoom(room, credits: 99);
        player.Click("AUTO");
        player.WaitFor(GameScene.NotEnoughCash);
        Array.ForEach(["OK", "BetDown"], player.Click);
        Assert.True(player.Sees(auto) && player.CanClick("SPIN"));
        Assert.Equal(99, player.Common.Credits);
    }

    [Theory]
    [InlineData(1, "FREE SPINS")]
    [InlineData(5, "ENDS A LINE")]
    public void ThePayTableSaysWhatTheScatterDoes(int room, string does)
    {
        using var player = InRoom(room);
        player.Click("PAY TABLE");
        var scatter = player.Find<Node>($"Pays {SymbolGrid.Scatter}");
        Assert.Contains(does, scatter.Descendants().OfType<Label>().Select(label => label.Text));
        Assert.Equal(room == 5, player.Sees("PAYS 0"));
    }

    [Fact]
    public void ClosingThePayTableInMidSpinLightsNothing()
    {
        using var player = InRoom(1);
        player.RigSpin(1, SlotPlay.BottomRow);
        player.Click("AUTO");
        player.FinishSpin();
        player.RigSpin(1, SlotPlay.BottomRow);
        player.Click("PAY TABLE");
        // Lets the second automatic spin get going behind the pay table. Closing it must not light
        // the line won by the spin before.
        player.Wait(1);
        player.Click("Close");
        Assert.Empty(LitLines(player));
    }

    [Fact]
    public void QuittingInMidSpinKeepsTheWinAndLosingTheNetworkTakesNoStake()
    {
        using var player = InRoom(3);
        player.RigSpin(3, SlotPlay.BottomRow);
        player.Click("SPIN");
        player.Wait(1);
        player.Restart(SlotScenes.NameOf(3));
        player.WaitUntilSent();
        Assert.Equal(5620, player.Common.Credits);

        player.Machine.Network.IsCut = true;
        player.SpinTo(3, SlotPlay.Loss);
        player.Click("SPIN");
        player.WaitUntil(() => player.Game.Stage.Scenes[0].Name == SceneNames.Lobby, "the lobby");
        // One stake of 180 is gone. The next SPIN led to the lobby without taking another.
        Assert.Equal(5620 - 180, player.Common.Credits);
    }

    /// <summary>
    /// The caller owns the player and must dispose it.
    /// </summary>
    internal static Player InRoom(int room, long credits = 5000) => new(SlotScenes.NameOf(room), new PlayerSetup { Credits = credits });

    /// <summary>
    /// Markers stay on show beside the reels and hidden lines remain as children, so both are
    /// filtered out.
    /// </summary>
    private static IEnumerable<Node> LitLines(Player player) =>
        player.Find<PaylinesView>().Children.Where(node => node is not LineMarker && node.Visible);
}
