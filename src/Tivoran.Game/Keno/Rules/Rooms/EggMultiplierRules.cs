/*
 * Multiplies a table win by the eggs caught, which EggRules lays and counts.
 */
namespace Tivoran.Game.Keno;

/// <summary>One, two or three eggs multiply a win.</summary>
public sealed class EggMultiplierRules() : EggRules(PayoutRate, eggCount: 3)
{
    private static readonly PayTable PayoutRate = new(
        [0, 2, 23],
        [0, 1, 5, 60],
        [0, 1, 2, 4, 200],
        [0, 0, 2, 5, 46, 750],
        [0, 0, 1, 3, 12, 225, 2000],
        [0, 0, 1, 4, 6, 46, 450, 2000],
        [0, 0, 0, 1, 5, 35, 225, 1500, 2000],
        [0, 0, 0, 1, 4, 8, 60, 300, 1500, 2000]);

    /// <summary>By eggs caught.</summary>
    public static IReadOnlyList<int> Multipliers { get; } = [1, 2, 3, 6];

    /// <summary>
    /// Stays 1 until all balls are in and the card wins, so the factor never shows early. Two eggs
    /// give 3.
    /// </summary>
    public override int Multiplier => Landed == BallCount && Wins ? Multipliers[EggsCaught] : 1;
}
