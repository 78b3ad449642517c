/*
 * Draws hills, peaks, clouds and plants as extension methods on a canvas, from coordinates that
 * the scenes supply. Hills and peaks are only skylines, which DrawLand closes into a filled shape.
 * Land reaches down to the foot of the stage, so scenes must paint it from the farthest layer to
 * the nearest.
 */
namespace Tivoran.Game.Keno;

/// <summary>Land, weather and what grows.</summary>
internal static class Outdoors
{
    /// <summary>Fills the room from a skyline down, with light along the crest.</summary>
    public static void DrawLand(this SKCanvas canvas, Func<float, float> skyline, SKColor colour)
    {
        // The crest runs from x -8 to 1288 in steps of 8. The H-8 below leads back to its first x,
        // so the two must change together.
        var crest = Paths.Across(skyline);
        canvas.DrawShape($"{crest}V{Stage.Height}H-8Z", Brush.Solid(colour));
        canvas.DrawShape(crest, Brush.Solid(colour.Brighter(0.12f)).Stroke(5));
    }

    /// <summary>
    /// Adding y inside the sine shifts its phase, so layers at different heights don't rise and
    /// fall together. The crest stays within 1.35 heights of y: for y 440 and height 26, between
    /// about 405 and 475.
    /// </summary>
    public static void DrawHills(this SKCanvas canvas, float y, float height, float length, SKColor colour) =>
        canvas.DrawLand(x => y + (height * (MathF.Sin((x / length) + y) + (0.35f * MathF.Sin(x * 2.3f / length)))), colour);

    /// <summary>
    /// Since y grows downwards, the absolute sines only push the line down from y, by at most 1.3
    /// heights. Where the main sine crosses zero the line turns sharply, which gives pointed tops
    /// and round valleys.
    /// </summary>
    public static void DrawPeaks(this SKCanvas canvas, float y, float height, float length, SKColor colour) =>
        canvas.DrawLand(
            x => y + (height * (MathF.Abs(MathF.Sin((x / length) + y)) + (0.3f * MathF.Abs(MathF.Sin(x * 2.7f / length))))), colour);

    public static void DrawClouds(this SKCanvas canvas, SKColor colour, params (float X, float Y, float Width)[] clouds)
    {
        foreach (var (x, y, width) in clouds)
        {
            // The outline is drawn for a width of 100 and scaled. The sky colour takes on the
            // cloud's alpha before mixing, so a faded cloud is as faded at its foot as at its top.
            canvas.At(x, y, width / 100, () => canvas.DrawShape(
                "M-38 14A12 12 0 0 1-36-10A17 17 0 0 1-8-19A20 20 0 0 1 27-9A12 12 0 1 1 38 14Z",
                Brush.Vertical(-16, 16, colour, colour.Mix(Palette.Sky.WithAlpha(colour.Alpha), 0.45f))));
        }
    }

    /// <summary>Grass or seaweed, rooted along the bottom of a box and at most as tall.</summary>
    public static void DrawBlades(this SKCanvas canvas, SKRect box, int count, SKColor colour)
    {
        var jitter = new Jitter(count);
        for (var blade = 0; blade < count; blade++)
        {
            var (x, tall) = (jitter.Range(box.Left, box.Right), box.Height * jitter.Range(0.45f, 1));
            var (lean, root) = (tall * jitter.Range(-0.25f, 0.25f), 3 + (tall / 16));
            // The first curve climbs by (lean, -tall) to the tip and the second comes back by
            // (root - lean, tall), so the blade ends exactly root to the right of its start. A
            // blade 80 tall is 8 wide at the root.
            canvas.DrawShape(
                $"M{x} {box.Bottom}c{-lean} {-tall / 3} {lean * 2} {-tall / 2} {lean} {-tall}c{lean + root} {tall / 2} {root - (2 * lean)} {tall / 1.5f} {root - lean} {tall}Z",
                Brush.Solid(colour.Darker(jitter.Range(0, 0.3f))));
        }
    }

    /// <summary>A palm or fern leaf, growing from a point in a direction given clockwise from the right.</summary>
    public static void DrawFrond(this SKCanvas canvas, float x, float y, float length, float degrees, SKColor colour)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        // From here on the leaf is 100 long and points right, whatever its real length and
        // direction.
        canvas.Scale(length / 100);
        for (var along = 6; along < 92; along += 8)
        {
            // Leaflets are longest near the middle: the reach is about 17 at 6, 26 around 40 and
            // 12 at 86, the last of the 11 pairs.
            var reach = 6 + (20 * MathF.Sin((along + 14) * MathF.PI / 110));
            canvas.DrawShape($"M{along} 0q2 {-reach * 0.7f} 16 {-reach}q-3 {reach * 0.6f} -9 {reach}Z", Brush.Solid(colour.Brighter(0.1f)));
            canvas.DrawShape($"M{along} 0q2 {reach * 0.7f} 16 {reach}q-3 {-reach * 0.6f} -9 {-reach}Z", Brush.Solid(colour));
        }

        canvas.DrawLine(0, 0, 100, 0, Brush.Solid(colour.Darker(0.25f)).Stroke(1.6f));
    }

    /// <summary>A fruit tree, given by the middle of its crown.</summary>
    public static void DrawTree(this SKCanvas canvas, float x, float y, float radius, string fruit)
    {
        // The trunk starts at the crown's centre so that the leaves, painted after it, hide its
        // top. Its foot is 1.5 radii below y.
        canvas.DrawShape(
            $"M{x - (radius / 9)} {y}h{radius / 4.5f}q0 {radius * 1.2f} {radius / 7} {radius * 1.5f}h{-radius / 2}q{radius / 7} {-radius * 0.3f} {radius / 7} {-radius * 1.5f}Z",
            Brush.Solid(0xFF7A4622));
        var leaves = Brush.Radial(x - (radius / 3), y - (radius / 2), radius * 1.6f, 0xFF9BE04E, 0xFF3FA83A, 0xFF1C6B30);
        canvas.DrawCircle(x, y, radius * 0.7f, leaves);
        foreach (var bough in Enumerable.Range(0, 8)
            .Select(step => radius * 0.62f * new Vector2(MathF.Cos(step * 0.8f), 0.8f * MathF.Sin(step * 0.8f))))
        {
            canvas.DrawCircle(x + bough.X, y + bough.Y, radius * 0.4f, leaves);
        }

        for (var piece = 1; piece <= 7; piece++)
        {
            // Turning 2.4 radians each time while the distance grows with the square root spreads
            // the fruit evenly. The seventh lies 0.74 radii out, still among the leaves.
            var (reach, angle) = (radius * 0.28f * MathF.Sqrt(piece), piece * 2.4f);
            canvas.DrawPicture(fruit, x + (reach * MathF.Cos(angle)), y + (reach * 0.8f * MathF.Sin(angle)), Math.Min(34, radius * 0.34f));
        }
    }
}
