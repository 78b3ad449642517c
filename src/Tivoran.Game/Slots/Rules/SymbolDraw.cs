namespace Tivoran.Game.Slots;

/// <summary>Chooses a result before the reels move. There are no weights: each reel gets three different symbols.</summary>
public static class SymbolDraw
{
    /// <summary>The grid that a room opens with. It is never paid, so no redraw applies.</summary>
    public static SymbolGrid InitStartSymbol(SlotRules rules, IRandom random) => Complete(DrawReel(rules, random), rules, random);

    public static SymbolGrid ShuffleSymbol(SlotRules rules, int step, bool freeSpin, IRandom random)
    {
        while (true)
        {
            var first = DrawReel(rules, random);
            var wildRow = Array.IndexOf(first, SymbolGrid.Wild);
            if (wildRow >= 0 && rules.WildRedraw(step, wildRow).Happens(random))
            {
                continue;
            }

            var grid = Complete(first, rules, random);
            if (grid.Scatters < 3 || (!freeSpin && grid.Scatters < SymbolGrid.Reels && !rules.ScatterRedraw(step).Happens(random)))
            {
                return grid;
            }
        }
    }

    private static SymbolGrid Complete(int[] first, SlotRules rules, IRandom random)
    {
        var reels = new List<int[]>(SymbolGrid.Reels) { first };
        while (reels.Count < SymbolGrid.Reels)
        {
            reels.Add(DrawReel(rules, random));
        }

        return new SymbolGrid(reels);
    }

    private static int[] DrawReel(SlotRules rules, IRandom random) => [.. random.Distinct(SymbolGrid.Rows, 0, rules.SymbolCount)];
}
