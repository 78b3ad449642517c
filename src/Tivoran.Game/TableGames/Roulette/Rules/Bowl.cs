namespace Tivoran.Game.TableGames.Roulette.Rules;

/// <summary>The wheel's measures as seen from above, shared by the ball and the painters. The rim's outer radius is 1.</summary>
public static class Bowl
{
    public const float Wall = 0.9f;
    public const float TrackInside = 0.825f;
    public const float DeflectorRing = 0.772f;
    public const float Rotor = 0.715f;
    public const float PocketOutside = 0.585f;
    public const float PocketInside = 0.465f;

    public const float BallRadius = 0.029f;
    public const float DeflectorRadius = 0.016f;
    public const float FretWidth = 0.008f;

    public static IReadOnlyList<Vector2> Deflectors { get; } =
        [.. Enumerable.Range(0, 8).Select(i => Direction((i + 0.5) * Math.Tau / 8) * DeflectorRing)];

    public static Vector2 Direction(double angle) => new((float)Math.Cos(angle), (float)Math.Sin(angle));

    /// <summary>A quarter turn counter-clockwise.</summary>
    public static Vector2 Tangent(Vector2 outward) => new(-outward.Y, outward.X);
}
