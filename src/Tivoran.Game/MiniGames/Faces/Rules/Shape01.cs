namespace Tivoran.Game.MiniGames.Faces.Rules;

/// <summary>A loose face and the place of its silhouette.</summary>
public sealed class Shape01(int face, Vector2 start, Vector2 target)
{
    private const float Reach = 0.5f;

    public int Face => face;

    public Vector2 Start => start;

    public Vector2 Target => target;

    public bool IsPlaced { get; private set; }

    /// <returns>Whether it snapped onto its silhouette.</returns>
    public bool Drop(Vector2 point) => IsPlaced = MathF.Abs(point.X - target.X) <= Reach && MathF.Abs(point.Y - target.Y) <= Reach;
}
