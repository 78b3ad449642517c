/*
 * Paints surface detail over a tile or ball, given its canvas, box and base colour. The public
 * painters share one signature, so a tile can take any of them as its finish. Some build on
 * others: Striped and Seams end with Sphere, and Pips starts with Gloss. Many measure from 0
 * rather than from the box's left or top, so the box must start at the origin. None sets a clip,
 * though several draw past the box's edge.
 */
namespace Tivoran.Game.Keno;

/// <summary>The materials of tiles. Each keeps the middle quiet, because a number goes there.</summary>
internal static class Finishes
{
    /// <summary>
    /// The oval is centred on the top edge and MidY deep, so only its lower half falls on the tile
    /// and the shine ends at the middle, faded from 0.35 to 0.05.
    /// </summary>
    public static void Gloss(SKCanvas canvas, SKRect box, SKColor colour) =>
        canvas.DrawOval(box.MidX, 0, box.Width * 0.7f, box.MidY, Brush.Vertical(0, box.MidY, colour.Lighter(0.8f).Faded(0.35f), Light(0.05f)));

    public static void Sphere(SKCanvas canvas, SKRect box, SKColor colour)
    {
        // The first two stops are both clear, so the shade gathers only towards the outer one. The
        // centre lies up and to the left, which leaves the lower right darkest.
        var shadow = colour.Darker(0.6f);
        canvas.DrawPaint(
            Brush.Radial(box.Width * 0.4f, box.Height * 0.34f, box.Width * 0.75f, shadow.Faded(0), shadow.Faded(0), shadow.Faded(0.45f)));
        canvas.DrawOval(box.Width * 0.36f, box.Height * 0.17f, box.Width * 0.15f, box.Height * 0.07f, Brush.Solid(Light(0.6f)).Blur(1));
    }

    public static void Striped(SKCanvas canvas, SKRect box, SKColor colour)
    {
        // A ball of the plain colour gets blue caps, while other colours get white ones. Sphere
        // comes last so that its shading falls over caps and ball alike.
        var cap = Brush.Solid(colour == BallLook.Plain.Colour ? Palette.Blue : SKColors.White);
        canvas.DrawOval(box.MidX, 0, box.Width * 0.6f, box.Height * 0.19f, cap);
        canvas.DrawOval(box.MidX, box.Bottom, box.Width * 0.6f, box.Height * 0.19f, cap);
        Sphere(canvas, box, colour);
    }

    public static void Seams(SKCanvas canvas, SKRect box, SKColor colour)
    {
        // The circles are centred 0.22 of the height outside the box with a radius of 0.45, so
        // each reaches about 0.23 inwards. In a box 60 high that is 13.8, which keeps the middle
        // free for the number.
        var seam = Brush.Solid(colour.Mix(Palette.Green, 0.2f).Lighter(0.2f).Darker(0.12f)).Stroke(3);
        canvas.DrawCircle(box.MidX, -box.Height * 0.22f, box.Height * 0.45f, seam);
        canvas.DrawCircle(box.MidX, box.Height * 1.22f, box.Height * 0.45f, seam);
        Sphere(canvas, box, colour);
    }

    public static void Seaweed(SKCanvas canvas, SKRect box, SKColor colour)
    {
        // The strokes are centred on the edge, so half of each lies inside. The pale one reaches 8
        // inwards, the thin line marks its inner border, and the dark one then covers the outer
        // 4.5. Drawn in another order, the pale band would hide the dark one.
        canvas.DrawOval(box, Brush.Solid(0xFFFFFDF4).Stroke(16));
        canvas.DrawOval(SKRect.Inflate(box, -8, -8), Brush.Solid(colour.Darker(0.12f)).Stroke(1));
        canvas.DrawOval(box, Brush.Solid(0xFF14301E).Stroke(9));
    }

    public static void Bubble(SKCanvas canvas, SKRect box, SKColor colour)
    {
        canvas.DrawOval(box, Brush.Solid(colour.WithAlpha(220).Lighter(0.7f)).Stroke(4).Blur(2.5f));
        // Angles run clockwise from the right, so 205 to 247 puts the glint at the upper left.
        canvas.DrawArc(SKRect.Inflate(box, -5, -5), 205, 42, false, Brush.Solid(Light(0.9f)).Stroke(3));
    }

