namespace Tivoran.Game.Bingo;

/// <summary>How 75 numbers divide among the letters: B has 1 to 15, I has 16 to 30, and so on.</summary>
public static class BingoNumbersRanges
{
    public const int PerLetter = 15;
    public const int Highest = 75;

    public static IReadOnlyList<BingoLetter> Letters { get; } = Enum.GetValues<BingoLetter>();

    public static IEnumerable<int> NumbersOf(BingoLetter letter) => Enumerable.Range(((int)letter * PerLetter) + 1, PerLetter);
}
