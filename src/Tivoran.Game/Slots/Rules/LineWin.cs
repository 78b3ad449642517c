namespace Tivoran.Game.Slots;

/// <summary>A paying line: its index, the symbol it pays as, how many reels the run covers and its rate in line bets.</summary>
public readonly record struct LineWin(int Line, int Symbol, int Run, int Rate);
