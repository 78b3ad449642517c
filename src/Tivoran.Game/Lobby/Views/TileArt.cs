/*
 * Paints the still part of a tile, and the halo and band of light that TileButton animates. Paint
 * works from back to front: shadow, then ground and lettering clipped to the round corners, then
 * props, gold frame and seasonal trim. Of gives the tile and season as the art's key but not focus
 * and propsAt, which TileButton derives from the size alone.
 */
namespace Tivoran.Game.Lobby;

/// <summary>All of a tile that stands still: its lit ground, props, lettering, frame and seasonal trim.</summary>
internal static class TileArt
{
    private const float Radius = 20;

    /// <param name="focus">Where the picture floats, from the tile's middle with y up.</param>
    /// <param name="propsAt">Measured in the same way.</param>
    public static Art Of(Tile tile, Vector2 size, Vector2 focus, Vector2 propsAt, Season season) =>
        new(size.X, size.Y, canvas => Paint(canvas, tile, size, focus, propsAt, season), (tile, season), bleed: 10);

    /// <summary>
    /// Half of the 14 wide stroke lies outside the tile and the blur reaches further, hence a wider
    /// bleed than the tile's own.
    /// </summary>
    public static Art Halo(Vector2 size) => new(size.X, size.Y, canvas =>
        canvas.DrawRoundRect(0, 0, size.X, size.Y, Radius, Radius, Brush.Solid(Palette.Gold).Stroke(14).Blur(5)), key: size, bleed: 20);

    /// <summary>
    /// White rises from clear to 22 percent and falls back across the 90 units, so the band has no
    /// hard edge.
    /// </summary>
    public static Art Sheen(float height) => new(90, height, canvas => canvas.DrawPaint(
        Brush.Linear(new(0, 0), new(90, 0), SKColors.White.Faded(0), SKColors.White.Faded(0.22f), SKColors.White.Faded(0))), key: height);

    private static void Paint(SKCanvas canvas, Tile tile, Vector2 size, Vector2 focus, Vector2 propsAt, Season season)
    {
        var box = SKRect.Create(size.X, size.Y);
        var shadow = Brush.Solid(SKColors.Black.Faded(0.5f)).Stroke(6).Blur(2.5f);
        // Set lower than the tile, so that after the ground is painted over it the shadow shows
        // mostly below.
        canvas.DrawRoundRect(box with { Top = 6, Bottom = size.Y + 3 }, Radius, Radius, shadow);
        // The clip keeps rays, motes and the lettering's dark band inside the round corners. It
        // has to be lifted before the trim, since snow is painted past the tile's edge.
        using (new SKAutoCanvasRestore(canvas))
        using (var outline = new SKRoundRect(box, Radius))
        {
            canvas.ClipRoundRect(outline, antialias: true);
            // Focus has y up and the canvas y down, hence the minus: 104 in a tile 430 high lands
            // at 215 - 104 = 111.
            PaintGround(canvas, tile, box, box.MidX + focus.X, box.MidY - focus.Y);
            PaintLettering(canvas, tile, box);
        }

        // The props paint around the origin and may turn the canvas, so the shift and whatever
        // they leave behind are undone together.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(box.MidX + propsAt.X, box.MidY - propsAt.Y);
            tile.Props(canvas);
        }

        canvas.DrawGoldFrame(box, Radius - 1, 3.5f);
        season.TileTrim?.Invoke(canvas, box);
    }

    private static void PaintGround(SKCanvas canvas, Tile tile, SKRect box, float x, float y)
    {
        var reach = Math.Max(box.Width, box.Height) * 0.85f;
        canvas.DrawPaint(Brush.Radial(x, y, reach, tile.Colour.Lighter(0.42f), tile.Colour, tile.Colour.Mix(Palette.Ink, 0.45f)));
        canvas.DrawRays(x, y, reach * 1.2f, 14, Brush.Solid(SKColors.White.Faded(0.09f)));
        // Fed by the tile's index and colour, so that the motes vary between tiles and not between
        // repaints.
        var jitter = new Jitter(tile.Index + tile.Colour.Red);
        // One mote for each 18 units of height begun: 24 in a tile 430 high.
        for (var i = 0; i < box.Height / 18; i++)
        {
            var mote = Brush.Solid(SKColors.White.Faded(jitter.Range(0.1f, 0.4f)));
            canvas.DrawCircle(jitter.Range(0, box.Width), jitter.Range(0, box.Height), jitter.Range(1, 4), mote);
        }
    }

    private static void PaintLettering(SKCanvas canvas, Tile tile, SKRect box)
    {
        var isTall = box.Height > box.Width;
        var (top, deep) = (box.Bottom - (isTall ? 96 : 66), tile.Colour.Mix(Palette.Ink, 0.72f));
        // An open curve, used twice: closed along the tile's floor as the dark band, then alone as
        // the gilt line on it. The ends lie 10 below top and the control point 14 above, so the
        // crown comes to top - 2.
        var brow = $"M0 {top + 10}Q{box.MidX} {top - 14} {box.Right} {top + 10}";
        canvas.DrawShape($"{brow}V{box.Bottom}H0Z", Brush.Vertical(top, box.Bottom, deep.Faded(0.82f), deep.Darker(0.35f)));
        var gilt = Brush.Linear(new(0, 0), new(box.Right, 0), Palette.Gold.Faded(0.2f), Palette.PaleGold, Palette.Gold.Faded(0.2f));
        canvas.DrawShape(brow, gilt.Stroke(2));
        canvas.DrawLabel(tile.Title, Styles.Title(isTall ? 40 : 29), box.MidX, top + (isTall ? 33 : 22), box.Width - 24);
        var caption = Styles.Caption(isTall ? 17 : 15) with { Fill = tile.Colour.Lighter(0.8f) };
        canvas.DrawLabel(tile.Caption, caption, box.MidX, box.Bottom - (isTall ? 26 : 17), box.Width - 28);
    }
}
