namespace Tivoran.Game.Keno;

/// <summary>The keno round that all eighteen rooms play. A room adds its views and overrides the steps where its twist shows.</summary>
public abstract class KenoRoomMgr : GameScene
{
    private readonly RoomData room;
    private readonly KenoRules rules;
    private readonly BallTray tray;
    private readonly RoomAccount account;
    private readonly AutoPlay auto;
    private Job? pause;
    private Phase phase;
    private bool isAutomatic;

    /// <summary>The chip of a round that owes the player a draw: one under way and not yet paid, or a free one it has earned.</summary>
    private long? unpaidChip;

    /// <summary>Whether the draw owed is a free one that has not been set up yet.</summary>
    private bool owesFreeDraw;

    protected KenoRoomMgr(RoomData room, KenoRules rules, BallTray tray)
    {
        room = room.DressesForHalloween && IsHalloween ? room with { Look = Halloween.Dress(room.Look) } : room;
        (this.room, this.rules, this.tray) = (room, rules, tray);
        Stake = new Stake(rules.ChipUnit);
        View = Add(new RoomView(room, tray, ClickedExitButton));
        account = new RoomAccount(this, room, View);
        auto = new AutoPlay(View.Controls.AutoMenu, ChooseAutoPlay, ShowControls);
        View.Sheet.Pressed = ClickSheetButton;
        View.Controls.Play.Clicked = ClickedPlayButton;
        View.Controls.Speed.Clicked = ClickedSpeedButton;
        View.Controls.Auto.Clicked = auto.OpenMenu;
        View.Controls.BetUp.Clicked = () => ChangeBet(up: true);
        View.Controls.BetDown.Clicked = () => ChangeBet(up: false);
        if (rules.Ticket is IPickable card)
        {
            View.Controls.AddTicketButtons(() => Rewrite(() => card.QuickPick(Random)), () => Rewrite(card.Wipe));
        }
    }

    private enum Phase
    {
        Idle,

        /// <summary>From the accepted press until the last free draw is over.</summary>
        Round,

        /// <summary>Between two automatic rounds.</summary>
        Pause,
    }

    protected RoomView View { get; }

    protected Stake Stake { get; }

    protected bool IsHalloween => Common.SKIN_1 == 0;

    protected virtual bool OffersAutoPlay => true;

    /// <summary>What auto play answers when the ticket cannot be played.</summary>
    protected virtual string? AutoPlayRefusal => rules.Ticket.Refusal;

    /// <summary>What a pay panel says while it has no prizes to list.</summary>
    protected virtual string PayHint => Stake.Amount == 0 ? "You need credits to place a bet." : "Mark 3 to 10 numbers to see what they pay.";

    protected override void Start()
    {
        Game.Social.ActivateApp();
        Stake.Choose(Common.ChipUnit, Common.Credits);
        rules.Ticket.Load(Common);
        account.Open();
        View.Arrange();
        Redraw();
    }

    protected override void End()
    {
        SettleRound();
        account.Close();
    }

    protected override void Update(float seconds)
    {
        account.PollPages();
        if (Common.reflash_cash.Take())
        {
            View.Header.Credits.Show(Common.Credits);
            if (Stake.Amount == 0 && phase == Phase.Idle)
            {
                Stake.Choose(Stake.Step, Common.Credits);
                Redraw();
            }
        }
    }

    /// <summary>Shows the pay panel and whatever else the room has, from the rules' state.</summary>
    protected abstract void ShowRoom();

    protected virtual CellLook TicketLook(int number) => rules.Ticket.Holds(number) ? CellLook.Marked : CellLook.Plain;

    protected virtual CellLook LandedLook(int number) => rules.Ticket.Holds(number) ? CellLook.Hit : CellLook.Called;

    protected virtual BallLook BallLookAt(int position) => rules.Ticket.Holds(rules.Numbers[position]) ? BallLook.Win : BallLook.Plain;

    protected virtual string BallSound(int number) => rules.Ticket.Holds(number) ? "Ball_Win" : "Ball_Fail";

