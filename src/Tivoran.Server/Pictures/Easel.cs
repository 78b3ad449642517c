using SkiaSharp;

namespace Tivoran.Server.Pictures;

/// <summary>One picture being painted, and the strokes that all of them share. Colours are 0xRRGGBB; y points down.</summary>
internal sealed class Easel(int width, int height) : IDisposable
{
    public const string Heading = "LilitaOne_400Regular";
    public const string Body = "Nunito_900Black";

    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");
    private static readonly SKSamplingOptions Smooth = new(SKCubicResampler.CatmullRom);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

    private SKCanvas Canvas => surface.Canvas;

    /// <summary>A light at a point that fades into a deeper colour, with rays.</summary>
    public void Burst(float x, float y, uint light, uint deep)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), width * 0.8f, [Color(light), Color(deep)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        Canvas.DrawPaint(paint);

        using var ray = new SKPaint { Color = SKColors.White.WithAlpha(22), IsAntialias = true };
        var reach = SKRect.Create(x - (width * 1.5f), y - (width * 1.5f), width * 3, width * 3);
        for (var angle = 0; angle < 360; angle += 20)
        {
            Canvas.DrawArc(reach, angle, 10, useCenter: true, ray);
        }
    }

    /// <summary>Motes of light, spread evenly but with no visible pattern.</summary>
    public void Motes(int count, int seed)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var mote = seed; mote < seed + count; mote++)
        {
            paint.Color = SKColors.White.WithAlpha((byte)(40 + (mote * 53 % 110)));
            Canvas.DrawCircle(mote * 0.7548777f % 1 * width, mote * 0.5698403f % 1 * height, 1 + (mote * 7 % 9 * 0.45f), paint);
        }
    }

    /// <summary>Rolling ground from a height down to the bottom edge.</summary>
    public void Hill(float y, float swell, float phase, uint top, uint bottom)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(-8, height + 8);
        for (var x = -8; x <= width + 8; x += 8)
        {
            outline.LineTo(x, y + (swell * MathF.Sin(phase + (x * 0.011f))) + (swell * 0.35f * MathF.Sin((phase * 2) + (x * 0.027f))));
        }

        outline.LineTo(width + 8, height + 8);
        using var path = outline.Detach();
        using var shader = Vertical(y - swell, y + 190, Color(top), Color(bottom));
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        Canvas.DrawPath(path, paint);
        using var rim = new SKPaint { Color = SKColors.White.WithAlpha(70), IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        Canvas.DrawPath(path, rim);
    }

    /// <summary>A picture of the emoji set, centred on a point, with its shadow.</summary>
    public void Place(string picture, float x, float y, float size, float tilt = 0)
    {
        using var image = SKImage.FromEncodedData(File.ReadAllBytes(Path.Combine(Assets, "pictures", $"{picture}.webp")));
        using var shadow = SKImageFilter.CreateDropShadow(0, size * 0.035f, size * 0.025f, size * 0.025f, SKColors.Black.WithAlpha(110));
        using var paint = new SKPaint { ImageFilter = shadow };
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.RotateDegrees(tilt, x, y);
        Canvas.DrawImage(image, SKRect.Create(x - (size / 2), y - (size / 2), size, size), size > image.Width / 2 ? Smooth : Reduced, paint);
    }

    /// <summary>An outlined line centred on x, shrunk to fit its room: gold in the heading face, else white.</summary>
    public void Write(string text, string face, float x, float baseline, float size, float room)
    {
        // Where the file cannot be opened the face is null, and the text would be painted in no face at all, and kept so.
        var file = Path.Combine(Assets, "fonts", $"{face}.ttf");
        using var typeface = SKTypeface.FromFile(file) ?? throw new IOException($"Cannot read the font {file}.");
        using var font = new SKFont(typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
        font.Size = size * Math.Min(1, room / font.MeasureText(text));

        using var edge = new SKPaint { Color = Color(0x2A1040), IsStroke = true, StrokeWidth = size * 0.17f, IsAntialias = true };
        edge.StrokeJoin = SKStrokeJoin.Round;
        Canvas.DrawText(text, x, baseline + (size * 0.05f), SKTextAlign.Center, font, edge);
        Canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, edge);

        using var gold = Vertical(baseline - (font.Size * 0.7f), baseline, Color(0xFFF6B8), Color(0xFFA916));
        using var fill = new SKPaint { Color = SKColors.White, Shader = face == Heading ? gold : null, IsAntialias = true };
        Canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, fill);
    }

    /// <summary>
    /// Loads the painting library while files are plenty. A load that fails, such as under a crowd that holds every file the
    /// process may open, fails again for as long as the process runs, and with it every picture.
    /// </summary>
    public static void Load()
    {
        using var _ = SKSurface.Create(new SKImageInfo(1, 1));
    }

    public byte[] Encode(SKEncodedImageFormat format)
    {
        using var image = surface.Snapshot();
        using var data = image.Encode(format, 92);
        return data.ToArray();
    }

    public void Dispose() => surface.Dispose();

    private static SKColor Color(uint rgb) => new(0xFF000000 | rgb);

    private static SKShader Vertical(float from, float to, SKColor top, SKColor bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, from), new SKPoint(0, to), [top, bottom], SKShaderTileMode.Clamp);
}
