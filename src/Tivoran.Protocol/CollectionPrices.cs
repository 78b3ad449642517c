/*
 * Keeps two price lists in parallel: one index reads both, so they must stay equally long and
 * match ItemCount. Items sell at half price, except the last, at 1 both ways.
 */
namespace Tivoran.Protocol;

/// <summary>What the luxury items cost and fetch, by item index.</summary>
public static class CollectionPrices
{
    public const int ItemCount = 14;
    public const int MostHeld = 100;

    public static IReadOnlyList<long> Buy { get; } = [100, 300, 500, 1000, 2000, 4000, 5000, 25000, 30000, 50000, 45000, 80000, 90000, 1];

    public static IReadOnlyList<long> Sell { get; } = [50, 150, 250, 500, 1000, 2000, 2500, 12500, 15000, 25000, 22500, 40000, 45000, 1];

    public static string Key(int item) => $"collect_{item}";
}
