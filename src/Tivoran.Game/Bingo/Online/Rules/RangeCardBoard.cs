namespace Tivoran.Game.Bingo.Online;

/// <summary>A ticket: three rows of five numbers in nine columns. A column may be empty, and is not sorted.</summary>
/// <param name="Ball">The cells, down each column in turn; 0 is a blank.</param>
public sealed record RangeCardBoard(IReadOnlyList<int> Ball)
{
    public const int Columns = 9;
    public const int Rows = 3;
    public const int Numbers = Rows * PerRow;

    private const int PerRow = 5;

    public static (int First, int Last) RangeOf(int column) =>
        (Math.Max(1, column * 10), column == Columns - 1 ? BallDraw.Highest : (column * 10) + 9);

    public static RangeCardBoard Generate(IRandom random)
    {
        int[] cells = [.. Enumerable.Range(0, Columns).Select(RangeOf).SelectMany(range => random.Distinct(Rows, range.First, range.Last + 1))];
        for (var row = 0; row < Rows; row++)
        {
            foreach (var column in random.Distinct(Columns - PerRow, 0, Columns))
            {
                cells[(column * Rows) + row] = 0;
            }
        }

        return new RangeCardBoard(cells);
    }

    /// <summary>Whether <see cref="Generate"/> could have made it.</summary>
    public bool IsWellFormed() => Ball.Count == Columns * Rows
        && Ball.Index().All(cell => cell.Item == 0 || IsInColumn(cell.Item, cell.Index / Rows))
        && Enumerable.Range(0, Rows).All(row => Row(row).Count() == PerRow)
        && Ball.Where(number => number != 0).Distinct().Count() == Numbers;

    public IEnumerable<int> Row(int row) => Ball.Where((number, cell) => number != 0 && cell % Rows == row);

    /// <summary>The complete rows; three are a full house.</summary>
    public int Lines(BallDraw draw) => Enumerable.Range(0, Rows).Count(row => Row(row).All(draw.IsCalled));

    public int Remaining(BallDraw draw) => Numbers - Ball.Count(draw.IsCalled);

    private static bool IsInColumn(int number, int column) => number >= RangeOf(column).First && number <= RangeOf(column).Last;
}
