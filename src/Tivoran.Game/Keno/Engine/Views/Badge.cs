namespace Tivoran.Game.Keno;

internal static class Badge
{
    /// <summary>A letter or two on a small round tag, dark on a light colour and white on a dark one.</summary>
    public static Art Art(string text, SKColor colour, float size = 26) => new(size, size, canvas =>
    {
        var radius = size / 2;
        canvas.DrawCircle(radius, radius, radius, Brush.Solid(SKColors.White));
        canvas.DrawCircle(radius, radius, radius * 0.88f, Brush.Vertical(0, size, colour, colour.Darker(0.25f)));
        var ink = IsLight(colour)
            ? Styles.Plain(size * 0.66f, colour.Darker(0.8f))
            : Styles.Outlined(size * 0.66f, colour.Darker(0.6f)) with { Shadow = 0 };
        canvas.DrawLabel(text, ink, radius, radius, size * 0.88f);
    }, (text, colour));

    private static bool IsLight(SKColor colour) => (0.2126f * colour.Red) + (0.7152f * colour.Green) + (0.0722f * colour.Blue) > 150;
}
