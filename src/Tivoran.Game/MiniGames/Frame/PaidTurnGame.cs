/*
 * Offers a second way into a game beside the free turn: plays that are bought, counted in the turn
 * state and spent one by one. Both ways end in StartGame, which learns from its flag which reward
 * applies. PaidOffer watches the count and swaps its play and buy buttons by itself.
 */
namespace Tivoran.Game.MiniGames;

/// <summary>A free-turn game that also sells extra plays.</summary>
public abstract class PaidTurnGame : FreeTurnGame
{
    private const float RefreshDelay = 0.5f;

    private readonly PaidOffer offer;

    protected PaidTurnGame(MiniGame terms, PlayPack pack)
        : base(terms)
    {
        Pack = pack;
        offer = new PaidOffer(pack, Turn, ClickedPaidButton, ClickedBuyButton);
        StartPanel = Panels.Add(new StartPanel(terms, new Offer(FreeButton, "FREE GAME", pack.FreeReward), offer));
    }

    protected PlayPack Pack { get; }

    protected StartPanel StartPanel { get; }

    protected override void Start()
    {
        base.Start();
        LogEvent($"{Pack.Game}-Open");
    }

    protected abstract void StartGame(bool paid);

    protected sealed override void StartFreeGame() => StartGame(paid: false);

    protected virtual void ClickedPaidButton() => WhenOnline(() =>
    {
        if (Turn.AvailableCount > 0)
        {
            // Lowered before the save, which is given only the turn and not the new count.
            Turn.AvailableCount--;
            Data.Save_TZ_GameCnt(Terms.Turn);
            StartGame(paid: true);
        }
    });

    protected virtual void ClickedBuyButton() => WhenOnline(() =>
    {
        // The product itself raises and saves the count when granted; this callback only
        // celebrates, half a second later.
        Game.Purchases.BuyProductID(Pack.ProductFor(Terms), this, granted: () => After(RefreshDelay, Celebrate));
        LogEvent($"{Pack.Game}-Item", PlayPack.Price);
    });

    protected override void OnBack()
    {
        // Neither game answers the back key.
    }

    private void Celebrate()
    {
        Sound("SpinCollect");
        offer.Pop();
        Coins.Sparkle(offer.ToCanvas(), 24);
    }
}
