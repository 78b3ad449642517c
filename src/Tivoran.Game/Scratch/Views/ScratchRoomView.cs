/*
 * Lays out the room and gives ScratchRoomMgr what it needs to drive it: buttons without actions,
 * the ticket, the dialog and a few methods that update several parts together. ShowBet follows a
 * change of bet, ShowPurchase a sale, and ShowResult and HideResult frame the end of a ticket. The
 * view decides no outcome and changes no balance; it shows the amounts it is given.
 */
using Tivoran.Game.Scratch.Rules;

namespace Tivoran.Game.Scratch;

internal sealed class ScratchRoomView : Node
{
    private const float PanelX = -476;
    private const float TicketX = 164;
    /// <summary>
    /// Compared with the amount won, not with the credits: 25 times a bet of 1 brings the shower,
    /// 10 times a bet of 100 doesn't.
    /// </summary>
    private const int BigAmount = 25;

    private readonly Header header;
    private readonly PrizePanel prizes;
    private readonly Label advice;
    private readonly Readout bet;
    private readonly Readout win;
    private readonly ResultBoard result;
    private readonly CoinBurst coins;

    public ScratchRoomView(TicketDesign design, TicketKind kind, Action exit)
    {
        var theme = design.Theme;
        Add(new Backdrop(theme));
        Add(new Emblem(theme.Props[0], 116), PanelX, 223);
        prizes = Add(new PrizePanel(theme), PanelX, -44);
        header = Add(new Header(theme, design.Title, exit, CountUpPace.Slow));

        var bar = Add(new ControlBar(theme));
        advice = bar.Add(new Label("", Styles.Caption(21), 270) { Wraps = true }, PanelX, 0);
        BetDown = bar.Add(GlossButton.Step("BetDown", up: false, null), -286, 0);
        bet = bar.Add(new Readout("BET", 156), -174, 0);
        BetUp = bar.Add(GlossButton.Step("BetUp", up: true, null), -62, 0);
        win = bar.Add(new Readout("WIN", 180, gold: true), 62, 0);
        Auto = bar.Add(new GlossButton("AUTO", 108, 60, Palette.Blue), 218, 0);
        Open = bar.Add(new GlossButton("OPEN", 132, 60, Palette.Blue, textSize: 28), 349, 0);
        Buy = bar.AddMainButton("BUY", null);

        // The coins, the board and the dialog are added after the ticket so that they lie over it.
        Ticket = Add(new TicketView(design, kind) { Unit = 0.9375f }, TicketX, 20);
        coins = Add(new CoinBurst());
        result = Add(new ResultBoard(theme), TicketX, -229);
        Dialog = Add(new TicketDialog(theme), TicketX, 20);
    }

    public TicketView Ticket { get; }

    public TicketDialog Dialog { get; }

    public Button Buy { get; }

    public Button Open { get; }

    public Button Auto { get; }

    public Button BetUp { get; }

    public Button BetDown { get; }

    public Button Exit => header.Exit;

    public CreditMeter Credits => header.Credits;

    public string Advice { get => advice.Text; set => advice.Text = value; }

    public void ShowBet(int amount)
    {
        bet.Show(amount);
        prizes.Show(amount);
        // The last payout is the highest, so it gives the top prize printed on the card.
        Ticket.ShowTopPrize((long)amount * Payouts.ForBet(amount)[^1].Amount);
    }

    /// <summary>Also ends the count-up of the last win, which would otherwise run on to the balance before this stake.</summary>
    public void ShowPurchase(int amount, long credits)
    {
        Credits.Show(credits);
        // Draws the table afresh to put out the row lit by the last win.
        prizes.Show(amount);
        win.Show(0);
    }

    public void ShowResult(Ticket ticket, float seconds)
    {
        result.Show(ticket.Win, seconds);
        prizes.Show(ticket.Bet, ticket.AmountWon);
        win.Show(ticket.Win);
        if (ticket.AmountWon >= BigAmount)
        {
            coins.Shower(1);
        }

        if (ticket.Win > 0)
        {
            // Grows with the amount won up to a limit: 5 gives 13, and from 22 on it stays at 30.
            coins.Fountain(result.Position, Math.Min(30, 8 + ticket.AmountWon));
        }
    }

    /// <summary>
    /// The WIN readout and the lit row are left as they are, so the player can still read them
    /// until the next purchase.
    /// </summary>
    public void HideResult(float seconds)
    {
        result.Hide(seconds);
        Ticket.FadeHighlights(0, seconds);
    }
}
