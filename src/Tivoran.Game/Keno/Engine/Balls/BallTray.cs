namespace Tivoran.Game.Keno;

/// <summary>Brings a draw's balls in, one after another. Balls decide nothing: they only say when they sound and when they have landed.</summary>
public abstract class BallTray : Node
{
    public const float Width = 200;
    public const float Height = 430;

    protected const float Diameter = 54;

    private const int Columns = 3;
    private const float Pitch = 59;

    protected BallTray()
    {
        Size = new Vector2(Width - 8, Height - 8);
        Clips = true;
    }

    public abstract void Empty();

    /// <param name="speed">0 to 2.</param>
    /// <param name="sound">Called with each ball's number.</param>
    /// <param name="landed">Called once for each ball, in draw order.</param>
    public abstract void Release(IReadOnlyList<DrawnBall> balls, int speed, Action<int> sound, Action landed);

    /// <summary>Seconds from one ball to the next, for the balls that go by the clock.</summary>
    protected static double Interval(int speed) => 0.3 - (0.1 * speed);

    /// <summary>Rows of three from the bottom up, with the last two balls centred on top.</summary>
    protected static Vector2 Place(int position) =>
        new(((position % Columns) - (position < 18 ? 1 : 0.5f)) * (Pitch + 2), ((position / Columns) - 3) * Pitch);
}

public sealed record DrawnBall(int Number, BallLook Look);
