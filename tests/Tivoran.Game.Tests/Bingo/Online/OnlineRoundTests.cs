/*
 * Plays whole online rounds with a party on one server and checks that its members hear the same
 * balls and are paid what their tickets earned. Seat or Join brings players in, purchases start
 * the countdown, and the party's clock is then run on to a given ball or phase. BalanceDue works
 * out the expected credits from the balls heard, while rigged rounds use fixed sums. Two tests
 * work outside the party: one plays alone without a connection, the other provokes a clash of room
 * names.
 */
using Tivoran.Game.Bingo;
using Tivoran.Game.Bingo.Online;
using Tivoran.Game.Kit;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.Bingo.Online;

public class OnlineRoundTests : OnlineBingoTest
{
    [Fact]
    public void TwentyPlayersSeeTheSameBallsAndEachIsPaidOnce()
    {
        var players = Seat(20, tickets: 3);
        // Taken from the last player, because the first is killed before the room is looked at
        // again.
        var relay = players[^1].Machine.Relay;
        Assert.Equal((false, false), (relay.Room!.IsOpen, relay.Room.IsVisible));
        Assert.All(players, player => Assert.True(player.Sees("$300") && player.Sees("Money's\n$9985") && player.Sees("Player 11")));

        players[0].Click("SPEED");
        Party.WaitForBall(62);
        Party.WaitForPhase(RoundPhase.Waiting);

        Assert.Equal(62, players[0].BallsHeard().Distinct().Count());
        Assert.All(players, player => Assert.Equal(players[0].BallsHeard(), player.BallsHeard()));
        // Three tickets cost 150, so a balance above 4850 means somebody won. Without a winner the
        // payment checks below would prove little.
        Assert.Contains(players, player => BalanceDue(player) > 4850);
        // The round is already paid, so the new master must not pay it again.
        Party.Kill(players[0]);
        Party.Wait(4);
        Assert.All(players[1..], player => AssertBalance(BalanceDue(player), player));
        Assert.Equal((true, true), (relay.Room.IsOpen, relay.Room.IsVisible));
    }

    [Fact]
    public void AFullRoomAtTheFastestSpeedIsNeverDroppedThoughPlayersLeaveAndRejoinAndTheMasterGoes()
    {
        var players = Seat(20, tickets: 3);
        Array.ForEach(players, player => player.Common.BingoSpeed = 2);
        Party.WaitForBall(20);
        // Kills the master and an ordinary player, and ten balls later the next master, so the
        // round changes hands twice while two seats empty.
        Party.Kill(players[0]);
        Party.Kill(players[7]);
        Party.WaitForBall(30);
        Party.Kill(players[1]);
        foreach (var player in new[] { players[0], players[7] })
        {
            player.Open(BingoScenes.Bingo90);
            Party.Seat(player);
        }

        Party.WaitForBall(62);
        Party.WaitForPhase(RoundPhase.Waiting);
        players[0].BuyTickets(2);
        players[7].BuyTickets(2);
        Party.WaitForBall(40);
        Party.Kill(players[2]);
        players[1].Open(BingoScenes.Bingo90);
        Party.Seat(players[1]);
        Party.WaitForBall(62);

        // Nineteen on both sides: of the twenty, players 0, 7 and 1 have come back and player 2
        // has not.
        Assert.Equal(Party.Players.Count, players[^1].Machine.Relay.Room!.Players.Count);
        Assert.All(Party.Players, player => Assert.True(player.Machine.Relay.IsConnected));

        // All twenty come from one address, as a party behind one router does, and none of them ever meets a budget.
        Assert.All(players, player => Assert.DoesNotContain("429", File.ReadAllText(Path.Combine(player.Machine.DataPath, "game.log"))));
    }

    [Fact]
    public void AFullHouseEndsTheRoundAndPaysEveryonesLinesAndItsClaimantThePot()
    {
        var players = Seat(3);
        // Player 0's line comes first, then player 1's whole ticket. That takes at most 20 balls,
        // well within the 55 that win the jackpot.
        players[0].RigBalls([.. TicketOf(players[0]).Row(1), .. TicketOf(players[1]).Ball]);
        Party.WaitForPhase(RoundPhase.Claimed);
        var balls = players[0].BallsHeard().Count;
        Party.Kill(players[2]);
        Party.WaitForPhase(RoundPhase.Finished);
        Assert.All(Party.Players, player => Assert.True(player.Sees("JACKPOT!")));
        Assert.Equal([true, false], Party.Players.Select(player => player.Sees("Another player won it.")));
        Assert.True(players[1].Sees("You won $2515 room money!"));

        Party.WaitForPhase(RoundPhase.Waiting);

        Assert.Equal(balls, players[0].BallsHeard().Count);
        AssertBalance(5050, players[0]);
        AssertBalance(9950, players[1]);
        // The pot is 15, three stakes of 5, though one of the three left after the claim.
        Assert.Equal([9995, 9995 + 15 + 2500], Party.Players.Select(player => player.Table().Purse.Money));
        Assert.All(Party.Players, player => Assert.True(player.CanClick("Ticket 12")));
    }

