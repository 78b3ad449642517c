/*
 * Lets several cards with their own marks and bets share one draw. The selected card in the hand,
 * or none for all cards, steers the whole view: ShowRoom picks the panel by it, and IsOnSheet
 * decides by it whose marks the sheet shows. Each draw starts by dropping the selection, so the
 * balls land on a view of all cards with a bet. Code that changes the selection must redraw
 * afterwards.
 */
namespace Tivoran.Game.Keno;

/// <summary>Several cards on one draw. It shows either one card with its pay table, or all of them with their results.</summary>
public abstract class MultiCardRoomMgr : ChipRoomMgr
{
    private static readonly PayColumn[] ResultColumns =
        [new(0.9f, Heading: "CARD"), new(0.8f, Heading: "BET"), new(1.4f, Heading: "MARKED"), new(0.8f, Heading: "HIT"), new(2.5f, Align.Right, "PAY")];

    private readonly MultiCardRules rules;
    private readonly MultiCardTicket hand;
    private readonly IReadOnlyList<SKColor> colours;
    private readonly PayPanel payPanel;
    private readonly PayPanel results;
    private readonly GlossButton cardTitle;

    /// <summary>On entering, even the cards without a bet are on the sheet.</summary>
    private bool showsIdleCards = true;

    /// <summary>
    /// The colours need one entry for each card of the hand, because they are indexed by card and
    /// also set the number of result rows.
    /// </summary>
    protected MultiCardRoomMgr(RoomData room, MultiCardRules rules, IReadOnlyList<SKColor> colours, float panelHeight)
        : base(room, rules)
    {
        (this.rules, hand, this.colours) = (rules, rules.Hand, colours);
        results = View.AddPayPanel(colours.Count, ResultColumns, panelHeight, headingHeight: 20);
        payPanel = View.AddPayPanel(rows: 7, PayColumn.HitsAndWin, panelHeight, headingHeight: 42);
        cardTitle = payPanel.Add(
            new GlossButton("", room.PayPanelWidth - 22, 38, colours[0], textSize: 22) { Enabled = false, DimsWhenDisabled = false },
            0, (panelHeight / 2) - 63);
        // Locked, so that ShowControls disables it during a round and while auto play is being
        // chosen.
        Selector = View.Lock(new CardSelector(colours, ClickedCard));
    }

    protected CardSelector Selector { get; }

    protected override int ShownBets => hand.Selected is { } card ? hand.BetsOn[card] : hand.Bets;

    protected override string BetSound => "Button_Bet";

    /// <summary>
    /// A playable card with a stake lacks only a bet, so the hint asks for that. In the other cases
    /// the base hint asks for credits or marks.
    /// </summary>
    protected override string PayHint => Stake.Amount > 0 && hand.Selected is { } card && hand.Cards[card].Refusal is null
        ? "Press + to bet on this card and see what it pays."
        : base.PayHint;

    protected static IReadOnlyList<(string, string)> TutorialFor(string cards) =>
    [
        ("white-up-pointing-backhand-index",
            $"Choose one of the {cards} cards above the sheet, then mark 3 to 10 numbers on it or press QUICK PICK."),
        ("coin", "Press + and - to put up to 10 bets on that card. CHIP sets what one bet is worth, for all cards alike."),
        ("white-medium-star",
            "ALL shows every card with a bet: its letter, or a star where cards share a number. There + and - spread the bets evenly."),
        ("trophy", "One draw of 20 balls serves all cards. Each card with a bet is paid by its own hits."),
    ];

    protected override void ShowRoom()
    {
        Selector.Show(hand.Selected);
        (payPanel.Visible, results.Visible) = (hand.Selected is not null, hand.Selected is null);
        if (hand.Selected is { } card)
        {
            var (spots, hits) = (hand.Cards[card].Count, rules.HitsOn(card));
            (cardTitle.Caption, cardTitle.Colour) = (MultiCardTicket.Title(card), colours[card]);
            // The stake is that of the whole card: a chip of 100 with 3 bets lists the prizes for
            // 300.
            payPanel.Show(spots, hits, PayRow.Of(MultiCardRules.PayoutRate, spots, Stake.Amount * hand.BetsOn[card], hits));
        }
        else
        {
            results.Show("ALL CARDS", $"{hand.BetsOn.Count(bets => bets > 0)} IN PLAY", hand.Indexes.Select(ResultOf));
        }
    }

    /// <summary>
    /// Only cards on the sheet count. If card 0 has 2 bets, card 1 has none and both hold 7, the
    /// cell shows a star on entering but only the letter of card 0 after the first draw. With card
    /// 1 selected it shows the letter of card 1.
    /// </summary>
    protected override CellLook TicketLook(int number) =>
        hand.Indexes.Where(card => IsOnSheet(card) && hand.Cards[card].Holds(number)).ToList() switch
        {
            [] => CellLook.Plain,
            [var card] => CellLook.Marked with { Badge = (MultiCardTicket.Letter(card), colours[card]) },
            _ => CellLook.Marked with { Badge = ("★", Palette.Indigo) },
        };

    /// <summary>
    /// A badge means that a card on the sheet holds the number, so a number held only by a hidden
    /// card looks merely called.
    /// </summary>
    protected override CellLook LandedLook(int number) =>
        TicketLook(number).Badge is { } badge ? CellLook.Hit with { Badge = badge } : CellLook.Called;

    protected override string BallSound(int number) => hand.Cards.Any(card => card.Holds(number)) ? "Ball_Win" : "Ball_Fail";

    /// <summary>
    /// Runs before the redraw that sets up the draw, so the sheet and the results already show all
    /// cards with a bet.
    /// </summary>
    protected override void OnDrawStarting() => (hand.Selected, showsIdleCards) = (null, false);

    protected override void OnChipChosen() => hand.Selected = null;

    /// <summary>
    /// A selected card is shown even without a bet, so that it can be marked first.
    /// </summary>
    private bool IsOnSheet(int card) => hand.Selected is { } selected ? card == selected : showsIdleCards || hand.BetsOn[card] > 0;

    /// <summary>
    /// Takes the pay from the rules for this card alone; a card without a bet stays in the list but
    /// is dimmed.
    /// </summary>
    private PayRow ResultOf(int card)
    {
        var pay = rules.PayOn(card, Stake.Amount);
        return new PayRow("", $"{hand.BetsOn[card]}", $"{hand.Cards[card].Count}", $"{rules.HitsOn(card)}", PayCell.Brief(pay, digits: 9))
        {
            Picture = Badge.Art(MultiCardTicket.Letter(card), colours[card], colours.Count > 4 ? 22 : 40),
            IsLit = pay > 0,
            IsDim = hand.BetsOn[card] == 0,
        };
    }

    /// <param name="card">None for all cards.</param>
    private void ClickedCard(int? card)
    {
        (hand.Selected, showsIdleCards) = (card, false);
        // The selection is set first, because the redraw and LandedLook both read it through
        // IsOnSheet.
        Redraw();
        View.Sheet.ClearDraw();
        if (card is not null)
        {
            Sound("ButtonClick");
            // ClearDraw has wiped the last draw, so its numbers are put back as this card sees
            // them. The view of all cards keeps only the marks.
            foreach (var number in rules.Seen)
            {
                View.Sheet[number].Look = LandedLook(number);
            }
        }
    }
}
