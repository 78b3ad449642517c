using Tivoran.Game.Core;

namespace Tivoran.Game.Bingo.Bingo75.Rules;

public static class SwapShuffle
{
    /// <summary>
    /// As many random swaps as there are numbers. This leaves more of them in place than an even shuffle would;
    /// the game's odds rest on it, so it is not to be replaced by one.
    /// </summary>
    public static int[] ShuffleArray(IEnumerable<int> ascending, IRandom random)
    {
        int[] numbers = [.. ascending];
        for (var swap = 0; swap < numbers.Length; swap++)
        {
            var first = random.Range(0, numbers.Length);
            var second = random.Range(0, numbers.Length);
            (numbers[first], numbers[second]) = (numbers[second], numbers[first]);
        }

        return numbers;
    }
}
