namespace Tivoran.Game.Bingo;

/// <summary>How a game's balls look: its numbers from 1 up, in coloured columns.</summary>
public sealed record BallSet(params IReadOnlyList<BallColumn> Columns)
{
    public static BallSet Lettered { get; } = new(
        new(1, 15, new SKColor(216, 216, 0), "B"),
        new(16, 30, new SKColor(27, 204, 0), "I"),
        new(31, 45, new SKColor(0, 149, 255), "N"),
        new(46, 60, new SKColor(193, 0, 214), "G"),
        new(61, 75, new SKColor(210, 0, 61), "O"));

    public BallColumn ColumnOf(int number) => Columns.First(column => number <= column.Last);
}
