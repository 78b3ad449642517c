namespace Tivoran.Engine;

/// <summary>Speed, life and spin are the largest that a particle gets; angles are degrees.</summary>
public sealed record ParticleStyle(params IReadOnlyList<Art> Arts)
{
    public int Most { get; init; } = 80;

    public float Life { get; init; } = 1;

    public float Speed { get; init; } = 200;

    public float Direction { get; init; } = 90;

    /// <summary>To either side of the direction.</summary>
    public float Spread { get; init; } = 180;

    public float Gravity { get; init; }

    public float Spin { get; init; }

    /// <summary>The box in which particles start.</summary>
    public Vector2 Area { get; init; }

    public bool Additive { get; init; }
}
