/*
 * Deals three layouts and drops each shape just outside and then inside its snap range, so the
 * puzzle is solved by the last shape and not before.
 */
using Tivoran.Game.MiniGames.Faces.Rules;

namespace Tivoran.Game.Tests.MiniGames;

public class FacePuzzleTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 5)]
    [InlineData(2, 7)]
    public void ALayoutDealsDifferentFacesThatSnapWithinHalfAUnit(int layout, int count)
    {
        var puzzle = FacePuzzle.Deal(new ScriptedRandom(layout));

        Assert.Equal(count, puzzle.Shapes.DistinctBy(shape => shape.Face).DistinctBy(shape => shape.Start).Count());
        foreach (var shape in puzzle.Shapes)
        {
            // The limit holds for each axis: 0.51 on one is refused, while (0.5, -0.5), about 0.71
            // away, snaps.
            Assert.False(shape.Drop(shape.Target + new Vector2(0, 0.51f)));
            Assert.False(puzzle.IsSolved);
            Assert.True(shape.Drop(shape.Target + new Vector2(0.5f, -0.5f)));
        }

        Assert.True(puzzle.IsSolved);
    }
}
