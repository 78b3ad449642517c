/*
 * Checks the 75-ball rules without a screen: the ball generator, the layout of a card and the
 * judging of a claim. Fixed seeds make the draws repeatable, and the claim cases name squares, not
 * numbers, so they hold for whatever card the seed gives.
 */
using Tivoran.Game.Bingo;

namespace Tivoran.Game.Tests.Bingo;

public class BingoCardRulesTests
{
    [Fact]
    public void EveryBallComesOnceWithItsLetterAndThereIsNoSeventySixth()
    {
        var generator = new BingoBallGenerator(new SeededRandom(1));
        var balls = Enumerable.Range(0, 75).Select(_ => generator.GenerateRandomBingoBall()).OrderBy(ball => ball.Number).ToList();

        Assert.Equal(Enumerable.Range(1, 75), balls.Select(ball => ball.Number));
        // Sorted by number, the letters must run in blocks of 15: ball 15 is still a B and ball 16
        // the first I.
        Assert.Equal("BINGO".SelectMany(letter => Enumerable.Repeat($"{letter}", 15)), balls.Select(ball => $"{ball.Letter}"));
        Assert.Equal("All balls were already generated", Assert.Throws<InvalidOperationException>(generator.GenerateRandomBingoBall).Message);
    }

    [Fact]
    public void ACardHasTwentyFiveDifferentNumbersEachUnderItsLetter()
    {
        var numbers = new BingoCard(new SeededRandom(1)).Numbers;

        Assert.Distinct(numbers);
        Assert.All(numbers, (number, square) => Assert.Contains(number, BingoNumbersRanges.NumbersOf((BingoLetter)(square / 5))));
    }

    /// <summary>
    /// Squares count down the columns, so 2, 7, 12, 17, 22 is a row. An uncalled 12 does not spoil
    /// the four corners, the centre is not free, and pressing 4 twice removes its daub.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 2, 7, 12, 17, 22 }, new int[0])]
    [InlineData(true, new[] { 0, 4, 20, 24, 12 }, new[] { 12 })]
    [InlineData(true, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 }, new[] { 3 })]
    [InlineData(false, new[] { 2, 7, 12, 17, 22 }, new[] { 17 })]
    [InlineData(false, new[] { 2, 7, 17, 22 }, new int[0])]
    [InlineData(false, new[] { 0, 1, 2, 3, 4, 4 }, new int[0])]
    [InlineData(false, new int[0], new int[0])]
    public void AClaimNeedsOnePatternBothDaubedAndCalled(bool wins, int[] pressed, int[] uncalled)
    {
        var card = new BingoCard(new SeededRandom(1));
        Array.ForEach(pressed, card.ToggleDaub);

        card.Claim(number => !uncalled.Any(square => card.Numbers[square] == number));
        Assert.Equal((true, wins), (card.Finished, card.IsWinBingo));

        // The second claim reverses which numbers count as called, so a verdict that could still
        // change would flip here.
        card.Claim(_ => !wins);
        Assert.Equal(wins, card.IsWinBingo);
    }
}
