/*
 * Steps reels by hand, without a screen, to pin when they come to rest and which pictures they
 * show. Both tests read the three visible cells through Window and compare them with the drawn
 * grid or with an earlier view.
 */
using Tivoran.Game.Slots;

namespace Tivoran.Game.Tests.Slots;

public class ReelTests
{
    /// <summary>
    /// A stop at step 5 leaves the first reel's rest step unchanged and brings the later ones to
    /// rest together. A gentle stop at step 100 comes after reels 0 and 1 have rested at 70 and 93,
    /// so it shortens just the last three.
    /// </summary>
    [Theory]
    [InlineData(false, 0, new[] { 54, 71, 88, 106, 123 })]
    [InlineData(false, 5, new[] { 54, 56, 56, 56, 56 })]
    [InlineData(true, 0, new[] { 70, 93, 116, 139, 162 })]
    [InlineData(true, 5, new[] { 70, 76, 76, 76, 76 })]
    [InlineData(true, 100, new[] { 70, 93, 105, 105, 105 })]
    public void ReelsRestInTurnOnTheDrawnGridWheneverStopIsPressed(bool gentle, int stopAt, int[] restSteps)
    {
        var random = new SeededRandom(3);
        var grid = SymbolDraw.InitStartSymbol(SlotTables.Halloween, random);
        for (var index = 0; index < SymbolGrid.Reels; index++)
        {
            var reel = new Reel(index, gentle ? ReelPace.Gentle : ReelPace.Brisk);
            reel.Spin(grid, 10, random);
            var step = 0;
            do
            {
                // Counting starts at 1, so a stopAt of 0 means that no stop is requested.
                if (++step == stopAt)
                {
                    reel.RequestStop();
                }
            }
            while (!reel.Step());

            Assert.Equal(restSteps[index], step);
            Assert.Equal([grid[index, 0], grid[index, 1], grid[index, 2]], Window(reel));
        }
    }

    [Fact]
    public void TheWindowKeepsItsPicturesWhenASpinStartsAndWhenItLands()
    {
        var random = new SeededRandom(3);
        var reel = new Reel(4, ReelPace.Brisk);
        reel.Show(SymbolDraw.InitStartSymbol(SlotTables.Halloween, random), 10, random);
        var shown = Window(reel);

        reel.Spin(SymbolDraw.InitStartSymbol(SlotTables.Halloween, random), 10, random);
        Assert.Equal(shown, Window(reel));

        do
        {
            // Taken before the step, so after the loop it holds the view just before landing.
            shown = Window(reel);
        }
        while (!reel.Step());
        Assert.Equal(shown, Window(reel));
    }

    private static int[] Window(Reel reel)
    {
        // The offset, rounded to whole cells, tells how far the strip has moved past its starting
        // cell.
        var bottom = Reel.BottomCell - (int)MathF.Round(reel.Offset / Reel.CellHeight);
        return [reel[bottom], reel[bottom + 1], reel[bottom + 2]];
    }
}
