namespace Tivoran.Game.Keno;

/// <summary>How one number of the sheet looks.</summary>
/// <param name="Colour">None takes the room's own.</param>
public sealed record CellLook(SKColor? Colour, SKColor Ink)
{
    public static CellLook Plain { get; } = new(null, 0xFFF3F3FF);

    public static CellLook Marked { get; } = new(Palette.Gold, Palette.Brown);

    public static CellLook Called { get; } = new(Palette.Silver, 0xFF232A66);

    public static CellLook Hit { get; } = new(0xFFEA2F42, 0xFFFFF04A) { Edge = 0xFF7A0A18, Glow = Palette.Orange };

    public SKColor? Edge { get; init; }

    public SKColor? Glow { get; init; }

    /// <summary>Shown beside the number, or in its place.</summary>
    public string? Picture { get; init; }

    public bool HidesNumber { get; init; }

    /// <summary>A tag in the corner.</summary>
    public (string Text, SKColor Colour)? Badge { get; init; }
}
