namespace Tivoran.Game.Core;

public static class LooseShuffle
{
    /// <summary>As many random swaps as there are items. It is not an even shuffle, and the games' odds rest on that.</summary>
    public static void SwapAbout<T>(this IRandom random, T[] items)
    {
        foreach (var _ in items)
        {
            var (a, b) = (random.Range(0, items.Length), random.Range(0, items.Length));
            (items[a], items[b]) = (items[b], items[a]);
        }
    }
}
