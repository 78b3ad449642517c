namespace Tivoran.Game.Core;

public static class LooseShuffle
{
    /// <summary>Random swaps, by default one for each item. It is not an even shuffle, and the games' odds rest on that.</summary>
    public static void SwapAbout<T>(this IRandom random, IList<T> items, int? swaps = null)
    {
        for (var left = swaps ?? items.Count; left > 0; left--)
        {
            var (a, b) = (random.Range(0, items.Count), random.Range(0, items.Count));
            (items[a], items[b]) = (items[b], items[a]);
        }
    }
}
