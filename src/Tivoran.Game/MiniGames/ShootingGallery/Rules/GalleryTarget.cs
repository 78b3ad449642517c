namespace Tivoran.Game.MiniGames.ShootingGallery.Rules;

public enum TargetState
{
    Hidden,
    Rising,
    Up,
    Hit,
}

/// <summary>A duck on a rail, in world units.</summary>
/// <param name="direction">1 to slide right, -1 to slide left.</param>
public sealed class GalleryTarget(int row, float x, int direction)
{
    public const float Edge = 6.25f;
    public const float RiseTime = 0.2f;
    public const float HitTime = 0.45f;

    private const float UpTime = 2;
    private const float Radius = 0.62f;

    private float stateLeft;

    public int Row => row;

    public int Direction => direction;

    public TargetState State { get; private set; }

    /// <summary>Where its middle is when it stands; it bobs as it slides.</summary>
    public Vector2 Position => new(x, RailHeight(row) + (MathF.Sin(x * 3) * 0.08f));

    /// <param name="row">0 is the farthest and highest.</param>
    public static float RailHeight(int row) => 1.15f - (row * 1.2f);

    public bool Covers(Vector2 point) => State == TargetState.Up && Vector2.Distance(point, Position) <= Radius;

    public void Slide(float distance)
    {
        x += direction * distance;
        if (x * direction > Edge)
        {
            x = -direction * Edge;
        }
    }

    public void ShowTarget()
    {
        if (State is TargetState.Hidden or TargetState.Rising)
        {
            (State, stateLeft) = (TargetState.Rising, RiseTime);
        }
    }

    public void HitTarget() => (State, stateLeft) = (TargetState.Hit, HitTime);

    public void Step(float seconds)
    {
        stateLeft -= seconds;
        if (stateLeft <= 0)
        {
            (State, stateLeft) = State == TargetState.Rising ? (TargetState.Up, UpTime) : (TargetState.Hidden, 0);
        }
    }
}
