/*
 * Runs the room as a chain of phases: Idle, Dealing, Holding, Drawing, then Won or Idle, with
 * DoubleUp as a side step from Won. A deal click takes the stake and starts NewGame, card presses
 * change the holds, and a draw click starts DrawGame, which ends in JudgeGame. Both are timed
 * sequences, so the player may leave during a wait, and End then finishes the round according to
 * its phase. Enter sets the phase and what it allows; Rest refreshes the coin size first.
 */
using Tivoran.Game.VideoPoker.Rules;
using Tivoran.Game.VideoPoker.Views;

namespace Tivoran.Game.VideoPoker;

/// <summary>The video-poker room's round: stake, deal, holds, draw and pay, in one hand or fifteen.</summary>
public sealed class PokerMgr : GameScene
{
    private const double RevealSeconds = 0.25;
    private const int Speeds = 3;

    private readonly PokerHandsManager hands;
    private readonly PokerView view;
    private readonly PokerAccount account;
    private readonly BetDesk desk;
    private readonly DoubleUpMgr doubleUp;
    private readonly PlayerProfile profile;
    private PokerRound? round;
    private Phase phase;

    public PokerMgr()
    {
        // The order counts: the view needs the variant, the account needs the view, the desk needs
        // the account, and the double-up needs both view and account.
        hands = new PokerHandsManager(Common.PokerMode, Random);
        view = Add(new PokerView(hands.Variant, ClickedExitButton));
        account = new PokerAccount(this, hands.CurrentMode, view);
        desk = new BetDesk(Common, view, account.OpenStore);
        doubleUp = new DoubleUpMgr(this, view, account, closed: () => Rest(Phase.Idle));
        profile = new PlayerProfile(this, view);
        view.Table.CardPressed = CardObjectPressed;
        view.Controls.DealButton.Clicked = DealButtonClicked;
        view.Controls.DrawButton.Clicked = () => Run(DrawGame(round!));
        view.Controls.Speed.Clicked = ClickedSpeedButton;
        view.Controls.DoubleUp.Clicked = DoubleUpButtonClicked;
    }

    private enum Phase
    {
        Idle,
        Dealing,
        Holding,
        Drawing,

        /// <summary>Idle, with a win that may be doubled.</summary>
        Won,
        DoubleUp,
    }

    /// <summary>
    /// A stored speed out of range is pulled to the nearest of 0, 1 and 2.
    /// </summary>
    private int Speed => Math.Clamp(Common.VideoPokerSpeed, 0, Speeds - 1);

    private bool IsIdle => phase is Phase.Idle or Phase.Won;

    protected override void Start()
    {
        account.Open();
        profile.RedrawUI();
        Rest(Phase.Idle);
        Sound("8bit_sample04");
    }

    /// <summary>Quitting forfeits nothing: a round under way is played out as it stands, and a double-up stake is taken.</summary>
    protected override void End()
    {
        // Pays only while a double-up has something at stake. A win at Won needs nothing here, as
        // JudgeGame has paid it.
        doubleUp.Settle();
        if (round is null || phase is not (Phase.Dealing or Phase.Holding or Phase.Drawing))
        {
            return;
        }

        if (phase == Phase.Dealing)
        {
            // The deal was cut off before NewGame came to this step, so it is made up for here.
            round.HoldWinningCards();
        }

        // DrawGame draws before its first wait, so in Drawing the new cards are already in place
        // and must not be drawn again.
        if (phase != Phase.Drawing)
        {
            round.Draw();
        }

        Common.Credits += round.WinCash;
    }

    protected override void Update(float seconds)
    {
        if (Common.ShowBankPannel.Take())
        {
            Stage.LoadAdditive(SceneNames.Bank);
        }

        if (Common.reflash_cash.Take())
        {
            view.Header.Credits.Show(Common.Credits);
            // A round under way keeps the bet it was dealt with, so a new balance touches the coin
            // size only between rounds.
            if (IsIdle)
            {
                desk.UpdateCoinSize();
            }
        }
    }

    private void Rest(Phase next)
    {
        desk.UpdateCoinSize();
        Enter(next);
    }

