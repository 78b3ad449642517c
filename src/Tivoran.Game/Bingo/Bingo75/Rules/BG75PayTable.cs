namespace Tivoran.Game.Bingo;

/// <summary>What a card pays, in multiples of its price.</summary>
public static class BG75PayTable
{
    public const long CoinSquareRate = 50;

    private const int Mega = 3;

    /// <summary>For one, two and three patterns, and then for each pattern beyond the third.</summary>
    public static IReadOnlyList<(string Name, long Rate)> Prizes { get; } = [("Single", 2), ("Double", 5), ("Triple", 10), ("Mega", 10)];

    /// <summary>The row of <see cref="Prizes"/> for a card with at least one pattern.</summary>
    public static int PrizeFor(int patterns) => Math.Min(patterns - 1, Mega);

    public static BG75Result Settle(long price, IReadOnlyList<int> claimedPerCard, bool doubled)
    {
        var counts = new int[Prizes.Count];
        foreach (var claimed in claimedPerCard.Where(claimed => claimed > 0))
        {
            // Megas replace the Triple rather than add to it, so four patterns pay the same as three.
            counts[PrizeFor(claimed)] += Math.Max(1, claimed - Mega);
        }

        var rate = Prizes.Zip(counts, (prize, count) => prize.Rate * count).Sum();
        return new BG75Result(claimedPerCard.Count, price, counts, doubled, price * rate * (doubled ? 2 : 1));
    }
}
