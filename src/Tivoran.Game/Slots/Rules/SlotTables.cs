/*
 * Gives each machine its numbers as a SlotRules. A row's place in PayTableRate is the symbol's
 * number, so row 5 stays the scatter, without line pay, and row 8 the wild. Each stake is a
 * multiple of the line count, so LineBet divides it without loss.
 */
namespace Tivoran.Game.Slots;

/// <summary>The lines, pays, stakes and redraw odds of the machines.</summary>
public static class SlotTables
{
    /// <summary>
    /// Must stand above Fashion, which copies it, as static initialisers run in text order. At
    /// steps 1 and 2 a first-reel wild in the middle row falls through to 1 in 2; from step 7 it is
    /// always redrawn.
    /// </summary>
    public static SlotRules Halloween { get; } = new()
    {
        WinLine =
        [
            [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
            [0, 0, 1, 2, 2], [2, 2, 1, 0, 0], [1, 1, 0, 1, 1], [1, 1, 2, 1, 1], [0, 1, 0, 1, 0],
            [2, 1, 2, 1, 2], [0, 1, 1, 1, 0], [2, 1, 1, 1, 2], [1, 0, 1, 2, 1], [1, 2, 1, 0, 1],
            [1, 0, 0, 0, 1], [1, 2, 2, 2, 1], [0, 0, 0, 1, 2], [2, 2, 2, 1, 0], [0, 1, 2, 2, 2],
            [2, 1, 0, 0, 0], [0, 0, 1, 0, 0], [2, 2, 1, 2, 2], [1, 1, 1, 0, 1], [1, 1, 1, 2, 1],
        ],
        PayTableRate =
        [
            [10, 50, 80], [8, 40, 70], [7, 30, 90], [6, 30, 90], [5, 25, 75],
            [0, 0, 0], [4, 20, 60], [2, 10, 30], [20, 100, 200], [3, 15, 45],
        ],
        Bets = [25, 50, 100, 250, 500, 1_000, 2_500, 5_000, 10_000, 50_000, 100_000, 500_000, 500_000, 1_000_000, 5_000_000],
        StartStep = 3,
        WildRedraw = (step, row) => step switch { <= 2 when row != 1 => new(1, 3), <= 6 => new(1, 2), _ => Chance.Always },
        ScatterRedraw = step => new(step, 19),
    };

    /// <summary>
    /// Lines, stakes and scatter odds stay those of Halloween; the wild's row makes no difference
    /// here.
    /// </summary>
    public static SlotRules Fashion { get; } = Halloween with
    {
        PayTableRate =
        [
            [7, 30, 50], [2, 40, 50], [5, 30, 90], [6, 30, 40], [5, 25, 75],
            [0, 0, 0], [2, 20, 60], [2, 10, 30], [20, 50, 100], [4, 20, 45],
        ],
        WildRedraw = (step, _) => step switch { <= 2 => new(1, 4), <= 6 => new(1, 3), _ => Chance.Always },
    };

    /// <summary>
    /// The scatter odds climb with the step: 48 in 100 at step 4, 70 at step 15.
    /// </summary>
    public static SlotRules NineLines { get; } = new()
    {
        WinLine =
        [
            [2, 2, 2, 2, 2], [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
            [0, 0, 1, 0, 0], [2, 2, 1, 2, 2], [1, 0, 0, 0, 1], [1, 2, 2, 2, 1],
        ],
        PayTableRate =
        [
            [4, 10, 40], [2, 8, 30], [5, 15, 30], [6, 20, 50], [5, 25, 60],
            [0, 0, 0], [2, 8, 20], [3, 10, 15], [20, 50, 100],
        ],
        Bets = [9, 18, 54, 180, 540, 1_800, 2_700, 5_400, 18_000, 27_000, 180_000, 270_000, 540_000, 1_800_000, 2_700_000],
        StartStep = 4,
        WildRedraw = (_, _) => new(1, 2),
        ScatterRedraw = step => new((2 * step) + 40, 100),
        FreeSpinMultiplier = 2,
    };

    /// <summary>
    /// Three or four scatters are still redrawn here, though they would earn nothing.
    /// </summary>
    public static SlotRules NineLinesWithoutFreeSpins { get; } = NineLines with { HasFreeSpins = false };
}
