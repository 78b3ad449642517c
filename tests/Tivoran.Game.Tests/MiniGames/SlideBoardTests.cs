/*
 * Shuffles boards of both sizes from fixed seeds and checks that they are mixed, solvable and
 * closed at the edges.
 */
using Tivoran.Game.MiniGames.SlidePuzzle.Rules;

namespace Tivoran.Game.Tests.MiniGames;

public class SlideBoardTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryShuffleMixesTheBoardAndCanBeUndone(int size)
    {
        for (var seed = 0; seed < 30; seed++)
        {
            var (board, random) = (new SlideBoard(size), new SeededRandom(seed));
            var moves = Enumerable.Range(0, SlideBoard.ShuffleMoves).Select(_ => board.ShuffleOnce(random)).ToList();

            Assert.False(board.IsSolved);
            // The same tile twice in a row would only undo its own move.
            Assert.DoesNotContain(moves.Zip(moves.Skip(1)), pair => pair.First == pair.Second);
            moves.Reverse();
            Assert.True(moves.All(board.Slide));
            Assert.True(board.IsSolved);
        }
    }

    [Fact]
    public void OnlyTheGapsNeighboursSlideAndNeverAroundTheEdge()
    {
        var board = new SlideBoard(3);
        board.Slide(8);
        // The gap is now in the bottom left corner, next to 4 and 7. Tile 6 ends the row above and
        // must not slide around the edge.
        board.Slide(7);

        Assert.Equal([4, 7], Enumerable.Range(1, 9).Where(board.CanSlide));
    }
}
