namespace Tivoran.Game.Kit;

/// <summary>A room's colour, from which its bars and panels take theirs, and what lies behind them.</summary>
/// <param name="Props">Pictures that drift, out of focus, in the backdrop.</param>
public sealed record Theme(SKColor Colour, params string[] Props)
{
    public static Theme Default { get; } = new(0xFF6A2CC4, "gem-stone", "coin", "sparkles");

    /// <summary>Paints the whole 1280 by 720 backdrop in place of the rays.</summary>
    public Action<SKCanvas>? Scenery { get; init; }

    public SKColor Bar => Colour.Mix(Palette.Ink, 0.66f);

    public SKColor Dark => Colour.Mix(Palette.Ink, 0.5f).Darker(0.68f);

    public SKColor Panel => Dark.Faded(0.86f);
}
