namespace Tivoran.Game.Slots;

/// <summary>The round that all five machines play. A room adds its feature, which follows every paid spin.</summary>
public abstract class SlotRoomMgr : GameScene
{
    private readonly SlotBet bet;
    private Phase phase;
    private Job? nextAutoSpin;
    private bool isUnpaid;

    protected SlotRoomMgr(SlotRoom room, string legend)
    {
        Room = room;
        bet = new SlotBet(room.Rules);
        Result = SpinResult.Judge(room.Rules, SymbolDraw.InitStartSymbol(room.Rules, Random), bet: 0, freeSpin: false);
        View = Add(new SlotView(room, legend, ClickedExitButton, ClickButtonPaytableExit));
        View.Reels.Show(Result.Grid, Random);
        View.Reels.ReelStopped = () => Sound(room.Sounds.ReelStop);
        var controls = View.Controls;
        controls.Spin.Clicked = ClickButtonSpin;
        controls.Stop.Clicked = StopSpin;
        controls.Auto.Clicked = ClickAutotSpin;
        controls.Paytable.Clicked = ClickButtonPaytable;
        controls.BetUp.Clicked = () => ChangeBet(up: true);
        controls.BetDown.Clicked = () => ChangeBet(up: false);
    }

    private enum Phase
    {
        Idle,

        /// <summary>From the accepted press to the stake.</summary>
        Starting,
        Spinning,
        Feature,

        /// <summary>Between two automatic spins.</summary>
        Pause,
    }

    protected SlotRoom Room { get; }

    protected SlotView View { get; }

    /// <summary>The spin that the reels show, or are running towards.</summary>
    protected SpinResult Result { get; private set; }

    protected bool IsAutoOn { get; private set; }

    /// <summary>Free spins that the last paid spin won and that have not started yet.</summary>
    protected int FreeSpinsLeft { get; private set; }

    private bool IsBetweenRounds => phase is Phase.Idle or Phase.Pause;

    protected override void Start()
    {
        Game.Social.ActivateApp();
        Room.Sounds.Greet(Random);
        Analytics.LogEvent(Room.EventName, $"{Common.SlotTotalPlay[Room.Counter]}", Money.Format(Common.Credits));
        View.ShowBet(bet.Amount);
        Enter(Phase.Idle);
    }

    // A result is fixed before the reels move, and free spins are won with the spin that brings them, so quitting before
    // they are over must cost the player neither: what is left is played out unseen and paid at once.
    protected override void End()
    {
        Pay();
        var owed = 0L;
        for (; FreeSpinsLeft > 0; FreeSpinsLeft--)
        {
            owed += SpinResult.Play(Room.Rules, bet.Step, bet.Amount, freeSpin: true, Random).Win;
        }

        if (owed > 0)
        {
            AddCredits(owed);
        }
    }

    protected override void Update(float seconds)
    {
        if (Common.reflash_cash.Take())
        {
            View.Header.Credits.Show(Common.Credits);
        }
    }

    /// <summary>What follows a paid spin, once it has been paid. The controls stay locked while it waits.</summary>
    protected abstract IEnumerable<Wait> PlayFeature();

    protected virtual void OnSpinAccepted()
    {
    }

    /// <summary>Draws a result, runs the reels to it and pays it.</summary>
    protected IEnumerable<Wait> PlaySpin(bool isFree)
    {
        (Result, isUnpaid) = (SpinResult.Play(Room.Rules, bet.Step, bet.Amount, isFree, Random), true);
        FreeSpinsLeft = isFree ? FreeSpinsLeft - 1 : Result.FreeSpins;
        View.HideAllLine();
        View.Controls.Win.Show(0);
        View.Header.Credits.Show(Common.Credits);
        View.Reels.Spin(Result.Grid, Random);
        yield return Wait.Until(() => !View.Reels.IsMoving);
        Pay();
        Sound("Slot2_SpinEnd");
        View.ShowLines(Result.Lines);
        View.ShowWin(Result.Win, bet.Amount);
        View.Header.Credits.CountTo(Common.Credits);
    }

    private void Pay()
    {
        if (isUnpaid)
        {
            isUnpaid = false;
            AddCredits(Result.Win);
        }
    }

    private void ClickButtonSpin()
    {
        if (!IsBetweenRounds)
        {
            return;
        }

        nextAutoSpin?.Cancel();
        if (bet.IsCoveredBy(Common.Credits))
        {
            Run(PlayRound());
            return;
        }

        IsAutoOn &= !Room.Controls.AutoTakesOver;
        Enter(Phase.Idle);
        Notice(NotEnoughCash);
    }

    private IEnumerable<Wait> PlayRound()
    {
        Enter(Phase.Starting);
        View.HideAllLine();
        Room.Sounds.PlayPress(Random);
        OnSpinAccepted();
        if (Room.Controls.StartDelay > 0)
        {
            yield return Wait.Seconds(Room.Controls.StartDelay);
        }

        Room.Sounds.PlayRoll();
        if (!StaysOnline())
        {
            yield break;
        }

        AddCredits(-bet.Amount);
        Common.SlotTotalPlay[Room.Counter]++;
        Enter(Phase.Spinning);
        yield return Wait.For(PlaySpin(isFree: false));
        Enter(Phase.Feature);
        yield return Wait.For(PlayFeature());
        if (IsAutoOn)
        {
            // Switching auto spin off does not call this one off.
            Room.Sounds.Hush();
            nextAutoSpin = After(Room.Controls.AutoPause, ClickButtonSpin);
        }

        Enter(IsAutoOn ? Phase.Pause : Phase.Idle);
    }

    private void ClickAutotSpin()
    {
        IsAutoOn = !IsAutoOn;
        Enter(phase);
        if (IsAutoOn)
        {
            ClickButtonSpin();
        }
    }

    private void StopSpin()
    {
        Room.Sounds.Hush();
        View.Reels.RequestStop();
    }

    private void ChangeBet(bool up)
    {
        Sound("Button_Bet");
        var saves = true;
        if (up)
        {
            saves = bet.Up(Common.Credits);
        }
        else
        {
            bet.Down(Common.Credits);
        }

        Common.ChipUnit = bet.Step;
        View.ShowBet(bet.Amount);
        View.Controls.Win.Show(0);
        if (saves)
        {
            Common.SaveAllDatas();
        }
    }

    private void ClickButtonPaytable()
    {
        Sound("ButtonClick");
        View.HideAllLine();
        View.Paytable.Show();
    }

    private void ClickButtonPaytableExit()
    {
        Sound("ButtonClick");
        View.Paytable.Hide();
        if (!isUnpaid)
        {
            View.ShowLines(Result.Lines);
        }
    }

    /// <summary>The one place that says which controls are live.</summary>
    private void Enter(Phase next)
    {
        phase = next;
        var takesOver = Room.Controls.AutoTakesOver;
        var isUnlocked = phase == Phase.Idle || (phase == Phase.Pause && !takesOver);
        var controls = View.Controls;
        View.Header.Exit.Enabled = controls.Paytable.Enabled = controls.Spin.Enabled = isUnlocked;
        controls.BetUp.Visible = controls.BetDown.Visible = isUnlocked;
        controls.Stop.Visible = phase == Phase.Spinning;
        controls.Spin.Visible = !controls.Stop.Visible;
        controls.Auto.Enabled = IsAutoOn || IsBetweenRounds || !takesOver;
        controls.Auto.Detail = IsAutoOn ? "ON" : "OFF";
    }
}
