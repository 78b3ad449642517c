namespace Tivoran.Engine;

public sealed record TextStyle(Font Font, float Size, SKColor Fill)
{
    /// <summary>Makes the fill a gradient from the top of a capital down to the baseline.</summary>
    public SKColor? FillBottom { get; init; }

    public SKColor? Outline { get; init; }

    /// <summary>As a share of the size.</summary>
    public float OutlineWidth { get; init; } = 0.1f;

    /// <summary>How far the shadow drops, as a share of the size.</summary>
    public float Shadow { get; init; }

    internal float Edge => Outline is null ? 0 : OutlineWidth * Size;

    internal bool HasBack => Outline is not null || Shadow > 0;
}
