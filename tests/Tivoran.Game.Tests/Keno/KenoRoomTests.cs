/*
 * Plays what is particular to single keno rooms, such as several cards, ways, halves, free draws
 * and hidden numbers. A test opens a room through InRoom, queues random numbers with Rig where the
 * outcome matters, clicks controls by name and reads the screen or the stored values. Queued
 * numbers are used up in the order the room asks for them, so they must be in place before PLAY or
 * AUTO is clicked. Restart and Open show which marks and bets outlive a scene.
 */
using Tivoran.Game.Keno;
using Tivoran.Game.Kit;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.Keno;

/// <summary>What single rooms add to the round, played by mouse.</summary>
public class KenoRoomTests
{
    [Fact]
    public void FourCardsPayEachByItsOwnBetsWithEverythingLocked()
    {
        using var player = InRoom(5);
        Assert.Equal("100", Total(player));
        // Four cards start at 25 each; the press on A adds a fifth bet, for a stake of 125 and a
        // final 5000 - 125 + 250 + 50 = 5175.
        Array.ForEach(["A", "BetUp"], player.Click);
        player.Rig([60, 12, 38, 42, 14, 17, 20, 35, .. Enumerable.Range(23, 4), 1, 2, 3, 5, 6, 7, 9, 11]);
        player.Click("PLAY");
        player.Wait(2);
        Assert.All(["ALL", "B", "CHIP"], control => Assert.False(player.CanClick(control), control));

        player.FinishRound();
        Assert.Equal(5000 - 125 + (25 * 2 * 5) + (25 * 2), player.Common.Credits);
        Assert.Equal((25, 0), (player.Common.LEVEL_MY_POINT, player.Common.MAX_WIN_CASH));
    }

    [Theory]
    [InlineData(5, "BET ALL OF CARDS")]
    [InlineData(12, RoomData.Welcome)]
    [InlineData(17, "LEFT - RIGHT")]
    public void TheTickerShowsItsFirstLineTwoSecondsInAndThenAlternates(int room, string first)
    {
        using var player = InRoom(room);
        var shown = Enumerable.Range(0, 4).Select(_ =>
        {
            // Readings fall at seconds 1, 3, 5 and 7, the middle of each two-second line, so a
            // small timing shift cannot change them.
            player.Wait(1);
            var text = player.Find<Ticker>().Text;
            player.Wait(1);
            return text;
        }).ToList();
        Assert.Equal([RoomData.GoodLuck, first, RoomData.GoodLuck, first], shown);
    }

    [Fact]
    public void AnEmptyPayTableSaysWhatIsMissing()
    {
        const string Mark = "Mark 3 to 10 numbers to see what they pay.";
        const string Bet = "Press + to bet on this card and see what it pays.";
        using var player = InRoom(8);
        foreach (var (click, hint) in new[] { ("T", Mark), ("QUICK PICK", Bet), ("BetUp", null) })
        {
            player.Click(click);
            // SingleOrDefault gives null when neither hint shows, and throws if one appears twice
            // or both do.
            Assert.Equal(hint, player.Texts.SingleOrDefault(text => text is Mark or Bet));
        }
    }

    /// <summary>
    /// Digits are cut, not rounded, so 19,999,999 reads 19.99M rather than 20M, and 99,999 still
    /// fits the five digits whole.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99,999")]
    [InlineData(100_000, "100K")]
    [InlineData(312_500, "312.5K")]
    [InlineData(19_999_999, "19.99M")]
    [InlineData(2_500_000_000_000, "2.5T")]
    public void ANarrowColumnShortensAnAmountWithoutPromisingMore(long credits, string shown) =>
        Assert.Equal(shown, PayCell.Brief(credits, digits: 5).Text);

    [Fact]
    public void AWipedCardLosesItsBetForGoodAndCardTSurvivesARestart()
    {
        using var player = InRoom(5);
        Array.ForEach(["A", "WIPE"], player.Click);
        player.Restart(KenoScenes.NameOf(5), crash: true);
        // Wiping A drops its 25 from the 100, and a crash must not bring it back.
        Assert.Equal("75", Total(player));

        player.Open(KenoScenes.NameOf(8));
        Assert.Equal("0", Total(player));
        Array.ForEach(["T", "Cell 9", "A", "Cell 5"], player.Click);
        player.Restart(KenoScenes.NameOf(8), crash: true);
        Assert.Equal(("A", "T"), (Cell(player, 5).Badge?.Text, Cell(player, 9).Badge?.Text));
        Assert.StartsWith("5,0,", player.Common.KenoSheetButton01);
    }

