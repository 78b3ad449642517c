/*
 * Lays out the purchase screen: a tile for each number of cards, the prizes, a legend of the
 * items, and a bar with the price, the total and the buttons. It stores neither the price nor the
 * chosen count. A tile reports its number through countChosen, the buttons are exposed as
 * properties, and nothing changes on screen until the owner calls Show with the new values. Show
 * then brings the readouts, prizes and tiles into line together.
 */
namespace Tivoran.Game.Bingo;

/// <summary>The choice of cards and price, with what they can win.</summary>
public sealed class BG75BuyPanel : Node
{
    private const int Bingo75PowerItem = 100;
    /// <summary>
    /// With the two panels centred at -230 and 230, this width leaves a gap of 18 between them.
    /// </summary>
    private const float PanelWidth = 442;

    /// <summary>
    /// The tile at index 0 stands for one card, index 1 for two, and so on; Show depends on this
    /// order.
    /// </summary>
    private readonly List<(Button Tile, Node Mark)> choices = [];
    private readonly BG75PrizeRows prizes;
    private readonly Readout price;
    private readonly Readout total;

    public BG75BuyPanel(Action<int> countChosen)
    {
        Add(new Sprite(Ribbon.Art("CHOOSE YOUR CARDS", 440)), 0, 226);
        var row = Add(new Node(), 0, 72);
        foreach (var count in Enumerable.Range(1, TableLayout.MostCards))
        {
            var tile = row.Add(new CardCountChoice(count, BG75Look.Theme, () => countChosen(count)));
            choices.Add((tile, tile.Add(new Sprite(Pictures.Shadowed("white-heavy-check-mark", 50)), 88, 88)));
        }

        prizes = AddPanel("PRIZES PER CARD", -230).Add(new BG75PrizeRows(PanelWidth - 24, 36, explained: true), 0, -15);
        AddItemLegend(AddPanel("ITEMS", 230));

        var bar = Add(new ControlBar(BG75Look.Theme));
        CardGame = bar.Add(new GlossButton("FREE CARD GAME", 206, 60, Palette.Blue, textSize: 22), -519, 0);
        ItemShop = bar.Add(new GlossButton("ITEM SHOP", 150, 60, Palette.Blue, textSize: 22), -331, 0);
        PriceDown = bar.Add(GlossButton.Step("PriceDown", up: false, null), -205, 0);
        price = bar.Add(new Readout("CARD PRICE", 190), -74, 0);
        PriceUp = bar.Add(GlossButton.Step("PriceUp", up: true, null), 57, 0);
        total = bar.Add(new Readout("TOTAL", 306, gold: true), 261, 0);
        Buy = bar.AddMainButton("BUY", null);
    }

    public Button CardGame { get; }

    public Button ItemShop { get; }

    public Button PriceDown { get; }

    public Button PriceUp { get; }

    public Button Buy { get; }

    public void Show(long cardPrice, int cardCount)
    {
        price.Show(cardPrice);
        total.Show(cardPrice * cardCount);
        prizes.ShowPays(cardPrice);
        foreach (var (index, (tile, mark)) in choices.Index())
        {
            var isChosen = index + 1 == cardCount;
            // The pop plays only when the choice moves to this tile, not when just the price
            // changes. The test needs the old visibility, so it must come before the assignment
            // below.
            if (isChosen && !mark.Visible)
            {
                mark.PopIn();
            }

            (mark.Visible, tile.Tint) = (isChosen, isChosen ? SKColors.White : new SKColor(176, 172, 192));
        }
    }

    private static void AddItemLegend(Node panel)
    {
        panel.Add(new Sprite("high-voltage-sign", 26), 148, 74);
        panel.Add(new Label(Money.Format(Bingo75PowerItem), Styles.Gold(22), align: Align.Right), 202, 74);
        foreach (var (index, (title, picture, effect)) in BG75Look.Items.Values.Index())
        {
            // Rows 44 high sit 48 apart, at 33, -15 and -63. A fourth would fall at -111, below
            // the panel's lower edge at -96.
            var row = panel.Add(new Sprite(KitArt.Row(PanelWidth - 24, 44)), 0, 33 - (index * 48));
            row.Add(new Sprite(picture, 38), -182, 0);
            row.Add(new Label(title, Styles.White(22), align: Align.Left), -154, 1);
            row.Add(new Label(effect, Styles.Caption(), 220, Align.Right), 199, 0);
        }
    }

    private Sprite AddPanel(string title, float x)
    {
        var panel = Add(new Sprite(KitArt.Panel(PanelWidth, 192, BG75Look.Panel)), x, -146);
        panel.Add(new Label(title, Styles.Plain(20, Palette.Sky), align: Align.Left), 22 - (PanelWidth / 2), 74);
        return panel;
    }
}
