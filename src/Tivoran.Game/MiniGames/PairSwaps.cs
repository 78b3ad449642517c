namespace Tivoran.Game.MiniGames;

internal static class PairSwaps
{
    /// <summary>Mixes by swapping two places picked at random, which may be the same place.</summary>
    public static void SwapPairs<T>(this IRandom random, IList<T> items, int swaps)
    {
        for (var swap = 0; swap < swaps; swap++)
        {
            var (one, other) = (random.Range(0, items.Count), random.Range(0, items.Count));
            (items[one], items[other]) = (items[other], items[one]);
        }
    }
}
