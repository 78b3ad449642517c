/*
 * Rebuilds its rows from the payouts of a bet each time Show is called, so a lit row lasts until
 * the next call. The frame and headings are made once and stay.
 */
using Tivoran.Game.Scratch.Rules;

namespace Tivoran.Game.Scratch;

/// <summary>The payout table of the bet, best row first: each amount, and the credits that it pays.</summary>
internal sealed class PrizePanel : Node
{
    private const float Width = 300;
    private const float RowWidth = Width - 22;
    private const float Pitch = 42;

    private readonly Node rows;

    public PrizePanel(Theme theme)
    {
        Add(new Sprite(KitArt.Panel(Width, 394, theme)));
        Add(new Label("PRIZE", Styles.Plain(22, Palette.Sky), align: Align.Left), -126, 170);
        Add(new Label("PAYS", Styles.Gold(22), align: Align.Right), 126, 170);
        rows = Add(new Node(), 0, -167);
    }

    /// <param name="amountWon">The row to light, if any.</param>
    public void Show(int bet, int amountWon = 0)
    {
        rows.Clear();
        foreach (var (index, payout) in Payouts.ForBet(bet).Index())
        {
            var isLit = payout.Amount == amountWon;
            var ground = isLit ? KitArt.Gloss(RowWidth, Pitch - 5, Palette.Gold, 8, Palette.Orange) : KitArt.Row(RowWidth, Pitch - 5);
            var style = Styles.Plain(25, isLit ? Palette.Brown : SKColors.White);
            // The y axis points up and the payouts run from lowest to highest, so the first lands
            // at the bottom and the best at the top, 42 apart.
            var row = rows.Add(new Sprite(ground), 0, index * Pitch);
            row.Add(new Label($"x{payout.Amount}", style, align: Align.Left), -126, 0);
            // Widened to long before multiplying, so that a large bet can't overflow an int.
            row.Add(new Label(Money.Format((long)bet * payout.Amount), style, align: Align.Right), 126, 0);
        }
    }
}
