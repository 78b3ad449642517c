/*
 * Builds the pictures for reel cells: a sharp and a streaked version of each symbol, and the frame
 * behind a winning one. Sharp and Streaked wrap the same Paint, so a change there reaches both the
 * resting and the spinning reel. Paint chooses by symbol number between wild, scatter and ordinary
 * symbols, and the picture name supplies the motif in all three cases.
 */
using static Tivoran.Engine.Brush;
using static Tivoran.Game.Kit.Gradient;

namespace Tivoran.Game.Slots;

/// <summary>The faces of the reel cells. The wild is a gold-framed tile and the scatter a medal on every machine.</summary>
internal static class SymbolArt
{
    private const float Width = Cabinet.ReelWidth;
    private const float Height = Cabinet.RowHeight;

    /// <summary>
    /// Leaves 8 at the sides and 5 above and below, which gives the strokes centred on its edge
    /// some room within the cell.
    /// </summary>
    private static readonly SKRect Tile = new(8, 5, Width - 8, Height - 5);

    /// <summary>Stands behind a winning symbol.</summary>
    public static Art WinFrame { get; } = new(Width, Height, canvas =>
    {
        canvas.Box(Tile, 16, Radial(Width / 2, Height / 2, 90, 0xFFFFB8FF, 0xF0B838F0, 0xF05818B0));
        // Half of this stroke and its blur fall outside the tile, whose margin is just 5 at top
        // and bottom; the bleed of 10 goes with it.
        canvas.Box(Tile, 16, Solid(Palette.Gold).Stroke(8).Blur(4));
        canvas.Box(Tile, 16, Solid(0xFFFFFBE0).Stroke(3));
    }, bleed: 10);

    /// <summary>
    /// The tuple hands over the two values that the lambda captures, since the delegate itself is a
    /// new one at each call.
    /// </summary>
    public static Art Sharp(string picture, int symbol) => new(Width, Height, canvas => Paint(canvas, picture, symbol), (picture, symbol));

    /// <summary>The symbol as it looks on a reel at speed.</summary>
    public static Art Streaked(string picture, int symbol) => new(Width, Height, canvas =>
    {
        // Blurs by 0 across and 9 down, along the reel's travel. The filter acts on the finished
        // layer at Restore, so tile, picture and label smear as one image, and the paint has to
        // live until then.
        using var streak = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(0, 9) };
        canvas.SaveLayer(streak);
        Paint(canvas, picture, symbol);
        canvas.Restore();
    }, (picture, symbol), bleed: 20);

    private static void Paint(SKCanvas canvas, string picture, int symbol)
    {
        const float X = Width / 2;
        switch (symbol)
        {
            case SymbolGrid.Wild:
                canvas.Box(Tile, 16, Radial(X, 56, 95, 0xFFFF7858, 0xFFA80C30, 0xFF3C0420));
                // The rays reach 120 from the centre, well past the tile, and need the clip. The
                // scatter's rays stop at 60 inside a disc of 62 and do without.
                canvas.Within(Tile, 16, () => canvas.DrawRays(X, 56, 120, 12, Solid(0x40FFD060)));
                canvas.Box(Tile, 16, Solid(Palette.Brown).Stroke(8));
                canvas.Box(Tile, 16, Gold(0, Height).Stroke(6));
                canvas.DrawShadowedPicture(picture, X, 55, 92);
                canvas.DrawLabel("WILD", Styles.Title(40) with { OutlineWidth = 0.13f }, X, 108);
                break;
            case SymbolGrid.Scatter:
                canvas.DrawCircle(X, 66, 62, Radial(X, 56, 70, 0xFFD8FFFF, 0xFF28C8F0, 0xFF4428C8));
                canvas.DrawRays(X, 66, 60, 10, Solid(0x38FFFFFF));
                // The dark ring is 7 wide and the bright one over it 4, so 1.5 of dark remains on
                // either side.
                canvas.DrawCircle(X, 66, 61, Solid(0xFF281070).Stroke(7));
                canvas.DrawCircle(X, 66, 61, Vertical(0, Height, 0xFFFFFFFF, 0xFF90F0FF).Stroke(4));
                canvas.DrawShadowedPicture(picture, X, 58, 82);
                canvas.DrawGloss(new SKRect(9, 98, Width - 9, 132), 10, 0xFFD824B0);
                canvas.DrawLabel("SCATTER", Styles.Outlined(26, 0xFF50085C), X, 113);
                break;
            default:
                // Fades to full transparency exactly at the disc's radius of 68, so the halo has
                // no visible edge.
                canvas.DrawCircle(X, Height / 2, 68, Radial(X, Height / 2, 68, 0x90FFFFFF, 0x48FFFFFF, 0x00FFFFFF));
                canvas.DrawShadowedPicture(picture, X, (Height / 2) - 2, 110);
                break;
        }
    }
}
