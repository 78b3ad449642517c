/*
 * Pairs a letter with a number that is range-checked on construction: 0 throws.
 */
namespace Tivoran.Game.Bingo;

public sealed record BingoBall(BingoLetter Letter, int Number)
{
    public int Number { get; } = Number is >= 1 and <= BingoNumbersRanges.Highest
        ? Number
        : throw new ArgumentException($"Unable to create bingo ball for number {Number}");
}
