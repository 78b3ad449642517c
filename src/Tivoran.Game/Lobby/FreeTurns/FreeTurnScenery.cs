/*
 * Paints the full-pane backgrounds that free-turn panels such as MatchGame and SoccerGame hand to
 * their base constructor. Each painter works from back to front, so the order of calls is the
 * layering. Coordinates run from the top left with y downwards, whereas the panels place their
 * nodes with Y upwards, so the wells in Felt and the goal in Stadium must be kept in step with
 * numbers in MatchGame and SocBall.
 */
namespace Tivoran.Game.Lobby;

/// <summary>What lies behind each free-turn game, painted for a pane of 1040 by 610.</summary>
internal static class FreeTurnScenery
{
    private const float Width = 1040;
    private const float Height = 610;
    private const float Middle = Width / 2;

    public static void Stage(SKCanvas canvas)
    {
        // The glow and the rays share the centre (330, 337), so move both together.
        canvas.DrawPaint(Brush.Radial(330, 337, 760, 0xFFB45CF5, 0xFF5A22B0, 0xFF1E0B4A));
        canvas.DrawRays(330, 337, 1000, 18, Brush.Solid(SKColors.White.Faded(0.07f)));
        Scatter(canvas, SKRect.Create(Width, Height), 70, 4, Palette.PaleGold.Faded(0.5f), Palette.Sky.Faded(0.4f));
    }

    public static void Felt(SKCanvas canvas)
    {
        canvas.DrawPaint(Brush.Radial(Middle, 270, 680, 0xFF1FA878, 0xFF0E6A54, 0xFF06302E));
        for (var i = 0; i < 10; i++)
        {
            // Five columns by two rows, on the same 188 and 192 steps as the cards in MatchGame.
            // Well 7 has column 2 and row 1, so its left edge is 440 and its top 295, and its
            // centre falls under card 7. The wells are 160 wide and the cards 172, so a well shows
            // only once its card has gone.
            canvas.DrawWell(SKRect.Create(Middle - 80 + (((i % 5) - 2) * 188), 103 + (i / 5 * 192), 160, 160), 14);
        }
    }

    public static void Winter(SKCanvas canvas)
    {
        canvas.DrawPaint(Brush.Vertical(0, 420, 0xFF0C1450, 0xFF24449C, 0xFF6A9AE0));
        canvas.DrawCircle(Middle, 140, 170, Brush.Radial(Middle, 140, 170, Palette.PaleGold.Faded(0.6f), Palette.PaleGold.Faded(0)));
        // T mirrors the previous control point: (200, 270) about (430, 345) gives (660, 420), so
        // changing the first hump also bends the second.
        canvas.DrawShape("M0 350Q200 270 430 345T1040 320V610H0Z", Brush.Vertical(290, 460, 0xFFD5E6FB, 0xFF9DBDEB));
        (string Picture, float X, float Y, float Size)[] props =
        [
            ("evergreen-tree", 215, 262, 110), ("christmas-tree", 96, 236, 200), ("house-with-garden", 770, 300, 110),
            ("evergreen-tree", 860, 290, 110), ("snowman", 956, 272, 150),
        ];
        foreach (var (picture, x, y, size) in props)
        {
            canvas.DrawShadowedPicture(picture, x, y, size);
        }

        // The near bank goes over the far hill, and the snow goes last to fall in front of the
        // props.
        canvas.DrawShape("M0 430Q260 380 540 420T1040 400V610H0Z", Brush.Vertical(390, Height, SKColors.White, 0xFFC4DAF6));
        Scatter(canvas, SKRect.Create(Width, 420), 130, 3.5f, SKColors.White.Faded(0.8f));
    }

    public static void Stadium(SKCanvas canvas)
    {
        const float Grass = 250;
        canvas.DrawPaint(Brush.Vertical(0, Grass, 0xFF0A1038, 0xFF23307C));
        // Only the centres of the dots are kept inside the area. Heads that hang over the lower
        // edge at 216 are hidden by the boards painted there afterwards.
        Scatter(canvas, new SKRect(0, 70, Width, Grass - 34), 1500, 4.5f, 0xA0F5C9A0, 0xA0E5354B, 0x90FFFFFF, 0xA02F93EE, 0xA0FBBA2C);
        canvas.DrawRect(0, 0, Width, Grass, Brush.Vertical(40, Grass, 0xFF0A1038, 0x300A1038));
        canvas.DrawRect(0, Grass - 34, Width, 34, Brush.Vertical(Grass - 34, Grass, Palette.Purple, Palette.Purple.Darker(0.5f)));
        foreach (var x in new[] { 104, Width - 104 })
        {
            canvas.DrawLabel("TIVORAN", Styles.Gold(24), x, Grass - 17);
        }

        // Mown strips widen by 1.3 towards the viewer: 20 high at 250, 26 at 270, 33.8 at 296. The
        // tuple is computed from the old values, so y moves by the band just painted.
        for (var (y, band, light) = (Grass, 20f, true); y < Height; (y, band, light) = (y + band, band * 1.3f, !light))
        {
            // The extra unit overlaps the next strip and leaves no seam.
            canvas.DrawRect(0, y, Width, band + 1, Brush.Solid(light ? 0xFF3DAA3C : 0xFF2E9432));
        }

        canvas.DrawShape("M0 300H1040M170 300 110 356H930L870 300", Brush.Solid(SKColors.White.Faded(0.75f)).Stroke(4));
        PaintGoal(canvas, new SKRect(220, 100, 820, 300));
        canvas.DrawPaint(Brush.Radial(Middle, 300, 680, SKColors.Black.Faded(0), SKColors.Black.Faded(0), SKColors.Black.Faded(0.45f)));
    }

    private static void PaintGoal(SKCanvas canvas, SKRect mouth)
    {
        canvas.DrawRect(mouth, Brush.Solid(Palette.Ink.Faded(0.4f)));
        var cord = Brush.Solid(SKColors.White.Faded(0.4f)).Stroke(1.3f);
        for (var x = mouth.Left; x < mouth.Right; x += 20)
        {
            canvas.DrawLine(x, mouth.Top, x, mouth.Bottom, cord);
        }

        for (var y = mouth.Top; y < mouth.Bottom; y += 20)
        {
            canvas.DrawLine(mouth.Left, y, mouth.Right, y, cord);
        }

        // An open path, with no bar along the ground. The 14 wide stroke under the 9 wide one
        // leaves an edge of 2.5 on each side.
        var posts = $"M{mouth.Left} {mouth.Bottom}V{mouth.Top}H{mouth.Right}V{mouth.Bottom}";
        canvas.DrawShape(posts, Brush.Solid(Palette.Silver.Darker(0.3f)).Stroke(14));
        canvas.DrawShape(posts, Brush.Solid(SKColors.White).Stroke(9));
    }

    /// <summary>Dots: stars, snow or a crowd.</summary>
    private static void Scatter(SKCanvas canvas, SKRect area, int count, float largest, params SKColor[] colours)
    {
        var jitter = new Jitter(count);
        // One paint is recoloured for each dot and disposed at the end, so it must not be shared.
        using var paint = Brush.Solid(SKColors.White);
        for (var i = 0; i < count; i++)
        {
            paint.Color = jitter.Pick(colours);
            var at = new SKPoint(jitter.Range(area.Left, area.Right), jitter.Range(area.Top, area.Bottom));
            canvas.DrawCircle(at, jitter.Range(largest / 3, largest), paint);
        }
    }
}
