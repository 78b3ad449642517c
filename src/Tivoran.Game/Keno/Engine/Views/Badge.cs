namespace Tivoran.Game.Keno;

internal static class Badge
{
    /// <summary>A letter or two on a small round tag.</summary>
    public static Art Art(string text, SKColor colour, float size = 24) => new(size, size, canvas =>
    {
        var radius = size / 2;
        canvas.DrawCircle(radius, radius, radius, Brush.Solid(SKColors.White));
        canvas.DrawCircle(radius, radius, radius * 0.88f, Brush.Vertical(0, size, colour, colour.Darker(0.25f)));
        canvas.DrawLabel(text, Styles.Outlined(size * 0.63f, colour.Darker(0.6f)) with { Shadow = 0 }, radius, radius, size * 0.88f);
    }, (text, colour));
}
