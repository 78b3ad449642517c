/*
 * Builds picks, shuffles and draws without repeats on IRandom.Range alone, so a seeded source
 * repeats their results.
 */
namespace Tivoran.Game.Core;

public static class RandomExtensions
{
    /// <summary>
    /// The list must hold at least one item.
    /// </summary>
    public static T Pick<T>(this IRandom random, IReadOnlyList<T> items) => items[random.Range(0, items.Count)];

    public static void Shuffle<T>(this IRandom random, IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            // The range includes i itself, so an item may stay where it is; otherwise some orders
            // could never come up.
            var other = random.Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>Different numbers from <paramref name="min"/> up to but not including <paramref name="max"/>, in the order drawn.</summary>
    public static List<int> Distinct(this IRandom random, int count, int min, int max)
    {
        var drawn = new List<int>(count);
        // Repeats are drawn again, so count must not exceed max - min, or the loop never ends.
        while (drawn.Count < count)
        {
            var number = random.Range(min, max);
            if (!drawn.Contains(number))
            {
                drawn.Add(number);
            }
        }

        return drawn;
    }
}
