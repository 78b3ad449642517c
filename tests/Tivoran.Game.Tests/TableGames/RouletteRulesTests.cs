/*
 * Checks the roulette betting layout, the memory for repeated bets and the wheel, all without a
 * screen. Layout tests look a bet up by chip position and settle it against the pockets, and the
 * wheel test steps whole spins frame by frame.
 */
using Tivoran.Game.TableGames.Roulette.Rules;

namespace Tivoran.Game.Tests.TableGames;

public class RouletteRulesTests
{
    [Theory]
    [InlineData(1, 38, 360)]
    [InlineData(2, 57, 180)]
    [InlineData(3, 12, 120)]
    [InlineData(4, 22, 90)]
    [InlineData(5, 1, 70)]
    [InlineData(6, 11, 60)]
    [InlineData(12, 6, 30)]
    [InlineData(18, 6, 20)]
    public void EveryBetOfASizeIsOnTheTableWithinReachAndPays(int numbers, int bets, long returnOnTen)
    {
        var spaces = BetLayout.Spaces.Where(space => space.WinningNumbers.Count == numbers).ToList();

        // Spaces can share the same numbers, so they are counted by their numbers.
        Assert.Equal(bets, spaces.DistinctBy(space => string.Join(' ', space.WinningNumbers)).Count());
        Assert.All(spaces, space =>
        {
            Assert.Same(space, BetLayout.At(space.Centre));
            // Summing over every pocket checks wins and losses together. A five-number bet of 10
            // must total 5 * 70 = 350, so a payout on any other number would show up.
            Assert.Equal(numbers * returnOnTen, Pockets.Numbers.Sum(result => space.ResolveBet(10, result)));
        });
    }

    /// <summary>
    /// Whole coordinates are borders between cells and halves are centres. (0.5, 1) touches 1 and
    /// 2, and (1, 2) is the corner of 2, 3, 5 and 6. -1 is the double zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 0, -1, 1, 2, 3 })]
    [InlineData(-0.5f, 2.5f, new[] { -1 })]
    [InlineData(0.5f, 1, new[] { 1, 2 })]
    [InlineData(1, 2, new[] { 2, 3, 5, 6 })]
    [InlineData(11, 2.5f, new[] { 33, 36 })]
    [InlineData(11.5f, 0, new[] { 34, 35, 36 })]
    [InlineData(2, 0, new[] { 4, 5, 6, 7, 8, 9 })]
    [InlineData(12.5f, 1.5f, new[] { 2, 5, 8, 11, 14, 17, 20, 23, 26, 29, 32, 35 })]
    public void AChipCoversTheNumbersItTouches(float x, float y, int[] numbers) =>
        Assert.Equal(numbers, BetLayout.At(new Vector2(x, y))!.WinningNumbers);

    [Fact]
    public void ABetThatCannotBeAffordedWholeIsForgotten()
    {
        var bets = new BetHistoryManager();
        bets.Add(new PlacedChip(BetLayout.Straight(7), 500));
        bets.Add(new PlacedChip(BetLayout.Straight(8), 100));
        // Settling ends the round and makes its chips the ones to repeat.
        bets.Settle(0);

        Assert.Equal(2, bets.Rebet(600).Count);
        Assert.Empty(bets.Rebet(599));
        // 600 would have been enough before, but the failed attempt with 599 has cleared the bets.
        Assert.Empty(bets.Rebet(600));
    }

    [Fact]
    public void TheBallSettlesInSixToNineSecondsAndStaysOnTheNumberReported()
    {
        var random = new SeededRandom(5);
        var wheel = new AmericanWheel();
        for (var spin = 0; spin < 200; spin++)
        {
            wheel.Spin(random);
            // Ten seconds of frames run past the nine-second limit, so the checks below see the
            // ball after it has settled. ToList makes all the steps happen before the ball is
            // examined.
            var frames = Enumerable.Range(0, 10 * AmericanWheel.FramesPerSecond).Select(_ => wheel.Step()).ToList();

            var (frame, (_, _, result)) = Assert.Single(frames.Index(), step => step.Item.Result is not null);
            Assert.InRange(frame / (double)AmericanWheel.FramesPerSecond, 6, 9);
            Assert.True(wheel.Ball.IsAmongPockets);
            // The wheel's angle is subtracted because the pockets turn with it.
            Assert.Equal(result, Pockets.Numbers[Pockets.At(wheel.Ball.Angle - wheel.Angle)]);
        }
    }
}
