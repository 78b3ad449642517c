namespace Tivoran.Game.Bingo;

/// <summary>The tube and the board side by side, at the left of a 75-ball table.</summary>
public sealed class CalledBalls : Node
{
    private readonly NumberBoard board;
    private readonly BingoBallsTubeView tube;

    /// <param name="called">The colour of a called number on the board, where it is not its letter's.</param>
    public CalledBalls(Theme theme, SKColor? called = null)
    {
        board = Add(new NumberBoard(BallSet.Lettered, TableLayout.BoardWidth, TableLayout.Height, theme, called), TableLayout.Board);
        tube = Add(new BingoBallsTubeView(BallSet.Lettered, TableLayout.Height, theme), TableLayout.Tube);
    }

    public void Show(int number)
    {
        board.MarkAsGenerated(number);
        tube.Enqueue(number);
    }
}
