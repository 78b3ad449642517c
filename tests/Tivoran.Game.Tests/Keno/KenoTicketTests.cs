/*
 * Checks the tickets, the stake ladder, the ball tray and the Chinese numerals as plain objects,
 * without a player or backend. Tickets are driven through Stored, Press and ChangeBets, where a
 * returned text says why a press was refused. The tray needs a stage to run its frames, and Bare
 * provides a scene around that single node.
 */
using Tivoran.Game.Keno;

namespace Tivoran.Game.Tests.Keno;

public class KenoTicketTests
{
    [Theory]
    [InlineData(1, 75, 5, "+", 6, 75)]
    [InlineData(1, 75, 5, "++", 6, 75)]
    [InlineData(1, 75, 5, "++-", 5, 50)]
    [InlineData(1, 50, 5, "+", 5, 50)]
    [InlineData(1, 3000, 10, "", 1, 1)]
    [InlineData(1, 0, 10, "", 10, 0)]
    [InlineData(1, 0, 10, "-", 1, 0)]
    [InlineData(1, 5000, 1, "-", 1, 1)]
    [InlineData(1, 5000, 99, "", 99, 1)]
    [InlineData(1, 500_000_000, 19, "+", 19, 100_000_000)]
    [InlineData(15, 5000, 4, "", 4, 375)]
    [InlineData(15, 10, 4, "", 1, 1)]
    public void TheStakeWalksTheLadderWithinTheCredits(int unit, long credits, int stored, string presses, int step, long amount)
    {
        var stake = new Stake(unit);
        // A stored step that costs more than the credits falls back to step 1, as step 10 does
        // with 3000. With no credits the step is kept and the amount is 0. A rise stops where the
        // next step costs too much: 75 credits hold at step 6.
        stake.Choose(stored, credits);
        foreach (var press in presses)
        {
            (press == '+' ? stake.Up : (Action<long>)stake.Down)(credits);
        }

        Assert.Equal((step, amount), (stake.Step, stake.Amount));
    }

    [Fact]
    public void ACardSkipsDamagedEntriesRefusesAnEleventhMarkAndKeepsItsSizeOnQuickPick()
    {
        var card = new FreeCard { Stored = "7,x,81,-2,7,,33" };
        // x, 81, -2, the second 7 and the empty entry are dropped, and zeros fill the list to ten.
        Assert.Equal("7,33,0,0,0,0,0,0,0,0,", card.Stored);
        card.QuickPick(new SeededRandom(1));
        Assert.Equal(2, card.Count);

        card.Stored = "1,2,3,4,5,6,7,8,9,10,";
        Assert.Equal("Up to 10 spots may be marked.", card.Press(11));
        Assert.Null(card.Press(3));
        Assert.Equal("1,2,4,5,6,7,8,9,10,0,", card.Stored);
    }

    [Theory]
    [InlineData(4, 1, "CDBACDBA")]
    [InlineData(20, 0, "NMLOKP")]
    public void BetUpOnAllCardsPicksThemInItsOwnOrder(int cards, int betsEach, string order)
    {
        var hand = new MultiCardTicket(cards, _ => []);
        foreach (var card in hand.Indexes)
        {
            (hand.Cards[card].Stored, hand.Selected) = ("1,2,3,", card);
            Enumerable.Range(0, betsEach).ToList().ForEach(_ => hand.ChangeBets(up: true));
        }

        // With no card selected, each press adds a bet to one card of the ticket's choice; Single
        // below fails if a press changes two.
        hand.Selected = null;
        Assert.Equal(order, string.Concat(order.Select(_ =>
        {
            var before = hand.BetsOn.ToList();
            hand.ChangeBets(up: true);
            return MultiCardTicket.Letter(hand.Indexes.Single(card => hand.BetsOn[card] != before[card]));
        })));
    }

    [Fact]
    public void SeveralCardsNameTheOneThatHoldsUpPlay()
    {
        var hand = new MultiCardTicket(4, _ => []) { Selected = 1 };
        hand.Cards[1].Stored = "1,2,3,";
        Assert.Equal("CARD B\nYou need Bet.", hand.Refusal);
        hand.ChangeBets(up: true);
        hand.Press(3);
        // Pressing 3 again has unmarked it, which leaves two marks, one too few to play or to add
        // a bet.
        Assert.Equal(("CARD B\nSelect your number.", FreeCard.TooFew), (hand.Refusal, hand.ChangeBets(up: true)));
    }

    [Fact]
    public void WaysTakeBetsInTurnAndAFreedPlaceTakesTheNextMark()
    {
        var ticket = new WaysTicket { Stored = "1,2,3,4,5,6,7,8,9," };
        ticket.Press(2);
        ticket.Press(50);
        Assert.Equal("ABC", $"{ticket.GroupOf(50)}{ticket.GroupOf(4)}{ticket.GroupOf(9)}");

        // Ten bets go round seven ways and give the first three a second one; the step down takes
        // back the latest, leaving 2, 2, 1.
        Enumerable.Range(0, 10).ToList().ForEach(_ => ticket.ChangeBets(up: true));
        ticket.ChangeBets(up: false);
        Assert.Equal([2, 2, 1, 1, 1, 1, 1], Enumerable.Range(0, 7).Select(ticket.BetsOn));
    }

    [Fact]
    public void APairNeedsAFreeRightNeighbour()
    {
        var ticket = new PairsTicket();
        // 80 has no right neighbour, 9 finds 10 taken and 11 is already part of a pair, so only 10
        // and 79 bring marks.
        Array.ForEach([80, 10, 9, 11, 79], number => ticket.Press(number));
        Assert.Equal([10, 11, 79, 80], ticket.Marks);
    }

    [Theory]
    [InlineData(0, 0, 389, 399)]
    [InlineData(1, 1, 245, 255)]
    [InlineData(1, 2, 205, 215)]
    public void TheLastDroppedBallSoundsAndThenLands(int timing, int speed, int soundStep, int landedStep)
    {
        var tray = new DropTray(timing == 0 ? DropTiming.Even : DropTiming.InGroups);
        var stage = new Stage(_ => new Bare(tray));
        stage.Load("");
        var (frame, sounded, landed) = (0, 0, 0);
        // Each ball's sound overwrites sounded, so the last one stays. Expected steps become
        // frames at 1.2 each: 389 is frame 466.8 and 399 is 478.8, within the 600 frames allowed.
        tray.Release([.. Enumerable.Range(1, 20).Select(number => new DrawnBall(number, Kit.BallLook.Plain))],
            speed, _ => sounded = frame, () => landed = frame);
        while (++frame < 600)
        {
            stage.Update();
        }

        Assert.Equal(soundStep * 1.2, sounded, tolerance: 1.1);
        Assert.Equal(landedStep * 1.2, landed, tolerance: 1.1);
    }

    /// <summary>
    /// Ten is written without a leading one, so 13 is ten-three, while 45 is four-ten-five and 80
    /// ends on the ten.
    /// </summary>
    [Theory]
    [InlineData(7, "七")]
    [InlineData(10, "十")]
    [InlineData(13, "十三")]
    [InlineData(45, "四十五")]
    [InlineData(80, "八十")]
    public void NumeralsAreSpeltInChinese(int number, string text) => Assert.Equal(text, ChineseNumerals.Spell(number));

    private sealed class Bare : Scene
    {
        public Bare(Node content) => Add(content);
    }
}
