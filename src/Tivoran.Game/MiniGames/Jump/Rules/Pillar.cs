namespace Tivoran.Game.MiniGames.Jump.Rules;

/// <summary>A column with one gap. Its upper half has no top, so it cannot be flown over.</summary>
public sealed class Pillar(float gapHeight)
{
    public const float Speed = 3;
    public const float HalfWidth = 0.62f;
    public const float HalfGap = 2.35f;

    public float X { get; set; } = 10;

    /// <summary>The height of the middle of the gap.</summary>
    public float GapHeight => gapHeight;

    public bool Passed { get; set; }

    public bool Touches(Vector2 centre, Vector2 halfSize) =>
        MathF.Abs(centre.X - X) < HalfWidth + halfSize.X && MathF.Abs(centre.Y - gapHeight) > HalfGap - halfSize.Y;
}
