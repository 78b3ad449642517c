namespace Tivoran.Game.TableGames;

/// <summary>The cloth, ink and wood that both tables are painted with.</summary>
public static class Felt
{
    public static readonly SKColor Ink = 0xFFF7E3A1;
    public static readonly SKColor[] Brass = [0xFFFFF4C2, 0xFFE2AE3F, 0xFF8A5A14, 0xFFE9C260];
    public static readonly SKColor Wood = 0xFF7A3516;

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

    private static SKBitmap MakeWeave()
    {
        const int Side = 96;
        var speckle = new Jitter(0);
        var pixels = Enumerable.Range(0, Side * Side).Select(_ => SKColors.Black.Faded(speckle.Range(0, 0.11f)));
        var tile = new SKBitmap(Side, Side) { Pixels = [.. pixels] };
        tile.SetImmutable();
        return tile;
    }
}
