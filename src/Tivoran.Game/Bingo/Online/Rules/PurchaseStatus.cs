namespace Tivoran.Game.Bingo.Online;

public enum PurchaseStatus
{
    None,

    /// <summary>Paid for, but the master has not answered yet.</summary>
    Asked,
    Bought,

    /// <summary>Paid out or refunded; the tickets stay on the table until the room resets.</summary>
    Settled,
}
