using Tivoran.Game.TableGames.Roulette.Rules;
using Tivoran.Game.TableGames.Roulette.Views;

namespace Tivoran.Game.TableGames.Roulette;

/// <summary>The roulette table. A chip is paid for as it is placed; the spin takes nothing more.</summary>
public sealed class RouletteMgr : GameScene
{
    private readonly BetHistoryManager bets = new();
    private readonly AudioManager_rl audio = new();
    private readonly RouletteControls controls;
    private readonly RouletteView view;
    private Phase phase;
    private int chipIndex;
    private bool rebetOn = true;

    /// <summary>Set until the player takes the last chip back. It outlasts a result, so an empty table can be spun.</summary>
    private bool hasBet;

    public RouletteMgr(DebugManager? debug = null)
    {
        controls = new RouletteControls(ClickedBetButton, ClickedReBetButton);
        view = Add(new RouletteView(controls, Exit, debug));
        view.Board.Pressed = PlaceChip;
        controls.Spin.Clicked = Spin;
        controls.Undo.Clicked = Undo;
        controls.ClearBets.Clicked = ClearBets;
    }

    private enum Phase
    {
        Betting,
        Spinning,
        ResultShown,
    }

    public AmericanWheel Wheel { get; } = new();

    protected override void Start()
    {
        chipIndex = Common.RouletteBetIndex >= 0 && Common.RouletteBetIndex < RouletteChips.Choices.Count ? Common.RouletteBetIndex : 0;
        view.Wheel.Show(Wheel);
        view.ShowBetting();
        ShowControls();
    }

    protected override void End() => audio.BallStopped();

    /// <summary>The table ignores the back key.</summary>
    protected override void OnBack()
    {
    }

    protected override void Update(float seconds)
    {
        var frame = Wheel.Step();
        view.Wheel.Show(Wheel);
        audio.Follow(Wheel.Ball, frame);
        if (frame.Result is { } result)
        {
            Run(SetResult(result));
        }
    }

    private void ShowControls()
    {
        var open = phase == Phase.Betting;
        view.Board.Enabled = open;
        controls.EnableChips(open);
        controls.Spin.Enabled = controls.Undo.Enabled = controls.ClearBets.Enabled = open && hasBet;
        controls.ShowChoice(chipIndex);
        controls.TotalBet.Show(bets.TotalBet);
    }

    private void ClickedBetButton(int index)
    {
        audio.Play("press_but");
        Common.RouletteBetIndex = chipIndex = index;
        ShowControls();
    }

    private void ClickedReBetButton(bool isOn)
    {
        Sound("ButtonClick");
        rebetOn = isOn;
    }

    private void Exit()
    {
        audio.Play("press_but");
        ReturnToLobby();
    }

    private void PlaceChip(BetSpace space)
    {
        var value = RouletteChips.Choices[chipIndex].Value;
        if (value <= Common.Credits)
        {
            audio.Play("chip");
            Place(new PlacedChip(space, value));
        }
    }

    private void Place(PlacedChip chip)
    {
        bets.Add(chip);
        Common.Credits -= chip.Value;
        ShowStake(chip.Space);
    }

    private void Undo()
    {
        Sound("ButtonClick");
        TakeBackChip();
    }

    private void ClearBets()
    {
        Sound("ButtonClick");
        while (bets.TotalBet > 0)
        {
            TakeBackChip();
        }

        hasBet = false;
        ShowControls();
    }

    private void TakeBackChip()
    {
        if (bets.Undo() is { } chip)
        {
            Common.Credits += chip.Value;
            ShowStake(chip.Space);
        }
    }

    private void ShowStake(BetSpace space)
    {
        (hasBet, Common.CreditsOnTable) = (bets.TotalBet > 0, bets.TotalBet);
        view.Board.ShowStack(space, bets.StakeOn(space));
        view.Header.Credits.Show(Common.Credits);
        ShowControls();
    }

    private void Spin()
    {
        phase = Phase.Spinning;
        Wheel.Spin(Random);
        After(0.1, audio.BallRolling);
        Common.CreditsOnTable = 0;
        Data.Save_TZ_Point();
        view.ShowSpin();
        ShowControls();
    }

    private IEnumerable<Wait> SetResult(int result)
    {
        phase = Phase.ResultShown;
        var returns = bets.Settle(result);
        var totalWin = returns.Values.Sum();
        AddCredits(totalWin);

        foreach (var (space, amount) in returns.Where(paid => paid.Value > 0))
        {
            view.Board.ShowStack(space, amount);
        }

        audio.Play(totalWin > 0 ? "win" : "rl_lose");
        view.ShowResult(result, totalWin);
        view.Header.Credits.CountTo(Common.Credits);
        ShowControls();
        yield return Wait.Seconds(2);

        audio.Play("collect");
        view.Board.CollectChips(result);
        yield return Wait.Seconds(1);

        if (rebetOn)
        {
            yield return Wait.Seconds(0.5);
            view.ShowRebetTitle();
            yield return Wait.Seconds(0.8);
            Rebet();
        }

        phase = Phase.Betting;
        view.ShowBetting();
        ShowControls();
    }

    private void Rebet()
    {
        var chips = bets.Rebet(Common.Credits);
        if (chips.Count > 0)
        {
            audio.Play("rl_chip_bet");
        }

        foreach (var chip in chips)
        {
            Place(chip);
        }
    }
}
