namespace Tivoran.Game.Keno;

/// <summary>The cells around the sheet's edge. Nothing changes it, so nothing is stored.</summary>
public sealed class BorderTicket : KenoTicket
{
    public const int Spots = 32;

    public override string? Refusal => null;

    public override bool Holds(int number) => number is <= 10 or > 70 || number % 10 is 0 or 1;

    public override string? Press(int number) => null;

    public override void Load(CommonMgr player)
    {
    }

    public override void Save(CommonMgr player)
    {
    }
}
