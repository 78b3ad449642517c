namespace Tivoran.Game.Slots;

public static class PaylineJudge
{
    /// <summary>The paying lines of a grid, in line order.</summary>
    public static List<LineWin> FindMatchSymbol(SlotRules rules, SymbolGrid grid)
    {
        var wins = new List<LineWin>();
        for (var line = 0; line < rules.WinLine.Count; line++)
        {
            var (symbol, run) = ReadRun(grid, rules.WinLine[line]);
            if (rules.Rate(symbol, run) is > 0 and var rate)
            {
                wins.Add(new LineWin(line, symbol, run, rate));
            }
        }

        return wins;
    }

    // The first symbol that is no wild leads, even a scatter: wilds pay as themselves only five in a row.
    private static (int Symbol, int Run) ReadRun(SymbolGrid grid, int[] rows)
    {
        var lead = SymbolGrid.Wild;
        var run = 0;
        for (; run < SymbolGrid.Reels; run++)
        {
            var symbol = grid[run, rows[run]];
            if (lead == SymbolGrid.Wild)
            {
                lead = symbol;
            }
            else if (symbol != lead && symbol != SymbolGrid.Wild)
            {
                break;
            }
        }

        return (lead, run);
    }
}
