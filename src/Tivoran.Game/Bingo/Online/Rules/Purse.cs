namespace Tivoran.Game.Bingo.Online;

/// <summary>One player's stake in a round. Whatever it is told, and however often, a purchase is paid out or refunded only once.</summary>
/// <param name="changeCredits">Takes from or adds to the player's credits.</param>
public sealed class Purse(float stake, Action<long> changeCredits)
{
    private const float StartingMoney = 10000;

    /// <summary>Room money, which pays the stakes and takes the pot. It is not stored and never becomes credits.</summary>
    public float Money { get; private set; } = StartingMoney;

    /// <summary>The room money won in this round, if any.</summary>
    public float? Share { get; private set; }

    public PurchaseStatus Status { get; private set; }

    public IReadOnlyList<RangeCardBoard> Tickets { get; private set; } = [];

    public long Price { get; private set; }

    /// <summary>Whether credits are out that have been neither played to a result nor given back.</summary>
    public bool IsOwed => Status is PurchaseStatus.Asked or PurchaseStatus.Bought;

    public void Buy(IReadOnlyList<RangeCardBoard> tickets, long price)
    {
        (Tickets, Price, Status) = (tickets, price, PurchaseStatus.Asked);
        changeCredits(-price * tickets.Count);
    }

    public void Confirm()
    {
        if (Status == PurchaseStatus.Asked)
        {
            Status = PurchaseStatus.Bought;
            Money -= stake * Tickets.Count;
        }
    }

    public void Refund()
    {
        if (IsOwed)
        {
            Status = Status == PurchaseStatus.Asked ? PurchaseStatus.None : PurchaseStatus.Settled;
            changeCredits(Price * Tickets.Count);
        }
    }

    /// <returns>Null when there was nothing left to settle.</returns>
    public CreditResult? Settle(BallDraw draw)
    {
        if (Status != PurchaseStatus.Bought)
        {
            return null;
        }

        var result = CreditResult.Of(Tickets, Price, draw);
        Status = PurchaseStatus.Settled;
        changeCredits(result.Total);
        return result;
    }

    public void TakeShare(float share)
    {
        if (Share is null && Status is PurchaseStatus.Bought or PurchaseStatus.Settled)
        {
            (Money, Share) = (Money + share, share);
        }
    }

    /// <summary>A purchase that still awaits its answer carries over.</summary>
    public void NextRound() => (Status, Share) = (Status == PurchaseStatus.Settled ? PurchaseStatus.None : Status, null);
}