    [Fact]
    public void TwoFullHousesOnOneBallShareThePotAndTheJackpot()
    {
        var players = Seat(2, tickets: 0);
        foreach (var player in players)
        {
            // The same seed followed by CHANGE CARDS deals both players the same ticket, so both
            // fill it on the same ball.
            player.Machine.Random.Reseed(5);
            player.Click("CHANGE CARDS");
            player.BuyTickets(1);
        }

        players[0].RigBalls(TicketOf(players[0]).Ball);
        Party.WaitForPhase(RoundPhase.Finished);

        // The pot of 10 and the jackpot of 2500 make 2510, or 1255 each.
        Assert.All(players, player => Assert.Equal(9995 + 1255, player.Table().Purse.Money));
    }

    [Fact]
    public void ALateJoinerWatchesAndPlaysTheNextRoundThoughTheMasterLeavesItsResultOpen()
    {
        var master = Seat(1)[0];
        Party.WaitForBall(10);
        var late = Party.Join("Late");
        Assert.True(late.Sees("WAIT FOR THE NEXT GAME") && late.Sees("10 / 90") && !late.CanClick("Ticket 1"));
        Party.WaitForPhase(RoundPhase.Waiting);
        // The first ten balls were called before Late came in, so only the rest were heard, and
        // nothing was charged for watching.
        Assert.Equal(master.BallsHeard()[10..], late.BallsHeard());
        AssertBalance(5000, late);

        late.BuyTickets(1);
        master.RigBalls(TicketOf(late).Ball);
        // The result still covers the master's screen, and the next round has to start and finish
        // regardless.
        Assert.True(master.Sees("TOTAL WIN"));
        Party.WaitForPhase(RoundPhase.Finished);

        AssertBalance(9950, late);
    }

    [Fact]
    public void APurchaseThatArrivesAfterTheStartIsRefunded()
    {
        var players = Seat(2, tickets: 0);
        var (master, slow) = (players[0], players[1]);
        slow.PickTickets(2);
        // The lag hides the start of the round from slow, who can therefore still press Confirm
        // after it. The 100 is taken at once and comes back when the master's refusal gets
        // through.
        slow.Machine.Relay.IsLagging = true;
        master.BuyTickets(1);
        Party.Wait(10);
        slow.Click("Confirm");
        Assert.Equal(4900, slow.Common.Credits);

        slow.Machine.Relay.IsLagging = false;
        Party.Wait(0.1);

        Assert.True(slow.Sees("Your cards could not be saved!") && slow.Sees("Money's\n$10000"));
        // Only the master's own ticket of 5 is in the pot.
        Assert.Equal(5, RoundOf(master).State.PutInPlay);
        AssertBalance(5000, slow);
    }

    [Fact]
    public void TicketsCostTheChosenPriceAndNeverMoreThanThePlayerHas()
    {
        var player = Party.Join("Amara", credits: 200);
        player.Click("PriceUp");
        player.BuyTickets(3);
        Assert.True(player.Sees(GameScene.NotEnoughCash));
        // Three tickets at the raised price of 100 are too many for 200 credits. Pressing Ticket 3
        // again leaves two, which take exactly the 200.
        Array.ForEach(["OK", "Cancel", "Ticket 3", "BUY", "Confirm"], player.Click);
        AssertBalance(0, player);

        // Changed after the purchase to show that the win follows the price paid: 100 times 100 is
        // 10,000, whereas 9 would give 900.
        player.Common.BingoTicketPrice = 9;
        player.RigBalls(TicketOf(player).Ball);
        Party.WaitForPhase(RoundPhase.Finished);

        AssertBalance(10_000, player);
    }

    [Fact]
    public void WithoutAConnectionARoomIsPlayedAloneAndALateOneDoesNotDisturbIt()
    {
        using var player = new Player(BingoScenes.Bingo90);
        player.Machine.Relay.IsLagging = true;
        // The scene is opened afresh with the lag already on, so that it finds no connection. The
        // lag ends only after the tickets are bought, and Room must stay null even then.
        player.Open(BingoScenes.Bingo90);
        player.Click(BingoParty.Room);
        player.BuyTickets(12);
        player.Machine.Relay.IsLagging = false;

        player.WaitForControl("OK", 100);

        Assert.Null(player.Machine.Relay.Room);
        Assert.Equal(62, player.BallsHeard().Count);
        AssertBalance(BalanceDue(player), player);
    }

    [Fact]
    public void ARoomNameThatIsTakenIsDrawnAgain()
    {
        var first = Party.Join("Amara");
        using var second = new Player(BingoScenes.Bingo90, new PlayerSetup { Server = Server });
        // Sets the next two draws: first the name already in use, then 42. The clash is thus
        // certain, and the second draw must give the room its name.
        second.Machine.Random.Next(int.Parse(first.Machine.Relay.Room!.Name), 42);

        second.Click("STAR PORT");
        second.WaitFor("GOOD LUCK");

        Assert.Equal("42", second.Machine.Relay.Room?.Name);
    }
}
