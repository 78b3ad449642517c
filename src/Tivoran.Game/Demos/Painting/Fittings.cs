/*
 * Makes the pictures of planks and of the liquids that Flow slides. Pool repeats its pattern
 * across and Waterfall downwards, each with one repeat to spare, so that a slide by Wavelength or
 * FallLength ends on the same picture and shows no jump. Cast and DemoLevel pass those lengths to
 * Flow.
 */
namespace Tivoran.Game.Demos.Painting;

/// <summary>Planks, pools and falls. What flows is painted one wavelength too long, to be slid along.</summary>
public static class Fittings
{
    /// <summary>
    /// Equals two of the 36-wide arcs in Pool, a crest and a trough, so the two have to change
    /// together.
    /// </summary>
    public const float Wavelength = 72;
    public const float FallLength = 130;

    public static Art Planks(float width) => new(width, 32, canvas =>
    {
        var pen = new Pen(canvas);
        pen.Shape(Pen.Box(0, 2, width, 26, 8), 0xD08C44);
        for (var x = 36; x < width - 20; x += 36)
        {
            pen.Line($"M{x} 3 V27", 2, 0x5A3414, 0.7f);
        }

        pen.Oval(16, 15, 3, 3, 0xE4ECF8);
        pen.Oval(width - 16, 15, 3, 3, 0xE4ECF8);
    }, width, bleed: 3);

    public static Art Pool(float width, float height, bool lava) => new(width + Wavelength, height, canvas =>
    {
        var pen = new Pen(canvas);
        // Each t mirrors the arc before it, so crests and troughs alternate. A width of 288 gives
        // 12 arcs, 432 wide, which is past the 360 that the picture needs.
        var waves = "M0 8 q18 -8 36 0 " + string.Concat(Enumerable.Repeat("t36 0 ", (int)(width / 36) + 3));
        var (top, bottom) = lava ? (Pen.Solid(0xFFB020), Pen.Solid(0xE02810)) : (Pen.Solid(0x48D0FF, 0.55f), Pen.Solid(0x1460D8, 0.9f));
        pen.Wash($"{waves} V{height} H0Z", top, bottom);
        pen.Line(waves, 4, lava ? 0xFFF080u : 0xFFFFFFu, 0.85f);
    }, lava);

    public static Art Waterfall(float width, float height) => new(width, height + FallLength, canvas =>
    {
        var (pen, edge) = (new Pen(canvas), Pen.Solid(0x2C94F0, 0.85f));
        canvas.DrawRect(0, 0, width, height + FallLength, Brush.Linear(default, new(width, 0), edge, Pen.Solid(0x88E0FF), edge));
        for (var streak = 0; streak < 9; streak++)
        {
            // A streak comes back at every FallLength, which is what lets the slid picture match
            // itself.
            for (var y = (Pen.Scatter(streak, 1) - 1) * FallLength; y < height + FallLength; y += FallLength)
            {
                pen.Line($"M{width * (streak + 1) / 10} {y} v{30 + (50 * Pen.Scatter(streak, 2))}", 3 + (streak % 3), 0xFFFFFF, 0.55f);
            }
        }
    }, width);
}
