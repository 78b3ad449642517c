namespace Tivoran.Game.Keno;

/// <summary>Pictures set into scenery.</summary>
internal static class Props
{
    public static void DrawProps(this SKCanvas canvas, params (string Picture, float X, float Y, float Size)[] props)
    {
        foreach (var (picture, x, y, size) in props)
        {
            canvas.DrawPicture(picture, x, y, size);
        }
    }

    /// <summary>Strews the pictures evenly over a box, tilted this way and that.</summary>
    public static void DrawStrewn(this SKCanvas canvas, SKRect box, int count, float size, params string[] pictures)
    {
        var jitter = new Jitter(count);
        for (var i = 0; i < count; i++)
        {
            // Steps of the golden ratio never bunch up.
            var (x, y) = (box.Left + (box.Width * (i * 0.618f % 1)), box.Top + (box.Height * (i + 0.5f) / count));
            canvas.DrawPicture(pictures[i % pictures.Length], x, y, size * jitter.Range(0.75f, 1.1f), jitter.Range(-25, 25));
        }
    }

    /// <summary>An iron pot, given by the middle of its rim.</summary>
    public static void DrawCauldron(this SKCanvas canvas, float x, float y, float radius)
    {
        var iron = Brush.Radial(x - (radius / 2), y + (radius / 3), radius * 1.5f, 0xFF6A6A84, 0xFF242434, 0xFF101018);
        canvas.DrawArc(new SKRect(x - radius, y - (radius * 0.4f), x + radius, y + (radius * 1.3f)), -32, 244, false, iron);
        canvas.DrawLine(
            x - (radius * 0.88f), y + 2, x + (radius * 0.88f), y + 2, Brush.Vertical(y - 4, y + 8, 0xFF7A7A94, 0xFF242434).Stroke(12));
    }

    /// <summary>A heap of gold coins, given by the middle of its foot.</summary>
    public static void DrawHoard(this SKCanvas canvas, float x, float y, float width, float height)
    {
        canvas.DrawShape($"M{x - (width / 2)} {y}q{width / 2} {-height * 2} {width} 0Z", Brush.Solid(0xFFC98418));
        var jitter = new Jitter(7);
        using var edge = Brush.Solid(0xFFA8650E);
        using var face = Brush.Solid(Palette.Gold);
        for (var coin = 0; coin < width * height / 70; coin++)
        {
            var across = jitter.Range(-1, 1);
            var (left, top) = (x + (across * width / 2), y - (height * (1 - (across * across)) * jitter.Range(0, 1)));
            face.Color = Palette.Gold.Lighter(jitter.Range(0, 0.55f));
            canvas.DrawOval(left, top + 2, 9, 4.5f, edge);
            canvas.DrawOval(left, top, 9, 4.5f, face);
        }
    }
}