    /// <summary>A draw is about to be set up: the sheet has not been cleared yet.</summary>
    protected virtual void OnDrawStarting()
    {
    }

    protected virtual IEnumerable<Wait> BeforeDraw() => [];

    protected virtual IEnumerable<Wait> BeforeRelease() => [];

    protected virtual IEnumerable<Wait> AfterBalls() => [];

    protected virtual void OnPaid(long win)
    {
    }

    /// <param name="another">Whether a free draw follows.</param>
    protected virtual IEnumerable<Wait> AfterDraw(bool another) => [];

    protected virtual void ChangeBet(bool up)
    {
        Sound("Button_Bet");
        (up ? Stake.Up : (Action<long>)Stake.Down)(Common.Credits);
        Common.ChipUnit = Stake.Step;
        SaveChange();
    }

    protected virtual void ShowStake() => View.Controls.Bet.Show(Stake.Amount * rules.Ticket.Bets);

    /// <summary>After any change of ticket or stake: what the last draw multiplied or lit no longer holds.</summary>
    protected void SaveChange()
    {
        rules.Forget();
        rules.Ticket.Save(Common);
        Common.SaveAllDatas();
        View.Controls.Win.Show(0);
        Redraw();
    }

    /// <summary>A button that replaces the whole ticket.</summary>
    protected void Rewrite(Action change)
    {
        Sound("ButtonClick");
        change();
        SaveChange();
        View.Sheet.ClearDraw();
    }

    protected void Redraw()
    {
        View.Sheet.ShowTicket(TicketLook);
        View.ShowPayHint(PayHint);
        ShowStake();
        ShowRoom();
        ShowControls();
    }

    protected void LandBall()
    {
        var number = rules.Land();
        var cell = View.Sheet.Show(number, LandedLook(number));
        if (rules.Ticket.Holds(number))
        {
            View.Coins.Sparkle(cell.ToCanvas());
        }

        ShowRoom();
    }

    protected void ShowLevelUp() => account.ShowLevelUp();

    /// <summary>The fanfare of a multiplied win.</summary>
    protected void CelebrateMultiplier()
    {
        Sound("Slot2_FreeSpinStart");
        View.Coins.Shower();
    }

    /// <summary>The one place that says which controls are live.</summary>
    protected void ShowControls()
    {
        var editable = phase == Phase.Idle && !auto.IsChoosing;
        var controls = View.Controls;
        View.Sheet.Enabled = phase == Phase.Idle;
        View.Locked.ForEach(control => control.Enabled = editable);
        controls.Play.Enabled = editable && rules.Ticket.OffersPlay;
        controls.QuickPick?.Enabled = editable && rules.Ticket is IPickable { CanPick: true };
        controls.Wipe?.Enabled = editable && rules.Ticket is IPickable { CanWipe: true };
        controls.Auto.Enabled = !auto.IsChoosing && OffersAutoPlay;
        controls.Auto.Detail = auto.RoundsLeft > 0 ? $"{auto.RoundsLeft}" : "OFF";
        controls.Speed.Detail = string.Join("  ", Enumerable.Repeat("....", Common.KenoGameSpeed + 1));
    }

    private void ClickSheetButton(int number)
    {
        if (room.SheetClicks)
        {
            Sound("ButtonClick");
        }

        auto.CloseMenu();
        if (rules.Ticket.Press(number) is { } refusal)
        {
            Notice(refusal);
            return;
        }

        SaveChange();
    }

    private void ClickedSpeedButton()
    {
        Sound("ButtonClick");
        Common.KenoGameSpeed = (Common.KenoGameSpeed + 1) % 3;
        Common.SaveAllDatas();
        View.Controls.Win.Show(0);
        ShowControls();
    }

    private void ClickedPlayButton()
    {
        Sound("ButtonClick");
        TryStartRound(rules.Ticket.Refusal);
    }

