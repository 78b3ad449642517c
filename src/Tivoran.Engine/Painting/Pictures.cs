using System.Collections.Concurrent;
using Svg.Skia;

namespace Tivoran.Engine;

/// <summary>The named pictures: those listed in assets/pictures.txt and the drawings in assets/drawings.</summary>
public static class Pictures
{
    private static readonly ConcurrentDictionary<string, Lazy<IDisposable>> Loaded = new();

    /// <summary>The picture fitted into a square.</summary>
    public static Art Art(string name, float size) => Art(name, size, size);

    /// <summary>The picture fitted into a box, keeping its shape.</summary>
    public static Art Art(string name, float width, float height)
    {
        PathOf(name);
        return new Art(width, height, canvas => canvas.DrawPicture(name, SKRect.Create(width, height)), name);
    }

    /// <summary>The picture with a soft shadow under it.</summary>
    public static Art Shadowed(string name, float size)
    {
        PathOf(name);
        return new Art(size, size, canvas => canvas.DrawShadowedPicture(name, size / 2, size / 2, size), name, size / 6);
    }

    /// <summary>A downloaded PNG, JPEG or WebP stretched over a box; null when the bytes are no picture.</summary>
    /// <param name="part">The part to show, in fractions of the picture.</param>
    public static Art? Decode(byte[] encoded, float width, float height, SKRect? part = null)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        var shown = part ?? SKRect.Create(1, 1);
        return codec is null ? null : new Art(width, height, Paint, (encoded, shown));

        void Paint(SKCanvas canvas)
        {
            using var image = SKImage.FromEncodedData(encoded);
            var source = SKMatrix.CreateScale(image.Width, image.Height).MapRect(shown);
            canvas.DrawImage(image, source, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }

    public static void DrawPicture(this SKCanvas canvas, string name, float x, float y, float size, float degrees = 0, SKPaint? paint = null)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(-degrees, x, y);
        canvas.DrawPicture(name, SKRect.Create(x - (size / 2), y - (size / 2), size, size), paint);
    }

    public static void DrawShadowedPicture(this SKCanvas canvas, string name, float x, float y, float size, float degrees = 0)
    {
        using var shadow = SKImageFilter.CreateDropShadowOnly(0, size / 24, size / 30, size / 30, SKColors.Black.Faded(0.45f));
        using var paint = new SKPaint { ImageFilter = shadow };
        canvas.DrawPicture(name, x, y, size, degrees, paint);
        canvas.DrawPicture(name, x, y, size, degrees);
    }

    public static void DrawPicture(this SKCanvas canvas, string name, SKRect box, SKPaint? paint = null)
    {
        switch (Loaded.GetOrAdd(name, static name => new Lazy<IDisposable>(() => Load(PathOf(name)))).Value)
        {
            case SKImage image:
                var target = box.AspectFit(new SKSize(image.Width, image.Height));
                var enlarged = canvas.TotalMatrix.MapRadius(target.Width) > image.Width * 0.7f;
                SKSamplingOptions sampling = enlarged ? new(SKCubicResampler.CatmullRom) : new(SKFilterMode.Linear, SKMipmapMode.Linear);
                canvas.DrawImage(image, target, sampling, paint);
                break;
            case SKSvg { Picture: { } drawing }:
                var fitted = box.AspectFit(drawing.CullRect.Size);
                var scale = fitted.Width / drawing.CullRect.Width;
                canvas.DrawPicture(drawing, SKMatrix.CreateScaleTranslation(scale, scale, fitted.Left, fitted.Top), paint);
                break;
        }
    }

    /// <summary>Reads one drawing and throws it away. The first takes many times as long as the others, which no scene should wait for.</summary>
    internal static void WarmUp()
    {
        if (AssetFiles.Pictures.Values.Order().FirstOrDefault(path => path.EndsWith(".svg")) is { } drawing)
        {
            Load(drawing).Dispose();
        }
    }

    /// <summary>Frees the decoded pictures, and what Skia keeps of them, such as their smaller copies. Nothing may be painting.</summary>
    internal static void Unload()
    {
        foreach (var picture in Loaded.Values.Where(picture => picture.IsValueCreated))
        {
            picture.Value.Dispose();
        }

        Loaded.Clear();
        SKGraphics.PurgeResourceCache();
    }

    private static string PathOf(string name) =>
        AssetFiles.Pictures.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no picture named \"{name}\".", nameof(name));

    private static IDisposable Load(string path)
    {
        if (path.EndsWith(".svg"))
        {
            return SKSvg.CreateFromFile(path);
        }

        using var encoded = SKImage.FromEncodedData(path);
        return encoded.ToRasterImage(ensurePixelData: true);
    }
}
