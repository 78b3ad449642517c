/*
 * Holds the pixels of one art from painting until they are on a texture page, and longer if the
 * art can be erased. Paint comes first and may run off the drawing thread, as it touches no GPU;
 * Upload then sets Page and Origin, which the renderer reads. ApplyStrokes later brings new eraser
 * strokes into the kept pixels and sends just the changed area.
 */
namespace Tivoran.Engine;

/// <summary>One art painted at one density (pixels a unit), and where on the GPU it lies.</summary>
internal sealed class CachedTexture(Art art, float density)
{
    private const int BandPixels = 200_000;

    /// <summary>
    /// Null before Paint, and again after Upload unless the art has strokes.
    /// </summary>
    private SKBitmap? pixels;
    private int strokesApplied;

    public float Density => density;

    public SKSizeI Size { get; } = PixelSize(art, density);

    public long LastFrame { get; set; }

    /// <summary>
    /// An art may still point here through LastTexture, so the cache checks this before using it
    /// again.
    /// </summary>
    public bool IsFreed { get; private set; }

    public TexturePage Page { get; private set; } = null!;

    public SKPointI Origin { get; private set; }

    public bool HasNewStrokes => art.Strokes?.Count > strokesApplied;

    /// <summary>What the texture covers, in the art's coordinates: the box, its bleed and a clear rim.</summary>
    public static SKRect Extent(Art art, float density)
    {
        // Margins are whole pixels, so they are divided back into units: without bleed, at density
        // 2, the box starts at -1.
        var size = PixelSize(art, density);
        var margin = Margin(art, density) / density;
        return SKRect.Create(-margin, -margin, size.Width / density, size.Height / density);
    }

    public void Paint()
    {
        pixels = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // A backdrop would keep a scene waiting long after the rest was done, so the cores share it.
        var bands = Math.Clamp(Size.Width * Size.Height / BandPixels, 1, Environment.ProcessorCount);
        // Every band runs the whole painter, clipped to its own rows. Each ends where the next
        // begins, so no row is missed or shared; 1000 by 1000 pixels make five bands, given as
        // many cores.
        Parallel.For(0, bands, band => PaintRows(Size.Height * band / bands, Size.Height * (band + 1) / bands));
    }

    public void Upload(IGpu gpu, TexturePage page, SKPointI origin)
    {
        (Page, Origin) = (page, origin);
        gpu.Upload(page.Texture, origin.X, origin.Y, pixels!);
        // Erasable art keeps its bitmap, because later strokes are applied to it and not to the
        // GPU's copy.
        if (art.Strokes is null)
        {
            pixels!.Dispose();
            pixels = null;
        }
    }

    public void ApplyStrokes(IGpu gpu)
    {
        using var canvas = OpenCanvas(0, Size.Height);
        // Needs at least one new stroke, which HasNewStrokes tells.
        var touched = art.Strokes![strokesApplied].Bounds;
        for (; strokesApplied < art.Strokes.Count; strokesApplied++)
        {
            art.Strokes[strokesApplied].Apply(canvas);
            touched.Union(art.Strokes[strokesApplied].Bounds);
        }

        // Strokes are in the art's coordinates and may run over the edge, so their bounds are
        // mapped to pixels, rounded outwards and cut to the bitmap.
        var area = SKRectI.Intersect(SKRectI.Ceiling(canvas.TotalMatrix.MapRect(touched), outwards: true), SKRectI.Create(Size));
        if (area is { Width: > 0, Height: > 0 })
        {
            // Upload takes whole, tightly packed bitmaps, so the area is copied out first.
            using var patch = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var source = pixels!.PeekPixels();
            source.ReadPixels(patch.Info, patch.GetPixels(), patch.RowBytes, area.Left, area.Top);
            gpu.Upload(Page.Texture, Origin.X + area.Left, Origin.Y + area.Top, patch);
        }
    }

    public void Free()
    {
        IsFreed = true;
        pixels?.Dispose();
    }

    private static int Margin(Art art, float density) => (int)MathF.Ceiling(art.Bleed * density) + 2;

    /// <summary>
    /// A width of 10 without bleed at density 1.5 gives 15 pixels plus 2 on either side, 19 in all.
    /// </summary>
    private static SKSizeI PixelSize(Art art, float density) => new(
        (int)MathF.Ceiling(art.Size.X * density) + (2 * Margin(art, density)),
        (int)MathF.Ceiling(art.Size.Y * density) + (2 * Margin(art, density)));

    private void PaintRows(int top, int bottom)
    {
        pixels!.Erase(SKColors.Transparent, new SKRectI(0, top, Size.Width, bottom));
        using var canvas = OpenCanvas(top, bottom);
        art.PaintAt(canvas, art.Size.X / 2, art.Size.Y / 2);
    }

    private SKCanvas OpenCanvas(int top, int bottom)
    {
        var canvas = new SKCanvas(pixels);
        // Both clips are set before the canvas is moved and scaled, so they count in bitmap
        // pixels.
        canvas.ClipRect(new SKRect(0, top, Size.Width, bottom));
        canvas.ClipRect(new SKRect(1, 1, Size.Width - 1, Size.Height - 1)); // The rim keeps neighbours on a page apart.
        canvas.Translate(Margin(art, density), Margin(art, density));
        canvas.Scale(density);
        return canvas;
    }
}
