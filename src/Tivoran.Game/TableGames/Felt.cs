using SkiaSharp;
using Tivoran.Engine;

namespace Tivoran.Game.TableGames;

/// <summary>The cloth, ink and wood that both tables are painted with.</summary>
public static class Felt
{
    public static readonly SKColor Ink = new(0xFFF7E3A1);
    public static readonly SKColor[] Brass = [new(0xFFFFF4C2), new(0xFFE2AE3F), new(0xFF8A5A14), new(0xFFE9C260)];
    public static readonly SKColor Wood = new(0xFF7A3516);

    private static readonly SKBitmap Weave = MakeWeave();

    public static TextStyle Print(float size, float opacity = 1) => new(Font.Display, size, Ink.Faded(opacity));

    /// <summary>Fills the clip with cloth, brightest under a lamp that hangs over the given point.</summary>
    public static void Paint(SKCanvas canvas, SKColor colour, SKPoint lamp, float reach)
    {
        using var cloth = Brush.Radial(lamp.X, lamp.Y, reach, colour.Lighter(0.05f), colour.Darker(0.18f), colour.Darker(0.66f));
        canvas.DrawPaint(cloth);
        using var threads = SKShader.CreateBitmap(Weave, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        using var grain = new SKPaint { Shader = threads };
        canvas.DrawPaint(grain);
    }

    /// <summary>Draws with a paint made for this one use.</summary>
    public static void Circle(this SKCanvas canvas, float x, float y, float radius, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawCircle(x, y, radius, paint);
        }
    }

    /// <inheritdoc cref="Circle"/>
    public static void Rounded(this SKCanvas canvas, SKRect box, float radius, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawRoundRect(box, radius, radius, paint);
        }
    }

    /// <inheritdoc cref="Circle"/>
    public static void Shape(this SKCanvas canvas, string svgPath, SKPaint paint)
    {
        using (paint)
        {
            using var path = SKPath.ParseSvgPathData(svgPath);
            canvas.DrawPath(path, paint);
        }
    }

    private static SKBitmap MakeWeave()
    {
        const int Side = 96;
        var speckle = new Core.SeededRandom(0);
        var pixels = Enumerable.Range(0, Side * Side).Select(_ => SKColors.Black.Faded(speckle.Range(0, 0.11f)));
        var tile = new SKBitmap(Side, Side) { Pixels = [.. pixels] };
        tile.SetImmutable();
        return tile;
    }
}
