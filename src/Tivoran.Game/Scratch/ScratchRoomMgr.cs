/*
 * Runs one room as a small state machine: the phase decides which buttons work, and handlers move
 * it on through Enter. A purchase prints the ticket, settles the credits at once and hands the
 * ticket to TicketBase, which raises Finished when it has been scratched by hand or by OPEN.
 * EndTicket then plays the result as a timed sequence and returns the room to Idle for the next
 * purchase. ScratchRoomView draws all this and holds the buttons whose clicks are wired here.
 */
using Tivoran.Game.Scratch.Rules;

namespace Tivoran.Game.Scratch;

/// <summary>The room around a scratch ticket: it sells the ticket, shows its result and pays it.</summary>
public sealed class ScratchRoomMgr : GameScene
{
    private readonly int room;
    private readonly TicketKind kind;
    private readonly ScratchRoomView view;
    private readonly TicketBase scratcher;
    private readonly AutoPlayPanel autoPlayPanel;
    private Phase phase;
    private int bet;

    public ScratchRoomMgr(int room)
    {
        this.room = room;
        // Rooms count from 1 and the lists from 0. The kind and the design share this index, so
        // both lists must keep the same order.
        kind = TicketKind.All[room - 1];
        var design = TicketDesigns.All[room - 1];
        view = Add(new ScratchRoomView(design, kind, ClickedExitButton));
        autoPlayPanel = Add(new AutoPlayPanel(design.Theme, ClickedCountButton));
        scratcher = new TicketBase(this, kind, view.Ticket);
        scratcher.TouchedUnbought += AskToBuy;
        scratcher.Finished += ticket => Run(EndTicket(ticket));
        view.Buy.Clicked = ClickedBuy;
        view.Open.Clicked = ClickedOpen;
        view.Auto.Clicked = ClickedAutoPlayPanel;
        view.BetUp.Clicked = () => ClickedBet(1);
        view.BetDown.Clicked = () => ClickedBet(-1);
        view.Dialog.Clicked = CloseDialog;
    }

    private enum Phase
    {
        Idle,
        AskingToBuy,
        Bought,
        Opening,
        Ending,
    }

    /// <summary>
    /// Returned by reference, so that Plays++ changes the shared counter itself and not a copy.
    /// </summary>
    private ref int Plays => ref Common.ScratchTotalPlay[room - 1];

    protected override void Start()
    {
        Game.Social.ActivateApp();
        view.Ticket.Number = Random.Pick(TicketNumbers.All);
        SetBetCash(ScratchBets.Lowest);
        Analytics.LogEvent($"Scratch-{room}", $"{Plays}", Money.Format(Common.Credits));
    }

    /// <summary>
    /// Exit, BUY, AUTO and the bet buttons work in Idle alone, so from purchase to payout the bet
    /// can't change and the room can't be left by them.
    /// </summary>
    private void Enter(Phase next)
    {
        phase = next;
        view.Buy.Enabled = view.Auto.Enabled = view.Exit.Enabled = view.BetUp.Enabled = view.BetDown.Enabled = phase == Phase.Idle;
        view.Open.Enabled = phase == Phase.Bought;
        view.Advice = phase switch
        {
            Phase.Idle or Phase.AskingToBuy => "Choose your bet and buy a ticket.",
            Phase.Bought => "Rub the foil away, or press OPEN.",
            _ => "Good luck!",
        };
    }

    private void ClickedBet(int direction)
    {
        Sound("ButtonClick");
        if (Common.Credits < ScratchBets.Lowest)
        {
            view.Dialog.Show("Minimum price 1");
            return;
        }

        SetBetCash(ScratchBets.Step(bet, direction, Common.Credits));
    }

    /// <summary>
    /// Ends in Idle by way of CloseDialog, which is also how Start gives the room its first phase.
    /// </summary>
    private void SetBetCash(int amount)
    {
        bet = amount;
        view.ShowBet(bet);
        CloseDialog();
    }

    private void ClickedBuy()
    {
        Sound("ButtonClick");
        if (Common.Credits < bet)
        {
            view.Dialog.Show("Not enough Cash!");
            return;
        }

        // The win is the player's from now on, whatever becomes of the game; only the meter keeps the secret.
        var ticket = kind.Print(bet, Random);
        AddCredits(ticket.Win - bet);
        // With 100 credits, a bet of 5 and an amount of 10, the win is 50: the balance becomes
        // 145, but the meter shows 95 until EndTicket counts it up.
        view.ShowPurchase(bet, Common.Credits - ticket.Win);
        scratcher.BuyTicket(ticket);
        Enter(Phase.Bought);
    }

    private void ClickedOpen()
    {
        Sound("ButtonClick");
        Enter(Phase.Opening);
        scratcher.AutoScratch();
    }

    private void ClickedAutoPlayPanel()
    {
        Sound("ButtonClick");
        autoPlayPanel.Show();
    }

    private void ClickedCountButton()
    {
        Sound("ButtonClick");
        autoPlayPanel.Hide();
    }

    private void AskToBuy()
    {
        // The other messages appear while the phase is still Idle, so the visibility test keeps
        // this one from replacing them.
        if (phase == Phase.Idle && !view.Dialog.Visible)
        {
            Sound("Notice_Show");
            view.Dialog.Show("Please, Buy Ticket");
            Enter(Phase.AskingToBuy);
        }
    }

    private void CloseDialog()
    {
        view.Dialog.Hide();
        Enter(Phase.Idle);
    }

    /// <summary>
    /// Each wait matches the length of the fade before it, plus 1.5 seconds to read the result. The
    /// cover is renewed before Idle allows another purchase.
    /// </summary>
    private IEnumerable<Wait> EndTicket(Ticket ticket)
    {
        Enter(Phase.Ending);
        Sound(ticket.Win > 0 ? "Scratch_win" : "Match_Fail");
        view.Ticket.Reveal(0.3f);
        yield return Wait.Seconds(0.3);
        view.ShowResult(ticket, 0.2f);
        yield return Wait.Seconds(0.2 + 1.5);
        view.HideResult(0.2f);
        yield return Wait.Seconds(0.2);

        Plays++;
        if (ticket.Win > 0)
        {
            view.Credits.CountTo(Common.Credits);
            yield return Wait.Seconds(0.6);
        }

        view.Ticket.ResetTicket(Random.Pick(TicketView.Inks), Random.Pick(TicketNumbers.All));
        Enter(Phase.Idle);
    }
}
