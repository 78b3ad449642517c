namespace Tivoran.Game.Scratch.Rules;

/// <summary>A row of a payout table. The amount is a multiple of the bet; the draw does not consult the odds.</summary>
public readonly record struct Payout(int Odds, int Amount);

/// <summary>The payout tables and the outcome draw, which are the same for every kind of ticket.</summary>
public static class Payouts
{
    public const int Losing = -1;

    private static readonly Payout[] Bet1 =
        [new(3, 1), new(4, 3), new(8, 5), new(20, 10), new(50, 25), new(3700, 50), new(8000, 150), new(480000, 300)];

    private static readonly Payout[] Bet3 =
        [new(3, 1), new(4, 2), new(9, 5), new(20, 10), new(40, 20), new(100, 50), new(8000, 100), new(480000, 200)];

    private static readonly Payout[] Bet5And10 =
        [new(3, 1), new(4, 2), new(9, 5), new(20, 10), new(40, 20), new(100, 25), new(8000, 50), new(480000, 100)];

    /// <summary>The lowest draw out of a thousand that wins each row.</summary>
    private static readonly int[] RowStarts = [700, 800, 900, 950, 970, 980, 990, 995];

    public static IReadOnlyList<Payout> ForBet(int bet) => bet switch
    {
        1 => Bet1,
        3 => Bet3,
        5 or 10 => Bet5And10,
        _ => throw new ArgumentOutOfRangeException(nameof(bet), bet, "A ticket costs 1, 3, 5 or 10."),
    };

    /// <summary>The winning row, or <see cref="Losing"/>.</summary>
    public static int GetPayoutIndex(IRandom random)
    {
        var draw = random.Range(0, 1000);
        return Array.FindLastIndex(RowStarts, start => start <= draw);
    }
}