    [Fact]
    public void ACardEmptiedInAnotherRoomCanStillBeRidOfItsBet()
    {
        using var player = InRoom(1);
        // Rooms 1 and 5 share the first card: emptied here, it reaches room 5 as card A with no
        // marks but with its bet, and WIPE must still remove that.
        player.Click("WIPE");
        player.Open(KenoScenes.NameOf(5));
        Array.ForEach(["A", "WIPE"], player.Click);
        Assert.Equal("75", Total(player));
    }

    [Fact]
    public void ACountChosenAfterOffInTheSameRoundKeepsAutoPlayGoing()
    {
        using var player = InRoom(2);
        // OFF must not outlive the later choice of 50 made in the same round, which counts down to
        // 49 when the round ends.
        Array.ForEach(["AUTO", "Auto 10", "AUTO", "Auto OFF", "AUTO", "Auto 50"], player.Click);
        player.WaitUntil(() => player.Find<TwoLineButton>("AUTO").Detail == "49", "the round's end");
    }

    [Fact]
    public void ChoosingAChipClearsTheWaysBets()
    {
        using var player = InRoom(6);
        Array.ForEach(["BetUp", "BetUp", "CHIP"], player.Click);
        Assert.False(player.CanClick("PLAY"));
        Array.ForEach(["Chip 6", "PLAY"], player.Click);
        // No bets are left after the chip change, so PLAY is refused; the one bet made next shows
        // chip 6 to be worth 100.
        Assert.True(player.Sees("At least you need 1 bet or more."));
        Array.ForEach(["OK", "BetUp"], player.Click);
        Assert.Equal("100", Total(player));
    }

    [Theory]
    [InlineData(7, "TOP", "MARKED 0")]
    [InlineData(7, "BOTTOM", "MARKED 40")]
    [InlineData(17, "LEFT", "MARKED 40")]
    [InlineData(17, "Cell 1", "MARKED 39")]
    public void OnlyAWholeHalfPlays(int room, string control, string marked)
    {
        using var player = InRoom(room);
        player.Click(control);
        Assert.True(player.Sees(marked));
        Assert.Equal(marked == "MARKED 40", player.CanClick("PLAY"));
    }

    [Fact]
    public void AMissInTheSeaBringsFreeDrawsUntilOneHits()
    {
        using var player = InRoom(12);
        // One paid miss, a free miss and a free draw with four hits are queued in playing order.
        // Free draws have 24 balls, and the last wins back the 25 staked, so credits end at 5000
        // after three plays but one auto count.
        player.Rig(KenoPlay.Draw());
        player.Machine.Random.Next(9);
        player.Rig(KenoPlay.Draw(24));
        player.Machine.Random.Next(9);
        player.Rig(KenoPlay.Draw(24, (0, 12), (1, 42), (2, 4), (23, 75)));
        Array.ForEach(["AUTO", "Auto 10"], player.Click);
        player.WaitUntil(() => player.Find<TwoLineButton>("AUTO").Detail == "9", "the round's end");
        Assert.Equal((5000, 3), (player.Common.Credits, player.Common.KenoTotalPlay[11]));
        Assert.Equal(24, player.Find<ThrowTray>().Descendants().OfType<BallView>().Count());
    }

    [Fact]
    public void TheMegaSpotIsTheLastMarkEvenWithoutCredits()
    {
        using var player = new Player(KenoScenes.NameOf(13), new PlayerSetup { Credits = 0 });
        Array.ForEach(["WIPE", "Cell 70", "Cell 5", "Cell 33"], player.Click);
        // Marks were clicked in the order 70, 5, 33, and that order has to survive the restart for
        // 33 to carry the picture.
        player.Restart(KenoScenes.NameOf(13));
        Assert.True(player.Sees("MARKED 3"));
        Assert.Equal([33], Enumerable.Range(1, 80).Where(number => Cell(player, number).Picture is not null));
    }

    [Fact]
    public void AClickGivesAHiddenNumberBack()
    {
        using var player = InRoom(14);
        player.Rig(KenoPlay.Draw());
        player.PlayRound();
        Array.ForEach(["Cell 60", "Cell 7"], player.Click);
        Assert.Equal(CellLook.Marked, Cell(player, 7));
        Assert.True(Cell(player, 33).HidesNumber);
    }

    [Fact]
    public void TheSushiReelsFallSilentBeforeTheBalls()
    {
        using var player = InRoom(11);
        player.Click("PLAY");
        player.Wait(1);
        Assert.Contains("Scratch_scratch", player.Machine.Recorder.Looping);
        player.Wait(0.6);
        Assert.Empty(player.Machine.Recorder.Looping);
    }

    private static Player InRoom(int room) => new(KenoScenes.NameOf(room));

    private static string Total(Player player) => player.Find<Readout>("TOTAL BET").Value.Text;

    private static CellLook Cell(Player player, int number) => player.Find<SheetCell>($"Cell {number}").Look;
}
