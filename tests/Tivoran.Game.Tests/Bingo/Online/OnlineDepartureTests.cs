/*
 * Takes players, the master or the server away at different points of an online round and checks
 * who is refunded, who is paid and whether play goes on. Seat makes the first player the master,
 * and when a master is killed the next one in the room takes over. Most tests fix the winner by
 * having the current master call RigBalls with the numbers of a chosen ticket. Credits and room
 * money are checked apart: a ticket takes 50 of the first and 5 of the second, from starting sums
 * of 5,000 and 10,000.
 */
using Tivoran.Game.Bingo.Online;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.Bingo.Online;

public class OnlineDepartureTests : OnlineBingoTest
{
    [Fact]
    public void TheCountdownAndARoundOfThreeOutliveTheirMasters()
    {
        var players = Seat(2, tickets: 0);
        players[1].BuyTickets(1);
        var third = Party.Join("Third");
        third.BuyTickets(1);
        var fourth = Party.Join("Fourth");
        Party.Kill(players[0]);
        Party.WaitForBall(10);
        Party.Kill(players[1]);
        Party.Wait(0.1);
        Assert.True(third.Machine.Relay.IsMaster);

        // Only now is third the master, so the balls are rigged here and not before. Its full
        // house pays 5000 on a balance of 4950.
        third.RigBalls(TicketOf(third).Ball);
        Party.WaitForPhase(RoundPhase.Finished);

        // Distinct allows for a ball that third hears twice, but the order must still agree.
        Assert.Equal(third.BallsHeard().Distinct(), fourth.BallsHeard());
        AssertBalance(9950, third);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void WithTwoADepartureAbortsAndRefunds(int leaver)
    {
        var players = Seat(2, tickets: 2);
        var stayer = players[1 - leaver];
        Party.WaitForBall(10);

        Party.Kill(players[leaver]);
        Party.WaitForPhase(RoundPhase.Aborted);
        Assert.True(stayer.Sees("ROUND CANCELLED"));
        Party.WaitForPhase(RoundPhase.Waiting);

        AssertBalance(5000, stayer);
        // Two tickets cost 10 of the 10,000. The stayer then gets the whole pot of 20, the
        // leaver's stakes included, and ends on 10,010.
        Assert.Equal(9990 + 20, stayer.Table().Purse.Money);
        Assert.True(stayer.CanClick("Ticket 1"));
    }

    [Fact]
    public void DeparturesAfterTheLastCallNeitherAbortNorPayTwice()
    {
        var players = Seat(3, tickets: 12);
        Party.WaitForBall(62);
        Party.Kill(players[0]);
        Party.Wait(2);
        Party.Kill(players[2]);

        Party.Wait(10);

        // Guards the next line: if the sum due happened to be 5000, a wrongful refund would look
        // the same as the proper payment.
        Assert.NotEqual(5000, BalanceDue(players[1]));
        AssertBalance(BalanceDue(players[1]), players[1]);
        Assert.Single(players[1].Machine.Recorder.Sounds, "HandClap");
    }

    [Theory]
    [InlineData(RoundPhase.Claimed)]
    [InlineData(RoundPhase.Finished)]
    public void AClaimSurvivesItsMasterAndIsPaidOnce(RoundPhase when)
    {
        var players = Seat(2);
        players[0].RigBalls(TicketOf(players[1]).Ball);
        Party.WaitForPhase(when);

        Party.Kill(players[0]);
        Party.WaitForPhase(RoundPhase.Waiting);

        AssertBalance(9950, players[1]);
        // The pot is two stakes of 5, and the jackpot of 2500 comes on top. A second payment by
        // the new master would show here.
        Assert.Equal(9995 + 2510, players[1].Table().Purse.Money);
    }

    [Fact]
    public void AClaimantOnASlowLineKeepsThePotWhenTheMasterGoes()
    {
        var players = Seat(3);
        players[0].RigBalls(TicketOf(players[2]).Ball);
        Party.WaitForPhase(RoundPhase.Claimed);

        // The claimant's line lags while the master changes, so the new master has to settle a
        // claim whose owner is slow to answer. The pot of 15 and the jackpot must still reach that
        // player.
        players[2].Machine.Relay.IsLagging = true;
        Party.Kill(players[0]);
        Party.Wait(2);
        players[2].Machine.Relay.IsLagging = false;
        Party.WaitForPhase(RoundPhase.Waiting);

        Assert.Equal(9995 + 2515, players[2].Table().Purse.Money);
    }

    [Fact]
    public void APurchaseThatTheMasterNeverAnsweredGoesToItsSuccessor()
    {
        var players = Seat(3, tickets: 0);
        // The master's line lags before the purchase is sent, so the request is still open when
        // the master dies. The new master must take it up, or no countdown would begin.
        players[0].Machine.Relay.IsLagging = true;
        players[2].BuyTickets(2);

        Party.Kill(players[0]);
        Party.WaitForPhase(RoundPhase.Countdown);

        Assert.True(players[2].Sees("$10") && players[2].Sees("Money's\n$9990"));
        AssertBalance(4900, players[2]);
    }

    [Fact]
    public void LeavingRefundsBeforeTheFirstBallAndPaysTheLinesMadeAfterIt()
    {
        var players = Seat(3, tickets: 0);
        players[2].BuyTickets(1);
        Party.WaitForPhase(RoundPhase.Countdown);
        Exit(players[2]);
        AssertBalance(5000, players[2]);
        // The only ticket went with the leaver, so the countdown is dropped and the other two are
        // back to waiting.
        Assert.Equal((RoundPhase.Waiting, 2), (RoundOf(players[0]).Phase, RoundOf(players[0]).Players.Count));

        players[1].BuyTickets(1);
        players[0].RigBalls(TicketOf(players[1]).Row(0));
        Party.WaitForBall(5);
        Exit(players[1]);

        // 5000 - 50 + 100: once balls have been called the stake is not returned, but the finished
        // line is paid.
        AssertBalance(5050, players[1]);
        Assert.DoesNotContain("Bingo90_Music", players[1].Machine.Recorder.Looping);
    }

    [Fact]
    public void LosingTheServerSaysSoAndRefunds()
    {
        var players = Seat(2, tickets: 4);
        Party.WaitForBall(10);

        StopServer();

        foreach (var player in players)
        {
            // The news comes in real time. Whoever hears first that the other has gone is refunded by the cancelled round.
            bool IsTold() => player.Texts.Any(text => text.StartsWith("The connection was lost."));
            // The game clock moves in steps of 0.01 while up to 20 real seconds pass, so the round
            // hardly advances before the news arrives.
            Assert.True(SpinWait.SpinUntil(() => player.TryWaitUntil(IsTold, 0.01), 20_000));
            Assert.Equal(5000, player.Common.Credits);
            player.Click("OK");
            Assert.True(player.Sees("Disconnected"));
        }
    }

    [Theory]
    [InlineData(10, "Your tickets were refunded.", 5000)]
    [InlineData(15, "Your tickets won 5,000.", 9950)]
    public void ACutLineSettlesAndTheServerHearsOfItOnceItIsBack(int balls, string outcome, long balance)
    {
        var players = Seat(2);
        players[0].RigBalls(TicketOf(players[1]).Ball);
        Party.WaitForBall(balls);

        players[1].Machine.Network.IsCut = true;
        Party.Wait(2);

        // Read while the line is still cut, so the outcome is settled on the player's own side: 50
        // back after 10 balls, or 4950 + 5000 once all 15 numbers are called. The server learns of
        // it below.
        Assert.True(players[1].Sees($"The connection was lost.\n{outcome}"));
        players[1].Machine.Network.IsCut = false;
        AssertBalance(balance, players[1]);
    }

    private void Exit(Player player)
    {
        player.Click("EXIT");
        player.Click("Yes");
        // Takes the player off the party's list by hand, then allows a moment for the departure to
        // reach the others before a test reads their room.
        Party.Players.Remove(player);
        Party.Wait(0.1);
    }
}
