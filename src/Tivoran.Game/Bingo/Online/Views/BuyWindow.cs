/*
 * Asks the player to confirm a purchase. Both button actions are given once, at construction, and
 * Show fills in the figures before it opens the dialog, so one window can serve purchase after
 * purchase.
 */
namespace Tivoran.Game.Bingo.Online;

public sealed class BuyWindow : Dialog
{
    private readonly Readout cards;
    private readonly Readout price;
    private readonly Readout total;

    public BuyWindow(Theme theme, Action confirm, Action cancel)
        : base("BUY CARDS", 660, 370, theme: theme)
    {
        Body.Add(new Sprite(Pictures.Shadowed("admission-tickets", 170)), -205, 42);
        cards = Body.Add(new Readout("CARDS", 130) { IsCount = true }, -25, 94);
        price = Body.Add(new Readout("TICKET PRICE", 238), 171, 94);
        total = Body.Add(new Readout("TOTAL", 380, gold: true, height: 90), 100, 4);
        Body.Add(ButtonFor(Choice.BackOut, "Cancel", cancel, 220, 70), -150, -116);
        Body.Add(ButtonFor(Choice.GoAhead, "BUY", confirm, 280, 78), 120, -116).Name = "Confirm";
    }

    public void Show(int count, long ticketPrice)
    {
        cards.Show(count);
        price.Show(ticketPrice);
        // Worked out here rather than passed in: 3 cards at 250 give 750.
        total.Show(ticketPrice * count);
        Show();
    }
}
