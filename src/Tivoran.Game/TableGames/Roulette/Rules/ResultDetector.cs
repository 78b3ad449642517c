namespace Tivoran.Game.TableGames.Roulette.Rules;

/// <summary>Counts the frames for which the ball has stayed in one pocket.</summary>
public sealed class ResultDetector
{
    private const int FramesToDrop = 5;
    private const int FramesToResult = 101;

    private int? pocket;
    private int hitTime;

    public bool JustDropped => hitTime == FramesToDrop;

    public int? Result => hitTime >= FramesToResult && pocket is { } index ? Pockets.Numbers[index] : null;

    public void Watch(int? ballPocket)
    {
        hitTime = ballPocket is null ? 0 : ballPocket == pocket ? hitTime + 1 : 1;
        pocket = ballPocket;
    }
}
