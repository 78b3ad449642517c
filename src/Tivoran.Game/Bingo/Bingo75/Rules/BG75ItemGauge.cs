using static Tivoran.Game.Bingo.BG75Item;

namespace Tivoran.Game.Bingo;

/// <summary>Fills by a step for every ball that marks a card. When it is full, the item on offer can be opened.</summary>
public sealed class BG75ItemGauge(int cardCount, IRandom random)
{
    private static readonly BG75Item[] FirstOffers = [ExtraDaub, DoublePay, CoinSquare, CoinSquare, CoinSquare];
    private static readonly BG75Item[] LaterOffers = [ExtraDaub, DoublePay, CoinSquare, CoinSquare];
    private static readonly BG75Item[] OffersOnceDoubled = [ExtraDaub, CoinSquare, CoinSquare];

    private readonly int percentPerHit = cardCount <= 2 ? 10 : 8;
    private bool hasOpenedAny;

    /// <summary>None before the calls begin, and while the gauge empties after an item was opened.</summary>
    public BG75Item Offer { get; private set; }

    public int Percent { get; private set; }

    public bool IsFull => Percent == 100;

    public bool PayIsDoubled { get; private set; }

    public void OfferNext() => Offer = random.Pick(PayIsDoubled ? OffersOnceDoubled : hasOpenedAny ? LaterOffers : FirstOffers);

    public void Step()
    {
        if (Offer != None)
        {
            Percent = Math.Min(100, Percent + percentPerHit);
        }
    }

    /// <returns>The item won, or None when the gauge is not full.</returns>
    public BG75Item Open()
    {
        if (!IsFull)
        {
            return None;
        }

        var item = Offer;
        Offer = None;
        Percent = 0;
        hasOpenedAny = true;
        PayIsDoubled |= item == DoublePay;
        return item;
    }
}
