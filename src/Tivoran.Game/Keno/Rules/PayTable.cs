namespace Tivoran.Game.Keno;

/// <summary>Multiples of the stake: a row for each of 3 to 10 spots, listing 1 hit, 2 hits and so on.</summary>
public sealed class PayTable(params int[][] rows)
{
    public int Rate(int spots, int hits) => Row(spots).ElementAtOrDefault(hits - 1);

    /// <summary>The hit counts that pay, lowest first.</summary>
    public IEnumerable<int> PayingHits(int spots) => Enumerable.Range(1, Row(spots).Length).Where(hits => Rate(spots, hits) > 0);

    private int[] Row(int spots) => rows.ElementAtOrDefault(spots - FreeCard.FewestSpots) ?? [];
}
