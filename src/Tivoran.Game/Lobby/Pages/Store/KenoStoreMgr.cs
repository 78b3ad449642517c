/*
 * Lays out a card for each credit pack and keeps the cards in step with one StoreSale, which the
 * page, the cards and the products share. Start has the sale count each second, and Update redraws
 * the cards when its terms change. A click sends the pack's product to Game.Purchases, with
 * ShowGranted as the callback that celebrates.
 */
namespace Tivoran.Game.Lobby;

/// <summary>Sells the packs of credits, and counts a sale down while it is open.</summary>
public sealed class KenoStoreMgr : Page
{
    private const float TopRow = 208;

    private readonly StoreSale sale;
    private readonly List<PackCard> cards = [];
    private readonly CreditMeter credits;
    private readonly Label pitch;
    private readonly CoinBurst burst;
    /// <summary>
    /// The terms that the cards and the pitch were last drawn with. Update compares against them,
    /// so the labels are not rewritten each frame.
    /// </summary>
    private (int Multiplier, int ExtraLevel) shownTerms;

    public KenoStoreMgr()
        : base("STORE", 1200, 560)
    {
        HideSceneBelow();
        sale = new StoreSale(Common);
        credits = Body.Add(new CreditMeter(width: 260), -440, TopRow);
        pitch = Body.Add(new Label("", Styles.Body(23), 560), 0, TopRow);
        var level = Body.Add(new Sprite(KitArt.Well(230, 38, 19)), 424, TopRow);
        level.Add(new Sprite(Pictures.Shadowed("white-medium-star", 46)), -104, 2);
        level.Add(new Label("LEVEL RATE", Styles.Caption(), align: Align.Left), -74, 0);
        level.Add(new Label($"${CreditPack.LevelOf(Common)}", Styles.Gold(26), 76, Align.Right), 100, 0);
        foreach (var pack in CreditPack.All)
        {
            // Packs 1 to 6 land at -480 to 480 in steps of 192, which leaves 12 between cards 180
            // wide.
            var card = Body.Add(new PackCard(pack), (pack.Number - 3.5f) * 192, -44);
            card.Buy.Clicked = () => ClickItem(pack, card);
            cards.Add(card);
        }

        burst = Add(new CoinBurst());
        ShowTerms();
    }

    protected override void Start()
    {
        Analytics.LogEvent("Store-Open", Common.USER_NAME, Money.Format(Common.Credits));
        Every(1, sale.CountSecond, first: 0);
    }

    protected override void Update(float seconds)
    {
        if (shownTerms != (sale.Multiplier, sale.ExtraLevel))
        {
            ShowTerms();
        }
    }

    private void ShowTerms()
    {
        shownTerms = (sale.Multiplier, sale.ExtraLevel);
        pitch.Text = sale.Multiplier > 1 ? "SALE! Every pack gives double credits." : "The higher your level, the bigger the extra.";
        pitch.Style = sale.Multiplier > 1 ? Styles.Title(30) : Styles.Body(23);
        cards.ForEach(card => card.Show(sale));
    }

    private void ClickItem(CreditPack pack, PackCard card)
    {
        Sound("ButtonClick");
        // The product holds the sale itself, not a copy of its terms, so CreditPack.Grant works
        // with the multiplier and level that stand when it runs.
        Game.Purchases.BuyProductID(pack.ToProduct(sale), this, () => ShowGranted(card));
        Analytics.LogEvent("Store-Item", pack.Price, Money.Format(Common.Credits));
    }

    private void ShowGranted(PackCard card)
    {
        // Reads the balance afresh, so the pack must already have been added to it by
        // CreditPack.Grant.
        credits.CountTo(Common.Credits);
        card.Pop(1.08f, 0.35f);
        burst.Fountain(card.ToCanvas(), 36);
        After(0.5, () => Sound("SpinCollect"));
    }
}
