using Tivoran.Game.Core.Realtime;

namespace Tivoran.Game.Bingo.Online;

/// <summary>
/// What every player does, the master included: follows the master's word, buys and claims for itself, and settles its own
/// purse.
/// </summary>
public sealed class RoomMember(RoomLink link, SharedRound round, Purse purse, IRoomEvents events)
{
    /// <summary>On entering, and again for each new master, since a request that reached the old one as it left is lost.</summary>
    public void AddressMaster()
    {
        link.ToMaster(Calls.CmdAddPlayerToList);
        if (purse.Status == PurchaseStatus.Asked)
        {
            link.ToMaster(Calls.RequestBuy, purse.Tickets);
        }

        ClaimFullHouse();
    }

    public void Buy(IReadOnlyList<RangeCardBoard> tickets, long price)
    {
        purse.Buy(tickets, price);
        link.ToMaster(Calls.RequestBuy, tickets);
    }

    /// <summary>
    /// The player walks out: before the first ball the tickets are refunded, and after it they pay what they have made so far.
    /// </summary>
    public void Leave() => CloseAccount(paysLines: round.Draw.NbrPrint > 0);

    /// <summary>The room is gone through no fault of the player's.</summary>
    /// <returns>What the tickets paid; null if there were none or they were refunded.</returns>
    public CreditResult? CutOff() => CloseAccount(paysLines: round.IsDecided);

    public void OnState(RoundState state)
    {
        var (wasRunning, wasDecided) = (round.State.GameIsReady, round.IsDecided);
        round.State = state;
        if (state.GameIsReady && !wasRunning)
        {
            round.Begin();
            events.OnRoundStarted();
        }
        else if (wasRunning && !state.GameIsReady)
        {
            var result = purse.Status == PurchaseStatus.Bought ? CloseAccount(paysLines: wasDecided) : null;
            round.Reset();
            purse.NextRound();
            events.OnRoundOver(result);
        }
    }

    public void OnMasterCall(string name, Payload arguments)
    {
        var isPlaying = round.Phase is RoundPhase.Calling or RoundPhase.Claimed;
        switch (name)
        {
            case Calls.RpcAddPlayerToList2 when arguments.TryRead(out MPPlayer? player) && MPPlayer.AreSound(player.Tickets):
                List(player);
                break;
            case Calls.ReceiveForBuy when purse.Status == PurchaseStatus.Asked && arguments.TryRead(out string? answer):
                ReceiveForBuy(answer);
                break;
            case Calls.RefreshPutAndPlayText when arguments.TryRead(out float pot) && RoundState.IsAmount(pot):
                round.State = round.State with { PutInPlay = pot };
                break;
            case Calls.WaitInSpectator when round.State.GameIsReady && purse.Status != PurchaseStatus.Bought && Read(arguments) is { } soFar:
                round.Draw = soFar;
                break;
            case Calls.RefreshListOthers when round.Phase == RoundPhase.Calling && Read(arguments) is { } draw && draw.Follows(round.Draw):
                round.Draw = draw;
                events.OnBallCalled(draw.LastNbrPrint);
                ClaimFullHouse();
                break;
            case Calls.SendMoney when arguments.TryRead(out float share) && RoundState.IsAmount(share):
                purse.TakeShare(share);
                break;
            case Calls.GameFinish when isPlaying && arguments.TryRead(out Calls.Finish? finish):
                round.Ending = RoundPhase.Finished;
                events.OnBingo(purse.Settle(round.Draw), finish.Jackpot);
                break;
            case Calls.CloseLoadingAndLaunchReset when isPlaying:
                Abort();
                break;
        }
    }

    private static BallDraw? Read(Payload arguments) =>
        arguments.TryRead(out Calls.Balls? balls) ? BallDraw.From(balls.Remaining, balls.Last) : null;

    /// <summary>The relay says who is present and under what name; the master may not have heard yet that someone left.</summary>
    private void List(MPPlayer player)
    {
        if (link.Players.FirstOrDefault(present => present.Id == player.Id) is { } known)
        {
            round.Put(player with { Pseudo = known.Nickname });
        }
    }

    private void ReceiveForBuy(string answer)
    {
        if (answer == Calls.Yes)
        {
            purse.Confirm();
        }
        else if (answer == Calls.No)
        {
            purse.Refund();
            events.OnPurchaseRefused();
        }
    }

    private void ClaimFullHouse()
    {
        if (purse.Status == PurchaseStatus.Bought && purse.Tickets.Any(ticket => ticket.Remaining(round.Draw) == 0))
        {
            link.ToMaster(Calls.SendBingo);
        }
    }

    private void Abort()
    {
        round.Ending = RoundPhase.Aborted;
        if (purse.Status == PurchaseStatus.Bought)
        {
            purse.Refund();
        }
    }

    private CreditResult? CloseAccount(bool paysLines)
    {
        var result = paysLines ? purse.Settle(round.Draw) : null;
        purse.Refund();
        return result;
    }
}
