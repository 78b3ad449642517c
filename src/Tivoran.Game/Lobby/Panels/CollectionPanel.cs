/*
 * Lays out the collection items and carries a trade from click to report. A click handler checks
 * the held count, and for a purchase the credits, then Propose remembers the item and loads the
 * popup. Update watches two flags in CommonMgr for the popup's outcome, and FinishTrade logs the
 * trade and asks the entrance to check the network.
 */
using Tivoran.Protocol;

namespace Tivoran.Game.Lobby;

/// <summary>The luxury items, to buy and sell. The popup makes the trade; afterwards the holdings are fetched again.</summary>
internal sealed class CollectionPanel : LobbyPanel
{
    private const int Columns = 7;

    /// <summary>
    /// Set by Propose and read once a trade flag comes up, because the flags do not say which item
    /// was traded.
    /// </summary>
    private int selected;

    private CollectionPanel(LobbyMgr lobby)
        : base(lobby, "COLLECTION", 1220, 630)
    {
        Body.Add(new LiveCredits(280), -446, 272);
        for (var i = 0; i < CollectionPrices.ItemCount; i++)
        {
            // The lambdas below must capture this copy, which is new in each pass. They would
            // share the loop's own i, and after the loop each button would act on ItemCount. As an
            // example, item 9 gives row 1, column 2.
            var (item, (row, column)) = (i, Math.DivRem(i, Columns));
            var card = new CollectionCard(item, () => ClickItemBuyButton(item), () => ClickItemSellButton(item));
            // Column 3 is the middle of the seven and lies at x 0, so a change of Columns needs a
            // new offset. Item 9 lands at -168, -162.
            Body.Add(card, (column - 3) * 168, 110 - (row * 272));
        }
    }

    /// <summary>
    /// The constructor is private, so panels are made only here, and a call while one is open just
    /// plays a sound.
    /// </summary>
    public static void ShowHoldings(LobbyMgr lobby)
    {
        if (lobby.Panels.Exists(panel => panel is CollectionPanel))
        {
            GameScene.Sound("SpinCollect");
        }
        else
        {
            new CollectionPanel(lobby).Open();
        }
    }

    /// <summary>
    /// Replaces the base method that advances Timers, so work scheduled on Timers would not run in
    /// this panel.
    /// </summary>
    protected override void Update(float seconds)
    {
        if (Common.ShowBuyCollection.Take())
        {
            FinishTrade("Collect_Buy", CollectionPrices.Buy[selected]);
        }

        if (Common.ShowSellCollection.Take())
        {
            FinishTrade("Collect_Sell", CollectionPrices.Sell[selected]);
        }
    }

    private void ClickItemBuyButton(int item)
    {
        GameScene.Sound("ButtonClick");
        // The limit is checked before the credits, so a player at the limit hears of that even
        // when short of cash.
        if (Common.Col_ItemCount[item] >= CollectionPrices.MostHeld)
        {
            Lobby.ShowKenoPopup("You cann't buy more than 100");
        }
        else if (Common.Credits < CollectionPrices.Buy[item])
        {
            Lobby.Notice(GameScene.NotEnoughCash);
        }
        else
        {
            Propose("Do you want to buy it?", item, selling: false);
        }
    }

    private void ClickItemSellButton(int item)
    {
        GameScene.Sound("ButtonClick");
        if (Common.Col_ItemCount[item] < 1)
        {
            Lobby.ShowKenoPopup("You have nothing\nto sell");
        }
        else
        {
            Propose("Do you want to sell it?\nYou lose 50% for price", item, selling: true);
        }
    }

    private void Propose(string question, int item, bool selling)
    {
        selected = item;
        Lobby.Stage.LoadAdditive(KenoPopupMgr.Trade(question, CollectionItem.All[item].Picture, item, selling));
    }

    private void FinishTrade(string analyticsEvent, long price)
    {
        Lobby.Analytics.LogEvent(analyticsEvent, $"{CollectionItem.All[selected].Name}({Money.Format(price)})", Money.Format(Common.Credits));
        Lobby.Entrance.CheckNetwork(GameIndex.Collection);
    }
}