    /// <param name="rounds">0 for OFF.</param>
    private void ChooseAutoPlay(int rounds)
    {
        if (phase == Phase.Idle && rounds > 0)
        {
            auto.RoundsLeft = rounds;
            TryStartRound(AutoPlayRefusal);
        }
        else if (phase == Phase.Round)
        {
            // A round started by hand stays one.
            auto.RoundsLeft = isAutomatic ? rounds : 0;
        }
        else
        {
            Rest();
        }
    }

    private void TryStartRound(string? refusal)
    {
        refusal ??= Stake.Amount == 0 || Common.Credits < Stake.Amount * rules.Ticket.Bets ? NotEnoughCash : null;
        if (refusal is not null)
        {
            Rest();
            Notice(refusal);
            return;
        }

        (phase, isAutomatic) = (Phase.Round, auto.RoundsLeft > 0);
        rules.Forget();
        Redraw();
        Run(PlayRound());
    }

    private void Rest()
    {
        pause?.Cancel();
        (phase, auto.RoundsLeft) = (Phase.Idle, 0);
        ShowControls();
    }

    private IEnumerable<Wait> PlayRound()
    {
        yield return Wait.Seconds(room.PlayDelay);
        if (!StaysOnline())
        {
            yield break;
        }

        var chip = Stake.Amount;
        account.TakeStake(chip * rules.Ticket.Bets, chip / room.LevelDivisor);
        for (var (another, isFree) = (true, false); another; isFree = true)
        {
            (unpaidChip, owesFreeDraw) = (chip, false);
            yield return Wait.For(PlayDraw(isFree));
            unpaidChip = null;
            var win = rules.Pay(chip);
            View.ShowWin(win, chip * rules.Ticket.Bets);
            if (rules.Settles)
            {
                account.Pay(win, rules.Hits);
                OnPaid(win);
            }

            Sound("BallEnd");
            another = rules.EarnsFreeDraw();
            (unpaidChip, owesFreeDraw) = (another ? chip : null, another);
            yield return Wait.For(AfterDraw(another));
        }

        account.ShowLevelUp();
        if (--auto.RoundsLeft <= 0)
        {
            Rest();
            yield break;
        }

        phase = Phase.Pause;
        pause = After(room.AutoPlayDelay ?? 0, () => TryStartRound(rules.Ticket.Refusal));
        ShowControls();
    }

    /// <summary>
    /// A draw is the player's from the moment it is under way, and so is a free one that the round has earned: leaving before
    /// their balls are in must not cost their wins. The rules play the rest of the round out, and what it wins is paid.
    /// </summary>
    private void SettleRound()
    {
        if (unpaidChip is not { } chip)
        {
            return;
        }

        unpaidChip = null;
        if (owesFreeDraw)
        {
            rules.Prepare(Random);
        }

        rules.FinishRound(Random, Stake.Step, () =>
        {
            if (rules.Settles)
            {
                account.Pay(rules.Pay(chip), rules.Hits);
            }
        });
    }

    private IEnumerable<Wait> PlayDraw(bool isFree)
    {
        OnDrawStarting();
        rules.Prepare(Random);
        tray.Empty();
        View.Controls.Win.Show(0);
        Redraw();
        View.Sheet.ClearDraw();
        yield return Wait.For(BeforeDraw());
        rules.Draw(Random, Stake.Step);
        yield return Wait.For(BeforeRelease());
        if (!isFree || room.CountsFreeDraws)
        {
            Common.KenoTotalPlay[room.Number - 1]++;
        }

        ShowRoom();
        Func<float, BallLook, Art>? shape = room.Look.Ball is { } tile ? tile.Ball : null;
        var balls = Enumerable.Range(0, rules.BallCount)
            .Select(position => new DrawnBall(rules.Numbers[position], BallLookAt(position) with { Shape = shape })).ToList();
        tray.Release(balls, Common.KenoGameSpeed, number => Sound(BallSound(number)), LandBall);
        yield return Wait.Until(() => rules.Landed == balls.Count);
        yield return Wait.For(AfterBalls());
    }
}
