namespace Tivoran.Game.Bingo.Online;

/// <summary>The master's clock: it counts down, draws the balls, pays the pot and resets the room. One step is pending at a time.</summary>
/// <param name="timeRound">The seconds between two calls.</param>
public sealed class RoundCaller(RoomLink link, SharedRound round, RoomOffer offer, Scheduler clock, IRandom random, Func<double> timeRound)
{
    private const double StartSeconds = 1;
    private const double ResultSeconds = 1.6;
    private const double ClaimSeconds = 1;
    private const double FinishSeconds = 5;
    private const double AbortSeconds = 3;

    private readonly List<MPPlayer> winnerList = [];
    private Job? step;

    private bool IsUndecided => round.Phase == RoundPhase.Calling && !round.IsDecided;

    /// <summary>Carries on from wherever the last master, who is still listed, left the round.</summary>
    public void TakeOver()
    {
        switch (round.Phase)
        {
            case RoundPhase.Countdown:
                Next(1, CountDown);
                break;
            case RoundPhase.Calling when IsUndecided && round.Players.Count(player => player.InGame) <= 2:
                Abort();
                break;
            case RoundPhase.Calling:
                Next(timeRound(), LaunchPrint);
                break;
            case RoundPhase.Claimed:
                // The claims went with the last master, and one that is made again may come too late.
                winnerList.AddRange(round.Players.Where(player => player.HasFullHouse(round.Draw)));
                Next(ClaimSeconds, PayWinners);
                break;
            case RoundPhase.Finished:
                Next(FinishSeconds, ResetGame);
                break;
            case RoundPhase.Aborted:
                Next(AbortSeconds, EndAborted);
                break;
        }
    }

    public void OnPlayerLeft()
    {
        CountReadyPlayers();
        if (IsUndecided && round.Players.Count <= 1)
        {
            Abort();
        }
        else if (IsUndecided)
        {
            Next(timeRound(), LaunchPrint);
        }
    }

    /// <summary>The countdown runs for as long as somebody holds tickets.</summary>
    public void CountReadyPlayers()
    {
        var state = round.State with { NbrPlayersIsReady = round.Players.Count(player => player.Tickets.Count > 0) };
        if (round.Phase == RoundPhase.Waiting && state.NbrPlayersIsReady > 0)
        {
            // The time is shown rounded, so its first second is a half.
            Next(0.5, CountDown);
            state = state with { LaunchTimer = true, Timer = RoundState.Maxtimer };
        }
        else if (round.Phase == RoundPhase.Countdown && state.NbrPlayersIsReady == 0)
        {
            Stop();
            state = state with { LaunchTimer = false };
        }

        link.Write(state);
    }

    public void AddWinner(MPPlayer claimant)
    {
        if (round.Phase is RoundPhase.Calling or RoundPhase.Claimed && !winnerList.Exists(winner => winner.Id == claimant.Id))
        {
            winnerList.Add(claimant);
            Next(ClaimSeconds, PayWinners);
            link.Write(round.State with { Bingo = true });
        }
    }

    public void Stop() => step?.Cancel();

    private void Next(double seconds, Action action)
    {
        Stop();
        step = clock.After(seconds, action);
    }

    private void CountDown()
    {
        var left = Math.Max(0, round.State.Timer - 1);
        Next(left > 0 ? 1 : StartSeconds + timeRound(), left > 0 ? CountDown : LaunchPrint);
        link.Write(round.State with { Timer = left, LaunchTimer = left > 0, GameIsReady = left == 0 });
    }

    private void LaunchPrint()
    {
        if (round.Draw.IsOver)
        {
            Next(ResultSeconds, ResetGame);
            return;
        }

        // Planned first, because the master's own claim on this ball must be able to replace it.
        Next(timeRound(), LaunchPrint);
        link.ToAll(Calls.RefreshListOthers, Calls.Balls.Of(round.Draw.Call(random.Pick(round.Draw.ListPrintNumbers))));
        link.Write(round.State with { NbrPrint = round.Draw.NbrPrint });
    }

    private void PayWinners()
    {
        var jackpot = offer.WinsJackpot(round.Draw);
        var share = (round.State.PutInPlay + (jackpot ? offer.Jackpot : 0)) / Math.Max(1, winnerList.Count);
        winnerList.ForEach(winner => link.ToPlayer(winner.Id, Calls.SendMoney, share));
        link.ToAll(Calls.GameFinish, new Calls.Finish(string.Concat(winnerList.Select(winner => $"{winner.Pseudo}     {share}\n")), jackpot));
        Next(FinishSeconds, ResetGame);
    }

    private void Abort()
    {
        link.ToAll(Calls.CloseLoadingAndLaunchReset);
        Next(AbortSeconds, EndAborted);
    }

    private void EndAborted()
    {
        link.ToPlayer(link.Self.Id, Calls.SendMoney, round.State.PutInPlay);
        ResetGame();
    }

    private void ResetGame()
    {
        winnerList.Clear();
        link.Write(RoundState.Waiting);
    }
}
