namespace Tivoran.Game.Slots;

/// <summary>Everything that decides the money of one machine.</summary>
public sealed record SlotRules
{
    public const int ShortestRun = 3;

    /// <summary>For each payline, the row that it crosses on each reel.</summary>
    public required IReadOnlyList<int[]> WinLine { get; init; }

    /// <summary>For each symbol, the line bets paid for a run of three, four and five.</summary>
    public required IReadOnlyList<int[]> PayTableRate { get; init; }

    /// <summary>The stake of a whole spin at each bet step, the first being step 1.</summary>
    public required IReadOnlyList<long> Bets { get; init; }

    public required int StartStep { get; init; }

    /// <summary>By bet step and row: how often a wild on the first reel is drawn again.</summary>
    public required Func<int, int, Chance> WildRedraw { get; init; }

    /// <summary>By bet step: how often a grid with three or four scatters is drawn again.</summary>
    public required Func<int, Chance> ScatterRedraw { get; init; }

    public bool HasFreeSpins { get; init; } = true;

    public int FreeSpinMultiplier { get; init; } = 1;

    public int SymbolCount => PayTableRate.Count;

    /// <summary>The symbols other than the wild and the scatter, the best first.</summary>
    public IEnumerable<int> PlainSymbolsByWorth => Enumerable.Range(0, SymbolCount)
        .Except([SymbolGrid.Wild, SymbolGrid.Scatter]).OrderByDescending(symbol => PayTableRate[symbol].Sum());

    public int Rate(int symbol, int run) => run < ShortestRun ? 0 : PayTableRate[symbol][run - ShortestRun];

    public long LineBet(long bet) => bet / WinLine.Count;

    public int FreeSpinsFor(int scatters) => !HasFreeSpins ? 0 : scatters switch { < 3 => 0, 3 => 5, 4 => 10, _ => 20 };
}
