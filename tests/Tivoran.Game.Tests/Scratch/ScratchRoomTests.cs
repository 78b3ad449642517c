/*
 * Plays the four scratch rooms and checks when money moves. The server has a win from the purchase
 * on, while the meter and the client's credits show it only when the ticket has ended, so the
 * tests look at both sides. BuyTicket is told the win, boxes are opened by Rub or by OPEN, and the
 * end shows in the returning BUY button, a message or a sound.
 */
using Tivoran.Game.Kit;
using Tivoran.Game.Scratch;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.Scratch;

public class ScratchRoomTests
{
    private const string TryAgain = "Sorry, Try Again.";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AWinnerIsPostedAtPurchaseAndShownOnlyOnceItsWinningBoxesAreClear(int room)
    {
        using var player = InRoom(room, 100);
        var winners = player.BuyTicket(room, amountWon: 25).Boxes.Where(box => box.Wins).ToList();
        player.WaitUntilSent();
        // The server already has 100 - 1 + 25 = 124 although no box has been touched.
        Assert.Equal(124, player.ServerBalance);

        // One winning box stays covered, so even after four seconds the meter may show only the
        // price paid, 99, and the ticket can only be opened.
        winners.Skip(1).ToList().ForEach(box => player.Rub(box.Area));
        player.Wait(4);
        Assert.Equal("99", Meter(player));
        Assert.Equal(["OPEN"], LiveButtons(player));

        player.Rub(winners[0].Area);
        player.WaitForControl("BUY", 3);
        Assert.Equal(("124", 124, 1), (Meter(player), player.Common.Credits, player.Common.ScratchTotalPlay[room - 1]));
    }

    [Fact]
    public void ALoserEndsWithItsLastBoxAndOnlyOnceEvenWhileItIsBeingOpened()
    {
        using var player = InRoom(1, 100);
        var boxes = player.BuyTicket(1, amountWon: 0).Boxes;
        boxes.SkipLast(1).ToList().ForEach(box => player.Rub(box.Area));
        player.Click("OPEN");
        // Rubbing the last box while OPEN is scratching it gives the ticket two ways to end at
        // once; the play count and the sound below must still show one.
        player.Rub(boxes[^1].Area);
        player.WaitFor(TryAgain, 0.5);

        player.Wait(5);
        Assert.Equal((99, 1), (player.Common.Credits, player.Common.ScratchTotalPlay[0]));
        Assert.Single(player.Machine.Recorder.Sounds, "Match_Fail");
    }

    [Theory]
    [InlineData(1, 1.1)]
    [InlineData(2, 1.3)]
    [InlineData(3, 1.4)]
    [InlineData(4, 1.15)]
    public void OpenScratchesTheTicketWithoutANetwork(int room, double seconds)
    {
        using var player = InRoom(room, 100);
        // The cut comes before the purchase, so buying and opening both have to work offline.
        player.Machine.Network.IsCut = true;
        player.BuyTicket(room, amountWon: 0);
        player.Click("OPEN");
        var start = player.Seconds;
        player.WaitUntil(() => player.Machine.Recorder.Sounds.Contains("Match_Fail"), "the end of the ticket");
        Assert.Equal(seconds, player.Seconds - start, 0.04);
    }

    [Fact]
    public void APurchaseDuringTheCountUpLeavesTheMeterOnTheBalance()
    {
        using var player = InRoom(1, 1000);
        // Three clicks bring the bet to the 10 that BuyTicket is given below.
        Enumerable.Range(0, 3).ToList().ForEach(_ => player.Click("BetUp"));
        player.BuyTicket(1, amountWon: 100, bet: 10);
        player.Click("OPEN");
        player.WaitForControl("BUY");

        // No win on the tables counts for longer than the room waits, so the meter is given further to go.
        player.Find<CreditMeter>().CountTo(player.Common.Credits += 1_000_000);
        player.BuyTicket(1, amountWon: 0, bet: 10);
        player.Wait(10);
        // The win is multiplied by the bet: 1000 - 10 + 100 * 10 = 1990, then 1,000,000 is added
        // and the second ticket costs 10. A count-up that ran on to its old target would show
        // 1,001,990.
        Assert.Equal("1,001,980", Meter(player));
    }

    [Fact]
    public void QuittingOverAnUnscratchedWinnerKeepsTheWin()
    {
        using var player = InRoom(2, 100);
        player.BuyTicket(2, amountWon: 50);
        player.Restart(ScratchScenes.NameOf(2));
        // The restart comes before any box is rubbed, and the credits are still 100 - 1 + 50.
        Assert.Equal(149, player.Common.Credits);
    }

    [Fact]
    public void OnlyTheRequestToBuyTakesTheButtonsAway()
    {
        // With no credits both clicks below are refused, and their messages must leave all five
        // buttons live.
        using var player = InRoom(3, 0);
        string[] idle = ["EXIT", "BetDown", "BetUp", "AUTO", "BUY"];
        foreach (var (button, message) in new[] { ("BUY", "Not enough Cash!"), ("BetUp", "Minimum price 1") })
        {
            player.Click(button);
            Assert.True(player.Sees(message));
            Assert.Equal(idle, LiveButtons(player));
        }

        player.Click("TicketDialog");
        // Touching the cover with no ticket bought brings up the request to buy, which does take
        // the buttons away until it is clicked.
        player.ClickAt(player.Find<TicketView>().CoverToCanvas(new(50, 150)));
        Assert.True(player.Sees("Please, Buy Ticket"));
        Assert.Empty(LiveButtons(player));
        player.Click("TicketDialog");
        Assert.Equal(idle, LiveButtons(player));
        Assert.Equal(0, player.Common.Credits);
    }

    private static Player InRoom(int room, long credits) => new(ScratchScenes.NameOf(room), new PlayerSetup { Credits = credits });

    /// <summary>
    /// This is the text as drawn, which can lag behind Common.Credits while the meter counts.
    /// </summary>
    private static string Meter(Player player) => player.Find<CountUp>().Text;

    /// <summary>
    /// Buttons are judged by whether a player can reach them, so one that is covered or switched
    /// off is left out.
    /// </summary>
    private static IEnumerable<string?> LiveButtons(Player player) =>
        player.Reachable(control => control is GlossButton).Select(live => live.Control.Name);
}
