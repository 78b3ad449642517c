namespace Tivoran.Game.Demos.Painting;

public enum Act
{
    Idle,
    Walk,
    Fire,
    Jump,
    Land,
    Duck,
}

/// <summary>One frame of a figure: what it does, and how far through that it is, from 0 to 1.</summary>
public readonly record struct Pose(Act Act, float Phase)
{
    /// <summary>One full swing, out and back to both sides.</summary>
    public float Wave => MathF.Sin(Phase * MathF.Tau);

    /// <summary>From rest to the full and back.</summary>
    public float Arc => MathF.Sin(Phase * MathF.PI);

    public float Stride => Act == Act.Walk ? Wave : 0;

    public float Strike => Act == Act.Fire ? Arc : 0;
}
