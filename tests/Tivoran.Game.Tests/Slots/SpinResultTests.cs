/*
 * Judges hand-built grids to pin how lines pay, how the line bet scales the win and when scatters
 * award free spins. A grid is given reel by reel, with the bottom cell first.
 */
using Tivoran.Game.Slots;

namespace Tivoran.Game.Tests.Slots;

public class SpinResultTests
{
    /// <summary>
    /// 8 is wild and 5 is the scatter. In 38336 the wild joins the 3s for a run of four, and in
    /// 88012 two wilds take the value of the 0 after them. A scatter ends the line, so 88885 pays
    /// nothing despite its four wilds.
    /// </summary>
    [Theory]
    [InlineData("38336", 3, 4, 30)]
    [InlineData("88012", 0, 3, 10)]
    [InlineData("88882", 2, 5, 90)]
    [InlineData("22852", 2, 3, 7)]
    [InlineData("88888", 8, 5, 200)]
    [InlineData("88885", 0, 0, 0)]
    [InlineData("58888", 0, 0, 0)]
    [InlineData("33433", 0, 0, 0)]
    public void ALinePaysTheRunThatItsFirstPlainSymbolLeads(string line, int symbol, int run, int rate)
    {
        var grid = new SymbolGrid([.. line.Select(digit => new[] { digit - '0', SymbolGrid.Scatter, SymbolGrid.Scatter })]);

        var wins = PaylineJudge.FindMatchSymbol(SlotTables.Halloween, grid).Where(win => win.Line == 1);

        Assert.Equal(rate == 0 ? [] : [new LineWin(1, symbol, run, rate)], wins);
    }

    [Fact]
    public void TheWinIsTheLineBetTimesAllRatesAndOnlyNineLineFreeSpinsDoubleIt()
    {
        // Five 0s along the bottom and three 1s along the top; no bent line matches.
        var grid = new SymbolGrid([[0, 2, 1], [0, 3, 1], [0, 4, 1], [0, 6, 7], [0, 6, 7]]);

        // The line bet is 180 / 9 = 20, doubled to 40 in a free spin. The other two machines
        // divide the bet by 25, giving 4 and 200,000.
        Assert.Equal(20 * (40 + 2), SpinResult.Judge(SlotTables.NineLines, grid, 180, freeSpin: false).Win);
        Assert.Equal(40 * (40 + 2), SpinResult.Judge(SlotTables.NineLines, grid, 180, freeSpin: true).Win);
        Assert.Equal(4 * (80 + 10 + 8 + 8), SpinResult.Judge(SlotTables.Halloween, grid, 100, freeSpin: true).Win);
        Assert.Equal(200_000 * (50 + 7 + 2 + 2), SpinResult.Judge(SlotTables.Fashion, grid, 5_000_000, freeSpin: true).Win);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 5)]
    [InlineData(4, 10)]
    public void ScattersAnywhereAwardFreeSpinsWhereTheMachineHasThem(int scatters, int spins)
    {
        // Puts the scatters in the top row of the last reels; with two of them, these are reels 3
        // and 4.
        var grid = new SymbolGrid([.. Enumerable.Range(0, 5).Select(reel => new[] { 0, 1, reel >= 5 - scatters ? 5 : 2 })]);

        Assert.Equal(spins, SpinResult.Judge(SlotTables.NineLines, grid, 9, freeSpin: false).FreeSpins);
        Assert.Equal(0, SpinResult.Judge(SlotTables.NineLinesWithoutFreeSpins, grid, 9, freeSpin: false).FreeSpins);
    }
}
