namespace Tivoran.Game.Keno;

/// <summary>Each way is paid by the hits in its groups.</summary>
public sealed class WaysRules() : KenoRules(new WaysTicket())
{
    /// <summary>For a way of one, two and three groups, from 0 hits up.</summary>
    private static readonly int[][] PayoutRateOnEachWay = [[0, 0, 2, 44], [0, 0, 0, 3, 4, 54, 70], [0, 0, 0, 0, 1, 6, 38, 50, 60, 70]];

    public WaysTicket Groups => (WaysTicket)Ticket;

    public static IReadOnlyList<int> Rates(int groups) => PayoutRateOnEachWay[groups - 1];

    public int HitsOn(int way) => Seen.Count(number => Groups.GroupOf(number) is { } group && WaysTicket.Ways[way].Contains(group));

    public int ChipsWonOn(int way) => Groups.BetsOn(way) * Rates(WaysTicket.Ways[way].Length)[HitsOn(way)];

    public override long Pay(long chip) => chip * Enumerable.Range(0, WaysTicket.Ways.Count).Sum(ChipsWonOn);

    protected override int RedrawPercent(int hits, int step) => hits switch
    {
        WaysTicket.Spots => 100,
        > 2 => 0,
        _ => step switch { <= 5 => 31, <= 9 => 26, <= 12 => 21, <= 15 => 16, _ => 1 },
    };
}
