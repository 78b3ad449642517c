namespace Tivoran.Game.Bingo;

/// <summary>The squares of a five-by-five card, numbered down each column in turn from the top of B.</summary>
public static class CardGrid
{
    public const int Side = 5;
    public const int Squares = Side * Side;
    public const int Centre = 12;

    /// <summary>The winning shapes: five columns, two diagonals, five rows and the four corners.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> Patterns { get; } =
    [
        .. Enumerable.Range(0, Side).Select(column => Line(row => Square(column, row))),
        Line(step => Square(step, step)),
        Line(step => Square(Side - 1 - step, step)),
        .. Enumerable.Range(0, Side).Select(row => Line(column => Square(column, row))),
        [0, 4, 20, 24],
    ];

    public static int Square(int column, int row) => (Side * column) + row;

    public static int ColumnOf(int square) => square / Side;

    public static int RowOf(int square) => square % Side;

    public static IEnumerable<IReadOnlyList<int>> CompletePatterns(Func<int, bool> counts) =>
        Patterns.Where(pattern => pattern.All(counts));

    private static int[] Line(Func<int, int> squareAt) => [.. Enumerable.Range(0, Side).Select(squareAt)];
}
