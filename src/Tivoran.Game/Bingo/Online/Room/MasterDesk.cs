/*
 * Answers the calls that players address to the master: a greeting, a purchase or a claim of a
 * full house. OnCall looks the sender up in the shared round, which this class only reads. Changes
 * go out through RoomLink, whose ToAll also hands them to this player at once, so the round is up
 * to date by the next statement.
 */
using Tivoran.Game.Core.Realtime;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Game.Bingo.Online;

/// <summary>The master's bookkeeping: it lists the players, sells them their place in the round and checks their claims.</summary>
public sealed class MasterDesk(RoomLink link, SharedRound round, RoomOffer offer, RoundCaller caller)
{
    /// <summary>A greeting costs a message for each player listed, so nobody gets a second.</summary>
    private readonly HashSet<int> greeted = [];

    public void OnCall(RemoteCall call)
    {
        var sender = round.Find(call.Sender.Id);
        switch (call.Name)
        {
            case Calls.CmdAddPlayerToList when greeted.Add(call.Sender.Id):
                AddPlayerToList(call.Sender);
                break;
            case Calls.RequestBuy:
                // A buyer must be listed already: an unlisted sender, unreadable tickets and a
                // refused sale all get No.
                var isSold = sender is not null && call.Arguments.TryRead(out RangeCardBoard[]? tickets) && Sell(sender, tickets);
                link.ToPlayer(call.Sender.Id, Calls.ReceiveForBuy, isSold ? Calls.Yes : Calls.No);
                break;
            case Calls.SendBingo when sender?.HasFullHouse(round.Draw) == true:
                caller.AddWinner(sender);
                break;
        }
    }

    private void AddPlayerToList(RoomPlayer newcomer)
    {
        link.SetRoomFlags();
        // A master that greets itself gets each message back at once, which writes to the list, so
        // a copy is walked.
        foreach (var listed in round.Players.ToList())
        {
            link.ToPlayer(newcomer.Id, Calls.RpcAddPlayerToList2, listed);
        }

        // A player listed under the last master keeps its tickets and InGame.
        var player = round.Find(newcomer.Id) ?? new MPPlayer(newcomer.Id, newcomer.Nickname, InGame: false, []);
        link.ToAll(Calls.RpcAddPlayerToList2, player);
        if (round.State.GameIsReady && !player.InGame)
        {
            link.ToPlayer(player.Id, Calls.WaitInSpectator, Calls.Balls.Of(round.Draw));
        }
    }

    private bool Sell(MPPlayer buyer, RangeCardBoard[] tickets)
    {
        if (tickets.Length == 0 || !MPPlayer.AreSound(tickets))
        {
            return false;
        }

        // Comes before the check for a running round, so a repeated request still gets Yes after
        // the start, and the pot grows only once.
        if (buyer.Tickets.Count > 0)
        {
            // The last master sold them and left before its answer went out.
            return buyer.Tickets.SelectMany(ticket => ticket.Ball).SequenceEqual(tickets.SelectMany(ticket => ticket.Ball));
        }

        if (round.State.GameIsReady)
        {
            return false;
        }

        link.ToAll(Calls.RpcAddPlayerToList2, buyer with { Tickets = tickets });
        link.ToAll(Calls.RefreshPutAndPlayText, round.State.PutInPlay + (offer.Stake * tickets.Length));
        // Comes last, since it counts the tickets just listed and writes back the whole state with
        // the new pot: at stake 5, three tickets lift 10 to 25.
        caller.CountReadyPlayers();
        return true;
    }
}
