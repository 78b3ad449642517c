/*
 * Pins the odds of the symbol draw, which may redraw a grid because of its wilds or scatters. Wild
 * odds are measured over 60,000 seeded grids, so the results repeat from run to run, while the
 * scatter threshold is hit exactly with scripted rolls. The machine numbers in the test data are
 * positions in Machines, so its order matters.
 */
using Tivoran.Game.Slots;

namespace Tivoran.Game.Tests.Slots;

public class SymbolDrawTests
{
    private static readonly SlotRules[] Machines = [SlotTables.Halloween, SlotTables.Fashion, SlotTables.NineLines];

    [Theory]
    [InlineData(0, 2, 2 / 3.0, 1 / 2.0)]
    [InlineData(0, 6, 1 / 2.0, 1 / 2.0)]
    [InlineData(0, 7, 0, 0)]
    [InlineData(1, 2, 3 / 4.0, 3 / 4.0)]
    [InlineData(1, 3, 2 / 3.0, 2 / 3.0)]
    [InlineData(1, 7, 0, 0)]
    [InlineData(2, 15, 1 / 2.0, 1 / 2.0)]
    public void AWildOnTheFirstReelSurvivesByBetStepAndRow(int machine, int step, double outerRow, double middleRow)
    {
        var rules = Machines[machine];
        // With the scatter excluded, n - 1 symbols can fill the reel's three different cells. A
        // given row holds the wild with chance 1 / (n - 1) and none does with chance (n - 4) / (n
        // - 1), which is where the divisor below comes from. ToList is needed because a second
        // pass over Draw would go on with the same random source and give other grids.
        var grids = Draw(rules, step, freeSpin: false).Where(grid => FirstReelLacks(grid, SymbolGrid.Scatter)).ToList();

        // Without a redraw, each row would hold the wild in one grid for every so many that have none.
        var unfiltered = grids.Count(grid => FirstReelLacks(grid, SymbolGrid.Wild)) / (rules.SymbolCount - 4.0);
        Assert.Equal(outerRow, grids.Count(grid => grid[0, 0] == SymbolGrid.Wild) / unfiltered, 0.04);
        Assert.Equal(middleRow, grids.Count(grid => grid[0, 1] == SymbolGrid.Wild) / unfiltered, 0.04);
    }

    [Theory]
    [InlineData(0, 1, 0, false)]
    [InlineData(0, 1, 1, true)]
    [InlineData(1, 15, 14, false)]
    [InlineData(1, 15, 15, true)]
    [InlineData(2, 15, 69, false)]
    [InlineData(2, 15, 70, true)]
    public void ThreeScattersStandMoreRarelyAtHigherSteps(int machine, int step, int roll, bool stands)
    {
        // Three cells per reel: the first three reels get a scatter and the last two none. The
        // roll then decides, and the plain cells serve a redraw, which ends with no scatters. On
        // machine 2 at step 15, a roll of 69 redraws and 70 stands.
        int[] scatters = [5, 0, 1, 5, 0, 1, 5, 0, 1, 2, 3, 4, 2, 3, 4];
        var plain = Enumerable.Range(0, 15).Select(cell => cell % 3);

        var grid = SymbolDraw.ShuffleSymbol(Machines[machine], step, freeSpin: false, new ScriptedRandom([.. scatters, roll, .. plain]));

        Assert.Equal(stands ? 3 : 0, grid.Scatters);
    }

    [Fact]
    public void NoGridHasFiveScattersAndNoFreeSpinHasThree()
    {
        // Max must equal the limit, so the sample also has to contain a grid with four scatters.
        Assert.Equal(4, Draw(SlotTables.Halloween, 1, freeSpin: false).Max(grid => grid.Scatters));
        Assert.Equal(2, Draw(SlotTables.Halloween, 1, freeSpin: true).Max(grid => grid.Scatters));
    }

    private static bool FirstReelLacks(SymbolGrid grid, int symbol) => Enumerable.Range(0, 3).All(row => grid[0, row] != symbol);

    private static IEnumerable<SymbolGrid> Draw(SlotRules rules, int step, bool freeSpin)
    {
        var random = new SeededRandom(7);
        return Enumerable.Range(0, 60_000).Select(_ => SymbolDraw.ShuffleSymbol(rules, step, freeSpin, random));
    }
}
