/*
 * Deals numbers without repeats by removing each pick from its letter's pool. Nothing refills a
 * pool, so each card and each game's balls need their own instance.
 */
namespace Tivoran.Game.Bingo;

/// <summary>The numbers still to be drawn, in one pool for each letter.</summary>
public sealed class BingoNumbersGenerator(IRandom random)
{
    /// <summary>
    /// Pools are indexed by enum value, so Letters must run in value order from 0.
    /// </summary>
    private readonly List<int>[] pools = [.. BingoNumbersRanges.Letters.Select(letter => BingoNumbersRanges.NumbersOf(letter).ToList())];

    public bool CanGenerateNumberForLetter(BingoLetter letter) => pools[(int)letter].Count > 0;

    public int GenerateUniqueNumberForLetter(BingoLetter letter)
    {
        if (!CanGenerateNumberForLetter(letter))
        {
            throw new InvalidOperationException($"All numbers for letter {letter} were already generated");
        }

        var pool = pools[(int)letter];
        var number = random.Pick(pool);
        pool.Remove(number);
        return number;
    }
}
