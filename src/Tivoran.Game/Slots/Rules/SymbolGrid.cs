namespace Tivoran.Game.Slots;

/// <summary>The fifteen symbols in the window. Reel 0 is the leftmost and row 0 the bottom one.</summary>
public sealed class SymbolGrid(IReadOnlyList<int[]> reels)
{
    public const int Reels = 5;
    public const int Rows = 3;
    public const int Scatter = 5;
    public const int Wild = 8;

    public int Scatters { get; } = reels.Count(reel => reel.Contains(Scatter));

    public int this[int reel, int row] => reels[reel][row];
}
