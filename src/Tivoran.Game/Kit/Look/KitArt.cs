/*
 * Describes each art by its size, a painter, a key and, where something spills over the edge, a
 * bleed. The key carries what changes the picture beyond the size, so a new parameter that alters
 * the painting belongs in it too. Most of the drawing is handed on to the canvas extensions that
 * other painters use as well.
 */
namespace Tivoran.Game.Kit;

/// <summary>The arts that every screen is built from. Equal calls share one texture.</summary>
public static class KitArt
{
    /// <param name="glow">A halo in place of the shadow, for what is lit or has won.</param>
    public static Art Gloss(float width, float height, SKColor colour, float? radius = null, SKColor? glow = null)
    {
        // Without a given radius the corners follow the height: 40 gives 10.8, and from about 74
        // upward the cap of 20 holds.
        var round = radius ?? Math.Min(20, height * 0.27f);
        // The key holds the settled radius, so a default and an equal given radius match. A halo
        // spreads further than a shadow and needs the wider bleed.
        return new Art(width, height, Paint, (colour, round, glow), bleed: glow is null ? 7 : 12);

        void Paint(SKCanvas canvas)
        {
            // The shadow is the slab moved down by 2; the halo instead stands out by 2 at the
            // left, right and top.
            var under = glow is null ? SKRect.Create(0, 2, width, height) : SKRect.Create(-2, -2, width + 4, height + 2);
            canvas.DrawRoundRect(under, round, round, Brush.Solid(glow ?? SKColors.Black.Faded(0.4f)).Blur(glow is null ? 2 : 4));
            canvas.DrawGloss(SKRect.Create(width, height), round, colour);
        }
    }

    public static Art Panel(float width, float height, Theme theme) => Panel(width, height, theme.Panel);

    public static Art Panel(float width, float height, SKColor fill, float radius = 18) =>
        new(width, height, canvas => canvas.DrawPanel(SKRect.Create(width, height), fill, radius), (fill, radius), bleed: 10);

    /// <summary>
    /// The radius is held to half the height, so a well 30 high with the default 16 is drawn with
    /// 15.
    /// </summary>
    public static Art Well(float width, float height, float radius = 16) =>
        new(width, height, canvas => canvas.DrawWell(SKRect.Create(width, height), Math.Min(radius, height / 2)), radius);

    /// <summary>A faint strip behind a row of a table.</summary>
    public static Art Row(float width, float height) => new(width, height, canvas =>
        canvas.DrawRoundRect(
            0, 0, width, height, 8, 8, Brush.Vertical(0, height, SKColors.White.Faded(0.15f), SKColors.White.Faded(0.06f))), key: height);

    /// <summary>The filling of a gauge.</summary>
    public static Art Pill(float width, float height, SKColor colour) => new(width, height, canvas =>
        canvas.DrawRoundRect(
            0, 0, width, height, height / 2, height / 2, Brush.Vertical(0, height, colour.Lighter(0.55f), colour, colour.Darker(0.12f))), colour);

    public static Art Glow(float size, SKColor colour) =>
        new(size, size, canvas => canvas.DrawGlow(size / 2, size / 2, size / 2, colour.Faded(0.7f)), colour);

    /// <summary>A sunburst that fades out, to turn behind a prize.</summary>
    public static Art Rays(float size, SKColor colour) => new(size, size, canvas =>
        canvas.DrawRays(size / 2, size / 2, size / 2, 14, Brush.Radial(size / 2, size / 2, size / 2, colour, colour.Faded(0))), colour);

    public static Art Ball(float size, SKColor colour, SKColor? glow = null) => new(size, size, canvas =>
    {
        var radius = size / 2;
        // A halo is blurred twice as wide as a shadow: for size 48, 4 against 2.
        var halo = Brush.Solid(glow ?? SKColors.Black.Faded(0.4f)).Blur(size / (glow is null ? 24 : 12));
        // A shadow sits 8% of the radius lower, as if lit from above, while a halo stays centred
        // to show evenly all round.
        canvas.DrawCircle(radius, glow is null ? radius * 1.08f : radius, radius, halo);
        canvas.DrawBall(radius, radius, radius, colour);
    }, (colour, glow), bleed: size / 5);

    /// <summary>A casino chip seen from above.</summary>
    public static Art Chip(float size, SKColor colour, string text) => new(size, size, canvas =>
    {
        var radius = size / 2;
        canvas.DrawCircle(radius, radius * 1.1f, radius, Brush.Solid(SKColors.Black.Faded(0.5f)).Blur(size / 24));
        canvas.DrawCircle(radius, radius, radius, Brush.Vertical(0, size, colour.Lighter(0.2f), colour.Darker(0.25f)));
        var notches = Brush.Solid(SKColors.White.Faded(0.94f)).Stroke(size * 0.13f);
        // Other caps would lengthen the notches beyond their 20 degrees.
        notches.StrokeCap = SKStrokeCap.Butt;
        // Eight notches, from -10 to 305, each centred on a multiple of 45 degrees; 350 is left
        // out because it would repeat the first.
        for (var angle = -10; angle < 350; angle += 45)
        {
            canvas.DrawArc(SKRect.Create(size * 0.07f, size * 0.07f, size * 0.86f, size * 0.86f), angle, 20, false, notches);
        }

        // The inner disc runs from dark to lighter, against the rim's gradient, which makes it
        // look sunken.
        canvas.DrawCircle(radius, radius, radius * 0.68f, Brush.Vertical(0, size, colour.Darker(0.4f), colour.Darker(0.1f)));
        canvas.DrawCircle(radius, radius, radius * 0.66f, Brush.Solid(SKColors.White.Faded(0.6f)).Stroke(size / 50));
        canvas.DrawLabel(text, Styles.Outlined(size * 0.34f, colour.Darker(0.7f)), radius, radius, size * 0.64f);
    }, (colour, text), bleed: size / 6);

    /// <summary>A band across the screen with a gold line on the side that faces the game.</summary>
    public static Art Bar(float height, Theme theme, bool top) => new(Stage.Width, height, canvas =>
    {
        canvas.DrawRect(0, 0, Stage.Width, height, Brush.Vertical(0, height, theme.Bar, theme.Dark));
        // A top bar has its line in its last 3 units and its shade just below; a bottom bar has
        // its line at 0 and its shade from -10 to 0. The shade lies outside the bar, within the
        // bleed of 10.
        var (line, shade) = top ? (height - 3, height) : (0f, -10f);
        // The dark end is the one that touches the bar, so the order of the colours turns with the
        // side.
        SKColor[] shadow = [SKColors.Black.Faded(top ? 0.4f : 0), SKColors.Black.Faded(top ? 0 : 0.4f)];
        canvas.DrawRect(0, shade, Stage.Width, 10, Brush.Vertical(shade, shade + 10, shadow));
        canvas.DrawRect(0, line, Stage.Width, 3, Brush.Vertical(line, line + 3, Palette.PaleGold, 0xFFC9821E));
    }, (theme.Colour, top), bleed: 10);
}
