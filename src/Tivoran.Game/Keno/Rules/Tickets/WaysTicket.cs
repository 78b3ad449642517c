namespace Tivoran.Game.Keno;

/// <summary>Nine spots in three groups of three, with bets dealt in turn to the seven ways of combining the groups.</summary>
public sealed class WaysTicket() : FreeCard(Spots), IChipBets
{
    public const int Spots = 9;
    public const string Incomplete = "You need select 9 spots.";

    private const int MostBets = 70;

    /// <summary>A's three places, then B's, then C's; 0 is free.</summary>
    private readonly int[] seats = new int[Spots];
    private int bets;

    public static IReadOnlyList<string> Ways { get; } = ["ABC", "AB", "AC", "BC", "A", "B", "C"];

    public override int Bets => bets;

    public override bool OffersPlay => Count == Spots;

    public override string? Refusal => !OffersPlay ? Incomplete : bets == 0 ? "At least you need 1 bet or more." : null;

    public char? GroupOf(int number) => Array.IndexOf(seats, number) is >= 0 and var seat ? (char)('A' + (seat / 3)) : null;

    public int BetsOn(int way) => (bets + Ways.Count - 1 - way) / Ways.Count;

    public string? ChangeBets(bool up)
    {
        bets = Math.Clamp(bets + (up ? 1 : -1), 0, MostBets);
        return null;
    }

    public void ClearBets() => bets = 0;

    /// <summary>A new mark takes the first free place, whichever group that is in.</summary>
    public override string? Press(int number)
    {
        var refusal = base.Press(number);
        if (refusal is null)
        {
            seats[Array.IndexOf(seats, Holds(number) ? 0 : number)] = Holds(number) ? number : 0;
        }

        return refusal;
    }

    public override void Load(CommonMgr player) => Stored = player.KenoSheetButton06;

    public override void Save(CommonMgr player) => player.KenoSheetButton06 = Stored;

    protected override void Replace(IEnumerable<int> numbers)
    {
        base.Replace(numbers);
        Array.Clear(seats);
        Marks.ToArray().CopyTo(seats, 0);
    }
}
