/*
 * Sells cards and pays wins around a single BG75Caller, which is held only while a round is on the
 * table. Purchase takes the cost at once, and a second later OpenRound puts in a new caller whose
 * callbacks lead back to ShowControls, Pay and ShowBingoResult. ShowControls derives what is
 * visible and enabled from caller and isPurchasing, so it has to run after either of them changes.
 */
namespace Tivoran.Game.Bingo;

/// <summary>The 75-ball screen: sells the cards, has the round played, and pays for it.</summary>
public sealed class BG75GameController : GameScene
{
    private const double PurchaseSeconds = 1;

    private readonly Header header;
    private readonly BG75BuyPanel buyPanel;
    private readonly Node tablePlace;
    private readonly BG75QuitWindow quitWindow;
    private readonly BG75ResultPanel resultPanel;
    private BG75Caller? caller;
    private int cardCount = 1;
    private bool isPurchasing;

    public BG75GameController()
    {
        Add(new Backdrop(BG75Look.Theme));
        buyPanel = Add(new BG75BuyPanel(ClickedBG75BuyTicket));
        header = Add(new Header(BG75Look.Theme, "75-BALL BINGO", ClickedExit, CountUpPace.Slow));
        header.Add(new Sprite(Game.Social.State.Portrait, 46), 598, 1);
        header.Add(new Label(Common.USER_NAME, Styles.White(22), 290, Align.Right), 566, 1);
        tablePlace = Add(new Node());
        quitWindow = Add(new BG75QuitWindow(LeaveRound, WindowsExitNo));
        resultPanel = Add(new BG75ResultPanel(ClickPlayAgainOnResult, LeaveRound));

        buyPanel.PriceDown.Clicked = () => ChangePrice(-1);
        buyPanel.PriceUp.Clicked = () => ChangePrice(1);
        buyPanel.Buy.Clicked = ClickedBG75StartOnBuyTicket;
        buyPanel.ItemShop.Clicked = ClickedBG75ItemShopOnBuyTicket;
        buyPanel.CardGame.Clicked = OpenCardGame;
        ShowOffer();
    }

    private long Price => TicketPrices.Amount(Common.BingoTicketPrice);

    /// <summary>Once the last ball is out, the claims are won: closing the game during the wait for late ones still pays them.</summary>
    protected override void End()
    {
        if (caller is { Phase: BG75Phase.ClaimWait })
        {
            Pay(caller.Round.Settle().Pay);
        }
    }

    protected override void Update(float seconds)
    {
        if (Common.reflash_cash.Take())
        {
            header.Credits.Show(Common.Credits);
        }
    }

    private void ChangePrice(int steps)
    {
        Sound("ButtonClick");
        // The stored price is clamped before the step as well as after it, so a step from an
        // out-of-range value counts from within the range.
        Common.BingoTicketPrice = TicketPrices.Clamp(TicketPrices.Clamp(Common.BingoTicketPrice) + steps);
        ShowOffer();
    }

    private void ClickedBG75BuyTicket(int count)
    {
        Sound("ButtonClick");
        cardCount = count;
        ShowOffer();
    }

    private void ClickedBG75ItemShopOnBuyTicket()
    {
        Sound("ButtonClick");
        if (StaysOnline())
        {
            Stage.LoadAdditive(SceneNames.Store);
        }
    }

    private void OpenCardGame()
    {
        Sound("ButtonClick");
        Stage.Load(BingoScenes.CardGame);
    }

    private void ClickedBG75StartOnBuyTicket()
    {
        Sound("ButtonClick");
        Purchase(startsAtOnce: false);
    }

    private void ClickPlayAgainOnResult()
    {
        Sound("ButtonClick");
        // A purchase calls Show on this same counter, so a replay is refused until the payout has
        // finished counting up.
        if (header.Credits.IsCounting)
        {
            Sound("Notice_Show");
            ShowKenoPopup("Coin Increasing..", "WAIT");
            return;
        }

        Purchase(startsAtOnce: true);
    }

    private void Purchase(bool startsAtOnce)
    {
        if (!StaysOnline())
        {
            return;
        }

        var cost = Price * cardCount;
        // Three cards at a price of 200 cost 600, and credits of exactly 600 are enough.
        if (Common.Credits < cost)
        {
            Notice(NotEnoughCash);
            return;
        }

        AddCredits(-cost);
        header.Credits.Show(Common.Credits);
        var round = new BG75Round(Price, cardCount, Random);
        // While this is set, ShowControls keeps both panels and the exit disabled, so nobody can
        // buy again or leave between the charge and the opening of the round.
        isPurchasing = true;
        ShowControls();
        After(PurchaseSeconds, () => OpenRound(round, startsAtOnce));
    }

    private void OpenRound(BG75Round round, bool startsAtOnce)
    {
        // On a replay the finished caller is still on the table and the result panel still open,
        // so both go before the new round comes in.
        CloseRound();
        isPurchasing = false;
        caller = tablePlace.Add(new BG75Caller(round, Random) { PhaseChanged = ShowControls, CoinsWon = Pay, Finished = ShowBingoResult });
        if (startsAtOnce)
        {
            // This calls ShowControls at once through PhaseChanged, so caller must already be
            // assigned.
            caller.BG75GameStart();
        }

        // Needed for a round that waits for its Start button, since no phase change has been
        // announced for it yet.
        ShowControls();
    }

    private void ShowBingoResult(BG75Result result)
    {
        Sound("HandClap");
        resultPanel.Show(result);
        Pay(result.Pay);
    }

    private void Pay(long amount)
    {
        // The caller reports every ball, with 0 when it marked no Coin Squares, so a zero must
        // pass without sound or counting.
        if (amount > 0)
        {
            Sound("coin_add");
            AddCredits(amount);
            header.Credits.CountTo(Common.Credits);
        }
    }

    private void ClickedExit()
    {
        if (caller is null)
        {
            ClickedExitButton();
            return;
        }

        Sound("Notice_Show");
        quitWindow.Show();
    }

    private void WindowsExitNo()
    {
        Sound("ButtonClick");
        quitWindow.Hide();
    }

    /// <summary>
    /// Serves both the quit window and the result panel. The price of the cards is not given back,
    /// while Coin Square wins were credited as they came.
    /// </summary>
    private void LeaveRound()
    {
        Sound("ButtonClick");
        CloseRound();
        ShowControls();
    }

    /// <summary>
    /// With no round open it only hides the two windows. ShowControls is left to the callers,
    /// because OpenRound still has to set the new caller first.
    /// </summary>
    private void CloseRound()
    {
        caller?.Remove();
        caller = null;
        quitWindow.Hide();
        resultPanel.Hide();
    }

    private void ShowOffer() => buyPanel.Show(Price, cardCount);

    /// <summary>The one place that says which of the screen's own controls are live.</summary>
    private void ShowControls()
    {
        buyPanel.Visible = caller is null;
        buyPanel.Enabled = resultPanel.Enabled = !isPurchasing;
        // The pattern after "is" spans all three cases: outside a purchase, exit works with no
        // round, in Ready and in Calling. The other phases lock it; from Result the way out is the
        // result panel.
        header.Exit.Enabled = !isPurchasing && caller?.Phase is null or BG75Phase.Ready or BG75Phase.Calling;
        // This can hide the window but never open it: a quit question still up when calling turns
        // into the claim wait disappears.
        quitWindow.Visible &= header.Exit.Enabled;
    }
}
