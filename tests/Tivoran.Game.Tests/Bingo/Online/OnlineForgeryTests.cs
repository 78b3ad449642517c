/*
 * Sends false messages straight through a player's relay, past the screen, and checks that
 * nobody's game changes. The first test sends as an ordinary player, so believable values must be
 * refused for their sender. The second sends nonsense as a buyer and then as the true master, so
 * the values themselves must be refused. Each takes a Snapshot, sends, waits briefly and compares;
 * the wait has to stay short, since a new ball may change the texts too.
 */
using Tivoran.Game.Bingo.Online;
using Tivoran.Playtest.Tours;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Game.Tests.Bingo.Online;

public class OnlineForgeryTests : OnlineBingoTest
{
    [Fact]
    public void NobodyButTheMasterIsObeyedAndAFalseClaimChangesNothing()
    {
        var players = Seat(3);
        Party.WaitForBall(5);
        var (forger, draw) = (players[2].Machine.Relay, RoundOf(players[2]).Draw);
        var before = Snapshot();

        (string Name, object? Arguments)[] forged =
        [
            (Calls.SendBingo, null),
            (Calls.RefreshListOthers, Calls.Balls.Of(draw.Call(draw.ListPrintNumbers[0]))),
            (Calls.SendMoney, 500),
            (Calls.RefreshPutAndPlayText, 500),
            (Calls.GameFinish, new Calls.Finish("", true)),
            (Calls.CloseLoadingAndLaunchReset, null),
            (Calls.RpcAddPlayerToList2, new MPPlayer(2, "Nobody", false, [])),
            (Calls.RequestBuy, new[] { TicketOf(players[0]) }),
        ];
        // The forged draw is a possible next one, built from the real draw and a number still to
        // come, so only the sender's lack of rank can get it refused.
        Array.ForEach(forged, call => forger.Send(CallTarget.All, call.Name, call.Arguments));
        forger.WriteState(RoundState.Waiting);
        Party.Wait(0.2);

        Assert.Equal(before, Snapshot());
        // Equal snapshots could also mean a round that has stopped; two more balls show that it
        // runs on.
        Party.WaitForBall(7);
    }

    [Fact]
    public void ValuesOutOfRangeAreRefusedFromBuyerAndMasterAlike()
    {
        var players = Seat(2, tickets: 0);
        var (master, buyer) = (players[0].Machine.Relay, players[1].Machine.Relay);
        var ticket = RangeCardBoard.Generate(new SeededRandom(1));
        var before = Snapshot();
        object?[] purchases =
            [null, -5, Array.Empty<int>(), new object?[] { null }, Enumerable.Repeat(ticket, 13), new[] { new RangeCardBoard([1]) }];
        // None of these is one to twelve sound tickets: nothing, a number, empty lists, a null
        // ticket, thirteen tickets and a ticket of one cell.
        Array.ForEach(purchases, tickets => buyer.Send(CallTarget.Master, Calls.RequestBuy, tickets));
        Party.Wait(0.2);
        Assert.Equal(before, Snapshot());

        players[1].BuyTickets(1);
        Party.WaitForBall(5);
        var draw = RoundOf(players[1]).Draw;
        before = Snapshot();
        (string Name, object Arguments)[] absurd =
        [
            (Calls.ReceiveForBuy, Calls.Yes),
            (Calls.ReceiveForBuy, Calls.No),
            (Calls.SendMoney, -500),
            (Calls.RefreshPutAndPlayText, 1e30),
            (Calls.RefreshListOthers, Calls.Balls.Of(draw)),
            (Calls.RefreshListOthers, new Calls.Balls([.. draw.ListPrintNumbers.Skip(1)], 91)),
            (Calls.WaitInSpectator, Calls.Balls.Of(BallDraw.Fresh)),
            (Calls.RpcAddPlayerToList2, new MPPlayer(77, "Ghost", true, [])),
        ];
        Array.ForEach(absurd, call => master.Send(CallTarget.Others, call.Name, call.Arguments));
        // One more than the twenty who fit in a room, in a state written by the real master.
        master.WriteState(RoundState.Waiting with { NbrPlayersIsReady = 21 });
        Party.Wait(0.2);

        Assert.Equal(before, Snapshot());
    }

    private List<string> Snapshot() => Party.Players.ConvertAll(player => $"{RoundOf(player).Phase} {string.Join('|', player.Texts)}");
}
