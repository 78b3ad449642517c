namespace Tivoran.Game.Keno;

/// <summary>How balls are thrown. Even ones start on the left and odd ones on the right; pushes are forces for one physics step.</summary>
/// <param name="StartHeight">By position, from -1 at the floor to 1 at the ceiling.</param>
public sealed record ThrowStyle(Func<int, float> StartHeight)
{
    public static ThrowStyle FromTheTop { get; } = new(_ => 0.7f);

    public float GravityScale { get; init; } = 1;

    public (float Min, float Max) Inwards { get; init; } = (420, 499);

    public (float Min, float Max) Upwards { get; init; } = (60, 139);

    public (float Min, float Max) Torque { get; init; } = (40, 79);

    /// <summary>Holds the last ball back a little at the top speed.</summary>
    public bool LastBallWaits { get; init; }
}