    /// <summary>The one place that says which controls are live.</summary>
    private void Enter(Phase next)
    {
        phase = next;
        var controls = view.Controls;
        view.Locked.ForEach(control => control.Enabled = IsIdle);
        controls.DrawButton.Visible = phase is Phase.Holding or Phase.Drawing;
        controls.DrawButton.Enabled = phase == Phase.Holding;
        controls.DealButton.Visible = !controls.DrawButton.Visible;
        controls.DoubleUp.Visible = phase == Phase.Won;
        controls.ShowSpeed(Speed);
        view.Table.Enabled = phase is Phase.Dealing or Phase.Holding;
        view.Table.Visible = controls.Visible = phase != Phase.DoubleUp;
        view.Table.Status.AsksForHolds = phase == Phase.Holding;
        // This can hide the banner but not bring it back.
        view.Banner.Visible &= phase == Phase.Won;
    }

    private void ClickedSpeedButton()
    {
        Sound("ButtonClick");
        Common.VideoPokerSpeed = (Speed + 1) % Speeds;
        Common.SaveAllDatas();
        // Entering the same phase again is what shows the new speed.
        Enter(phase);
    }

    private void DealButtonClicked()
    {
        Sound("CardDeal");
        // Closes an open double-up offer and refreshes the coin size before the bet is read, so
        // that the check below uses the present balance.
        Rest(Phase.Idle);
        view.Table.HideBadges();
        var bet = desk.Bet;
        if (bet.Stake == 0 || Common.Credits < bet.Stake)
        {
            Notice(NotEnoughCash);
        }
        else if (StaysOnline())
        {
            account.TakeStake(bet.Stake);
            // The round is stored before it runs, because card presses, the draw button and End
            // look for it there.
            Run(NewGame(round = new PokerRound(hands, bet)));
        }
    }

    private IEnumerable<Wait> NewGame(PokerRound game)
    {
        Enter(Phase.Dealing);
        view.Table.BeginRound();
        yield return Wait.Seconds(Speed == 2 ? 0.1 : 0.2);
        yield return Wait.For(Reveal(game, afterLastCard: 0.35));
        if (game.Main.Pays)
        {
            Sound("card_half_win");
            view.Table.ShowCategory(game.Main);
        }

        game.HoldWinningCards();
        // Must come before ShowHolds, which looks at the phase to decide whether the extra hands
        // show the holds.
        Enter(Phase.Holding);
        ShowHolds(game);
    }

    private void CardObjectPressed(int place)
    {
        round!.ToggleHold(place);
        Sound(hands.CurrentMode == PokerMode.JACKS_OR_BETTER_MODE ? "poker_held_2" : "poker_held");
        ShowHolds(round);
    }

    private void ShowHolds(PokerRound game) => view.Table.ShowHolds(game, inExtraHands: phase == Phase.Holding && game.Bet.Hands > 1);

    private IEnumerable<Wait> DrawGame(PokerRound game)
    {
        Sound("CardDeal");
        Enter(Phase.Drawing);
        // The outcome is fixed here, before a new card is turned up; what follows only shows and
        // pays it.
        game.Draw();
        view.Table.Discard(game.Held);
        yield return Wait.Seconds(0.3);
        yield return Wait.For(Reveal(game, afterLastCard: 0.2));
        JudgeGame(game);
    }

    /// <summary>Turns up the main cards that are not held, from the left.</summary>
    private IEnumerable<Wait> Reveal(PokerRound game, double afterLastCard)
    {
        for (var place = 0; place < PokerRound.CARD_COUNT; place++)
        {
            if (!game.Held[place])
            {
                Sound("carddrop");
                view.Table.Reveal(place, game.Main.Cards[place]);
                // If the last place is held, afterLastCard is not used and the sequence ends on
                // the usual 0.25 seconds. With all places held there is no wait at all.
                yield return Wait.Seconds(place == PokerRound.CARD_COUNT - 1 ? afterLastCard : RevealSeconds);
            }
        }
    }

    private void JudgeGame(PokerRound game)
    {
        view.ShowResult(game, turnsExtraHands: Speed == 0);
        if (game.Bet.Hands > 1)
        {
            Sound("ButtonClick");
            Sound("BallEnd");
        }
        else if (game.WinCash > 0)
        {
            Sound("WinCoinAdd");
        }

        if (game.WinCash > 0)
        {
            account.Pay(game.WinCash);
        }

        account.CountRound();
        // The win is paid by now, so Won only offers to stake it again.
        Rest(game.WinCash > 0 ? Phase.Won : Phase.Idle);
    }

    private void DoubleUpButtonClicked()
    {
        // The double-up takes the win back off the balance, so the balance must still cover it.
        if (round is { } won && Common.Credits >= won.WinCash)
        {
            Enter(Phase.DoubleUp);
            doubleUp.Open(new DoubleUpGame(won.WinCoins, won.Bet.CoinSize, Random));
        }
    }
}
