namespace Tivoran.Game.Core;

/// <summary>The bet steps that keno and video poker share, numbered from 1.</summary>
public static class ChipLadder
{
    public static IReadOnlyList<long> Amounts { get; } =
    [
        1, 5, 10, 25, 50, 100, 500, 1_000, 2_500, 5_000, 10_000, 50_000, 100_000, 500_000,
        1_000_000, 5_000_000, 10_000_000, 50_000_000, 100_000_000,
    ];

    public static int TopStep => Amounts.Count;

    public static long Amount(int step) => Amounts[Math.Clamp(step, 1, TopStep) - 1];
}
