namespace Tivoran.Game.Kit;

/// <param name="Ink">The number's colour.</param>
public sealed record BallLook(SKColor Colour, SKColor Ink)
{
    public static BallLook Plain { get; } = new(0xFFE9EEFF, 0xFF1433D6);

    public static BallLook Win { get; } = new(0xFFE8202E, 0xFFFFF04A) { Glow = Palette.Orange };

    public SKColor? InkEdge { get; init; }

    public SKColor? Glow { get; init; }

    /// <summary>A picture in place of the ball.</summary>
    public string? Picture { get; init; }

    /// <summary>Makes the art, from the diameter and this look, of a ball that is not a plain sphere.</summary>
    public Func<float, BallLook, Art>? Shape { get; init; }
}
