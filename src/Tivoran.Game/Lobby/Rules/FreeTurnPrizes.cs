namespace Tivoran.Game.Lobby;

/// <summary>What the wheel, the gift boxes and the shootout pay. Every entry of a table is equally likely.</summary>
public static class FreeTurnPrizes
{
    public const int SectorDegrees = 30;
    public const int GiftBoxes = 4;

    private static readonly long[] Gifts = [20, 50, 100, 200];
    private static readonly long[] Goals = [20, 50, 100, 150, 200];

    /// <summary>By sector: sector n comes under the pointer when the wheel has turned n + 1 sectors clockwise from its rest.</summary>
    public static IReadOnlyList<long> Wheel { get; } = [20, 60, 140, 20, 40, 180, 20, 60, 100, 20, 40, 200];

    public static int DrawSector(IRandom random) => random.Range(0, Wheel.Count);

    public static long[] FillGiftBoxes(IRandom random) => [.. Enumerable.Range(0, GiftBoxes).Select(_ => random.Pick(Gifts))];

    public static long DrawShootout(IRandom random) => random.Pick(Goals);
}
