using Tivoran.Game.Slots;

namespace Tivoran.Game.Tests.Slots;

public class BoxBonusTests
{
    // The rolls: the opening arrangement, then arrangements for the reveal, each followed by a redraw roll unless the box is empty.
    [Theory]
    [InlineData(3, new[] { 0, 3, 60 }, 12)]
    [InlineData(3, new[] { 0, 3, 59, 6 }, 0)]
    [InlineData(4, new[] { 7, 1, 99 }, 10)]
    [InlineData(4, new[] { 7, 7, 99 }, 4)]
    [InlineData(0, new[] { 1, 1 }, 0)]
    public void APrizeMayBeDrawnAgainAndAnEmptyBoxNeverIs(int box, int[] rolls, int multiplier)
    {
        var bonus = new BoxBonus(new ScriptedRandom(rolls));

        bonus.InitBonusGame();

        Assert.Equal(multiplier, bonus.OpenBonusBox(box));
        Assert.Equal(multiplier, bonus.Multipliers[box]);
    }
}
