namespace Tivoran.Game.Keno;

/// <summary>What the player has put on the sheet. It knows its refusals and its saved form.</summary>
public abstract class KenoTicket
{
    /// <summary>How many chips a round costs.</summary>
    public virtual int Bets => 1;

    /// <summary>Why a round cannot start, if it cannot.</summary>
    public abstract string? Refusal { get; }

    /// <summary>Whether the play button is live.</summary>
    public virtual bool OffersPlay => Refusal is null;

    /// <summary>Whether drawing this number is a hit.</summary>
    public abstract bool Holds(int number);

    /// <summary>A click on the sheet.</summary>
    /// <returns>Why it was refused, if it was.</returns>
    public abstract string? Press(int number);

    public abstract void Load(CommonMgr player);

    public abstract void Save(CommonMgr player);
}
