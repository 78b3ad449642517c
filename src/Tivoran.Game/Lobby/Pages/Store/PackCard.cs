/*
 * Lays the changing labels, the buy button and the sale badge over the card that PackArt paints.
 * The labels stay empty until Show is called, and KenoStoreMgr calls it again whenever the sale's
 * terms change and sets what Buy does.
 */
namespace Tivoran.Game.Lobby;

/// <summary>One pack on the store's shelf: its picture, what it gives now, and its price.</summary>
internal sealed class PackCard : Node
{
    private readonly CreditPack pack;
    private readonly Label amount;
    private readonly Label note;
    private readonly Node saleBadge;

    public PackCard(CreditPack pack)
    {
        this.pack = pack;
        Add(new Sprite(PackArt.Card(pack)));
        amount = Add(new Label("", Styles.Title(38), PackArt.Width - 22), 0, -44);
        note = Add(new Label("", Styles.Outlined(19), PackArt.Width - 24), 0, -94);
        Buy = Add(new GlossButton(pack.PriceLabel, 156, 62, Palette.Green, textSize: 27) { Name = $"Button Item{pack.Number}" }, 0, -160);
        saleBadge = Add(new Hover(new Sprite(PackArt.SaleBadge) { Rotation = -12 }, amplitude: 3, frequency: 4, phase: pack.Number), 52, 128);
    }

    public Button Buy { get; }

    public void Show(StoreSale sale)
    {
        var (credits, extra) = pack.Worth(sale);
        saleBadge.Visible = sale.Multiplier > 1;
        amount.Text = Money.Format(credits);
        // An extra comes before the old price. At a multiplier of 2 and an extra level of 5, pack
        // 4 shows 150,000 and an extra of 500 / 2 = 250, while pack 1, which has no extra, shows
        // 4,000 and was 2,000.
        note.Text = extra > 0 ? $"+{Money.Format(extra)} EXTRA" : saleBadge.Visible ? $"WAS {Money.Format(pack.Credits)}" : "CREDITS";
    }
}
