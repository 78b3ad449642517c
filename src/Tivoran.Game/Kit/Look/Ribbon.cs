/*
 * Builds a title band as an art keyed by title and colour, red when none is given. Paint works
 * from back to front: tails, shadow, band, frame, then lettering.
 */
namespace Tivoran.Game.Kit;

/// <summary>A title on a band with folded tails.</summary>
public static class Ribbon
{
    private const float Height = 62;

    /// <summary>
    /// The tails reach 38 past the band's ends, and their outline 1 more, so the bleed must stay
    /// above 39.
    /// </summary>
    public static Art Art(string title, float width, SKColor? colour = null) =>
        new(width, Height, canvas => Paint(canvas, title, width, colour ?? Palette.Red), (title, colour), bleed: 44);

    private static void Paint(SKCanvas canvas, string title, float width, SKColor colour)
    {
        // The tails come first because the band has to cover their inner ends, which run 20 units
        // under it.
        canvas.BothSides(() =>
        {
            const string Tail = "M20 16H-38L-22 42-38 68H20Z";
            canvas.DrawShape(Tail, Brush.Vertical(16, 68, colour.Darker(0.2f), colour.Darker(0.5f)));
            canvas.DrawShape(Tail, Brush.Solid(0xFFD9942B).Stroke(2));
        }, middle: width / 2);

        var band = SKRect.Create(width, Height - 4);
        canvas.DrawRoundRect(band with { Bottom = Height + 2 }, 12, 12, Brush.Solid(SKColors.Black.Faded(0.45f)).Blur(4));
        canvas.DrawRoundRect(band, 12, 12, Brush.Vertical(0, Height, colour.Lighter(0.18f), colour.Darker(0.1f), colour.Darker(0.35f)));
        canvas.DrawGoldFrame(band, 11);
        canvas.DrawLabel(title, Styles.Title(36), width / 2, band.MidY - 1, width - 30);
    }
}
