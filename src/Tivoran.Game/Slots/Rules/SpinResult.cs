/*
 * Draws a grid and turns it into money and free spins. The step sways only the redraw odds, the
 * bet only the win.
 */
namespace Tivoran.Game.Slots;

/// <summary>One spin, drawn and judged.</summary>
public sealed record SpinResult(SymbolGrid Grid, IReadOnlyList<LineWin> Lines, long Win, int FreeSpins)
{
    public static SpinResult Play(SlotRules rules, int step, long bet, bool freeSpin, IRandom random) =>
        Judge(rules, SymbolDraw.ShuffleSymbol(rules, step, freeSpin, random), bet, freeSpin);

    public static SpinResult Judge(SlotRules rules, SymbolGrid grid, long bet, bool freeSpin)
    {
        var lines = PaylineJudge.FindMatchSymbol(rules, grid);
        // With 25 lines, a bet of 100 and rates of 10 and 5 pay 4 * 15 = 60.
        var win = rules.LineBet(bet) * lines.Sum(line => line.Rate) * (freeSpin ? rules.FreeSpinMultiplier : 1);
        return new SpinResult(grid, lines, win, rules.FreeSpinsFor(grid.Scatters));
    }
}
