namespace Tivoran.Game.MiniGames.SlidePuzzle.Rules;

/// <summary>Tiles are numbered from 1, row by row from the top left. The last number is the gap.</summary>
public sealed class SlideBoard(int size)
{
    /// <summary>An odd number of moves can never lead back to the solved picture.</summary>
    public const int ShuffleMoves = 51;

    private readonly int[] cells = [.. Enumerable.Range(0, size * size)];
    private int lastShuffled;

    public int Size => size;

    public int Gap => cells.Length;

    public bool IsSolved => cells.Index().All(tile => tile.Item == tile.Index);

    public (int Column, int Row) CellOf(int tile) => (cells[tile - 1] % size, cells[tile - 1] / size);

    public bool CanSlide(int tile)
    {
        var (from, to) = (CellOf(tile), CellOf(Gap));
        return Math.Abs(from.Column - to.Column) + Math.Abs(from.Row - to.Row) == 1;
    }

    public bool Slide(int tile)
    {
        if (!CanSlide(tile))
        {
            return false;
        }

        (cells[tile - 1], cells[Gap - 1]) = (cells[Gap - 1], cells[tile - 1]);
        return true;
    }

    /// <summary>Makes one legal move that does not undo the one before, so every deal can be solved.</summary>
    /// <returns>The tile that moved.</returns>
    public int ShuffleOnce(IRandom random)
    {
        int tile;
        do
        {
            tile = random.Range(1, Gap);
        }
        while (tile == lastShuffled || !Slide(tile));

        lastShuffled = tile;
        return tile;
    }
}
