namespace Tivoran.Game.Bingo;

/// <summary>One game's 75 balls.</summary>
public sealed class BingoBallGenerator(IRandom random)
{
    private readonly BingoNumbersGenerator numbers = new(random);

    public bool CanGenerateBalls() => BingoNumbersRanges.Letters.Any(numbers.CanGenerateNumberForLetter);

    /// <summary>The letter is drawn first, so every letter with numbers left is as likely as the next, however few it has.</summary>
    public BingoBall GenerateRandomBingoBall()
    {
        while (CanGenerateBalls())
        {
            var letter = random.Pick(BingoNumbersRanges.Letters);
            if (numbers.CanGenerateNumberForLetter(letter))
            {
                return new BingoBall(letter, numbers.GenerateUniqueNumberForLetter(letter));
            }
        }

        throw new InvalidOperationException("All balls were already generated");
    }
}