    public static void Facets(SKCanvas canvas, SKRect box, SKColor colour)
    {
        var (w, h) = (box.Width, box.Height);
        // Bevels 7 deep, light along the top and left and dark along the bottom and right, as if
        // lit from the upper left. The inner edges run from 14 to w - 14 and to h - 14, so a box
        // must be more than 28 each way or they cross.
        canvas.DrawShape($"M11 0H{w - 11}l-3 7H14ZM0 11l7 3V{h - 14}l-7 3Z", Brush.Solid(Light(0.28f)));
        canvas.DrawShape("M-4 9L9-4 14 7 7 14Z", Brush.Solid(Light(0.6f)));
        canvas.DrawShape($"M11 {h}H{w - 11}l-3-7H14ZM{w} 11l-7 3V{h - 14}l7 3Z", Brush.Solid(colour.Darker(0.25f)));
        // Mirrors the bright corner at the upper left through the middle of the box. Both stick
        // out 4 past the edges.
        canvas.DrawShape($"M{w + 4} {h - 9}l-13 13-5-11 7-7Z", Brush.Solid(colour.Darker(0.42f)));
        canvas.DrawShape($"M14 7H{w - 14}l7 7V{h - 14}l-7 7H14l-7-7V14Z", Brush.Solid(Light(0.3f)).Stroke(1));
    }

    public static void Rim(SKCanvas canvas, SKRect box, SKColor colour)
    {
        // Half of the 13 wide band lies inside the oval, so the light line about 4 in runs along
        // the band and not on the tile's face.
        canvas.DrawOval(box, Brush.Solid(colour.Darker(0.2f)).Stroke(13));
        canvas.DrawOval(SKRect.Inflate(box, -4, -3.5f), Brush.Solid(Light(0.65f)).Stroke(1.4f));
    }

    public static void Pips(SKCanvas canvas, SKRect box, SKColor colour)
    {
        Gloss(canvas, box, colour);
        var (left, top, right, bottom) = (7, 7, box.Right - 7, box.Bottom - 7);
        canvas.DrawPoints(
            SKPointMode.Points, [new(left, top), new(right, top), new(left, bottom), new(right, bottom)],
            Brush.Solid(Light(0.7f)).Stroke(5));
    }

    public static void Inlay(SKCanvas canvas, SKRect box, SKColor colour) =>
        canvas.DrawRoundRect(SKRect.Inflate(box, -9, -4.5f), 3, 3, Brush.Solid(colour.Mix(Palette.PaleGold, 0.55f)).Stroke(1.2f));

    public static void Candlelit(SKCanvas canvas, SKRect box, SKColor colour)
    {
        // The glow's centre is 10 below the box, so only its upper part lights the tile, as from a
        // flame underneath.
        canvas.DrawGlow(box.MidX, box.Bottom + 10, box.Height * 0.8f, colour.Brighter(0.45f));
        canvas.DrawRect(0, box.Bottom - 3, box.Width, 3, Brush.Solid(Palette.Gold.Faded(0.7f)));
    }

    public static void Veins(SKCanvas canvas, SKRect box, SKColor colour)
    {
        canvas.Save();
        // The veins are laid out on a 70 by 46 grid and stretched to the box. The scale must be
        // undone afterwards, or it would apply to whatever is drawn next on this canvas.
        canvas.Scale(box.Width / 70, box.Height / 46);
        canvas.DrawShape("M0 0Q40 16 70 46V0Z", Brush.Solid(Light(0.12f)));
        canvas.DrawShape("M0 0Q40 16 70 46M12 5L10 24M12 5L32 2M54 32L60 14M54 32L34 42", Brush.Solid(colour.Darker(0.2f)).Stroke(1.2f));
        canvas.Restore();
    }

    public static void Grain(SKCanvas canvas, SKRect box, SKColor colour)
    {
        var w = box.Width;
        // Unlike the veins, the grain isn't scaled: each line runs 76 across, and the bars at the
        // ends are 50 tall whatever the box. Only the right bar and its nails follow the width.
        canvas.DrawShape(
            "M0 8q20-4 36 0t40 0M0 17q14 3 30 0t46 1M0 28q24-3 40 0t36-1M0 37q18 3 34 0t42 0",
            Brush.Solid(colour.Darker(0.16f)).Stroke(1.2f));
        canvas.DrawShape($"M0 0h7v50H0ZM{w} 0h-7v50h7Z", Brush.Solid(colour.Darker(0.24f)));
        canvas.DrawPoints(SKPointMode.Points, [new(4, 7), new(4, 36), new(w - 4, 7), new(w - 4, 36)], Brush.Solid(Light(0.6f)).Stroke(2.6f));
    }

    public static void Stone(SKCanvas canvas, SKRect box, SKColor colour)
    {
        var jitter = new Jitter(5);
        for (var fleck = 0; fleck < 26; fleck++)
        {
            // Even flecks are light and odd ones dark, 13 of each, all faint enough to leave a
            // number readable.
            var tone = fleck % 2 == 0 ? Light(0.1f) : colour.Darker(0.5f).Faded(0.14f);
            canvas.DrawOval(
                jitter.Range(0, box.Width), jitter.Range(0, box.Height), jitter.Range(1, 5), jitter.Range(1, 2.5f), Brush.Solid(tone));
        }
    }

    private static SKColor Light(float opacity) => SKColors.White.Faded(opacity);
}
