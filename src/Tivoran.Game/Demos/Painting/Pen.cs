namespace Tivoran.Game.Demos.Painting;

/// <summary>Draws in the demos' cartoon manner: shapes lit from the top left, with a dark rim. Colours are 0xRRGGBB, y is down.</summary>
public sealed class Pen(SKCanvas canvas)
{
    private const float Rim = 2.4f;

    public void Oval(float x, float y, float radiusX, float radiusY, uint colour) =>
        Shape($"M{x - radiusX} {y} a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0 a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0Z", colour);

    public void Shape(string outline, uint colour)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        var (box, body) = (path.TightBounds, Solid(colour));
        var (x, y) = (box.Left + (box.Width * 0.38f), box.Top + (box.Height * 0.22f));
        using var rim = Brush.Solid(RimOf(colour)).Stroke(2 * Rim);
        using var lit = Brush.Radial(x, y, Math.Max(box.Width, box.Height) * 0.9f, body.Lighter(0.35f), body, body.Mix(Palette.Ink, 0.35f));
        canvas.DrawPath(path, rim);
        canvas.DrawPath(path, lit);
    }

    /// <summary>A rounded line with a rim: an arm, a stalk, a shaft.</summary>
    public void Limb(string line, float width, uint colour)
    {
        canvas.DrawShape(line, Brush.Solid(RimOf(colour)).Stroke(width + (2 * Rim)));
        Line(line, width, colour);
    }

    public void Line(string line, float width, uint colour, float alpha = 1) =>
        canvas.DrawShape(line, Brush.Solid(Solid(colour, alpha)).Stroke(width));

    public void Flat(string outline, uint colour, float alpha = 1) => canvas.DrawShape(outline, Brush.Solid(Solid(colour, alpha)));

    /// <summary>Fills an outline with colours that run from its top to its bottom.</summary>
    public void Wash(string outline, params SKColor[] colours)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, Brush.Vertical(path.TightBounds.Top, path.TightBounds.Bottom, colours));
    }

    public void Dot(float x, float y, float radiusX, float radiusY, uint colour, float alpha = 1) =>
        canvas.DrawOval(x, y, radiusX, radiusY, Brush.Solid(Solid(colour, alpha)));

    public void Glow(float x, float y, float radius, uint colour, float alpha) =>
        canvas.DrawCircle(x, y, radius, Brush.Radial(x, y, radius, Solid(colour, alpha), Solid(colour, 0)));

    public void Eye(float x, float y, float radius, uint white = 0xFFFFFF)
    {
        Dot(x, y, radius + 1, (radius * 1.15f) + 1, 0x1A1030);
        Dot(x, y, radius, radius * 1.15f, white);
        Dot(x + (radius * 0.3f), y, radius * 0.58f, radius * 0.72f, 0x1A1030);
        Dot(x + (radius * 0.15f), y - (radius * 0.35f), radius * 0.24f, radius * 0.24f, 0xFFFFFF);
    }

    /// <summary>Draws something moved, turned clockwise and stretched.</summary>
    public void At(float x, float y, float degrees, Action draw, float scaleX = 1, float scaleY = 1) =>
        canvas.At(x, y, new Vector2(scaleX, scaleY), draw, degrees);

    public static string Box(float x, float y, float width, float height, float corner = 0) =>
        $"M{x + corner} {y} H{x + width - corner} q{corner} 0 {corner} {corner} V{y + height - corner} q0 {corner} {-corner} {corner} "
        + $"H{x + corner} q{-corner} 0 {-corner} {-corner} V{y + corner} q0 {-corner} {corner} {-corner}Z";

    /// <summary>A number from 0 to 1 that looks random but is always the same for the same arguments.</summary>
    public static float Scatter(int index, int salt) => (float)(Math.Abs(Math.Sin((index * 127.1) + (salt * 311.7)) * 43758.5453) % 1);

    public static SKColor Solid(uint colour, float alpha = 1) => new SKColor(colour).WithAlpha((byte)(255 * Math.Clamp(alpha, 0, 1)));

    public static SKColor Mix(uint from, uint to, float share) => Solid(from).Mix(Solid(to), share);

    private static SKColor RimOf(uint colour) => Solid(colour).Mix(Palette.Ink, 0.75f);
}
