/*
 * Returns card indexes, not bets, and leaves the bets as they are. The public method turns a
 * descending order into an ascending one by negating the key; the private one partitions the
 * indexes in place and recurses on both sides.
 */
namespace Tivoran.Game.Keno;

/// <summary>Orders cards by their bets. This very quicksort, unstable as it is, decides which of equal cards comes first.</summary>
public static class BetOrder
{
    public static int[] Sort(IReadOnlyList<int> bets, bool ascending)
    {
        var cards = Enumerable.Range(0, bets.Count).ToArray();
        Sort(cards, card => ascending ? bets[card] : -bets[card], 0, cards.Length - 1);
        return cards;
    }

    private static void Sort(int[] cards, Func<int, int> key, int low, int high)
    {
        if (low >= high)
        {
            return;
        }

        var pivot = key(cards[low + ((high - low) / 2)]);
        var (i, j) = (low, high);
        while (true)
        {
            // Strict comparisons stop at keys equal to the pivot, so equal cards trade places too:
            // three bets of 0 give 2, 1, 0.
            while (i < high && key(cards[i]) < pivot)
            {
                i++;
            }

            while (j > low && pivot < key(cards[j]))
            {
                j--;
            }

            if (i > j)
            {
                break;
            }

            (cards[i], cards[j]) = (cards[j], cards[i]);
            (i, j) = (i + 1, j - 1);
        }

        Sort(cards, key, low, j);
        Sort(cards, key, i, high);
    }
}
