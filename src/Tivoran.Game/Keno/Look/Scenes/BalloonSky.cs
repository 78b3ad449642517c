/*
 * Describes a room in the sky and paints its scenery and its mascot, a bunch of balloons. Look
 * hands Paint on as the scenery and PaintBunch as the mascot's art. Paint lays down the sky, sun
 * and clouds before the hot air balloons, so that these pass in front.
 */
namespace Tivoran.Game.Keno;

internal static class BalloonSky
{
    public static RoomLook Look { get; } = new(
        new Theme(0xFFE0409A), Paint, Tiles.Balloon, 0xFF8A3CD0, new PaneFrame(SKColors.White, 0xFFFF5CA8, 12, 24))
    {
        Mascot = new Art(190, 136, PaintBunch, bleed: 4),
        MascotX = 234,
        Ball = Tiles.Balloon,
        Shade = 0.1f,
        Motes = Ambience.Rising("balloon"),
        Trinkets = ["lollipop", "candy"],
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawWash(Places.Room, 0xFF38A8FA, 0xFF80D4FF, 0xFFFFC4E4);
        canvas.DrawOrb(420, 96, 22, 0xFFFFEE80);
        canvas.DrawClouds(
            SKColors.White, (70, 196, 170), (230, 212, 190), (400, 194, 150), (640, 300, 200), (930, 430, 220), (1120, 180, 110),
            (1230, 330, 110));
        canvas.DrawClouds(0xFFFFF0F8, (560, 600, 240), (780, 606, 260), (1000, 600, 240), (1120, 500, 170), (1240, 496, 150));
        PaintHotAirBalloon(canvas, 66, 108, 0.62f, Palette.Orange);
        PaintHotAirBalloon(canvas, 368, 136, 0.4f, Palette.Green);
        PaintHotAirBalloon(canvas, 1150, 330, 1.15f, 0xFFFF5CA8);
        PaintHotAirBalloon(canvas, 1222, 146, 0.55f, Palette.Gold);
    }

    /// <summary>
    /// Drawn around the origin and then moved and scaled, so x and y mark a point within the cloth.
    /// That reaches from 50 above to 60 below, and the basket down to 91, all times the scale.
    /// </summary>
    private static void PaintHotAirBalloon(SKCanvas canvas, float x, float y, float scale, SKColor colour)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        // The ropes start at 58, just above the cloth's lower end at 60, so the cloth painted
        // later hides their tops.
        canvas.DrawShape("M-12 58L-9 76M12 58L9 76", Brush.Solid(Palette.Brown).Stroke(1.5f));
        canvas.DrawRoundRect(-12, 74, 24, 17, 4, 4, Brush.Vertical(74, 91, 0xFFD9A05B, 0xFF8A5428));
        // Each gore is narrower than the last and lies over it. With the middle one white, the
        // balloon shows stripes of colour, white and colour.
        foreach (var (gore, width) in new[] { 1f, 0.68f, 0.28f }.Index())
        {
            var cloth = gore == 1 ? SKColors.White : colour;
            canvas.DrawShape(
                $"M0-50C{62 * width} -50 {66 * width} 14 {13 * width} 60H{-13 * width}C{-66 * width} 14 {-62 * width} -50 0-50Z",
                Brush.Radial(-16, -24, 100, cloth.Lighter(0.3f), cloth, cloth.Darker(0.3f)));
        }
    }

    private static void PaintBunch(SKCanvas canvas)
    {
        (float X, float Y, SKColor Colour)[] bunch =
        [
            (62, 32, Palette.Gold), (128, 32, Palette.Green), (27, 62, Palette.Purple), (163, 62, Palette.Orange),
            (68, 72, Palette.Blue), (122, 72, 0xFFFF5CA8), (95, 42, Palette.Red),
        ];
        // All strings go before any balloon, so that none crosses a balloon's face. Each starts 28
        // below a balloon's middle, hidden by its 32 of half height, and all meet at (95, 134).
        foreach (var (x, y, _) in bunch)
        {
            canvas.DrawShape($"M{x} {y + 28}Q{x} 112 95 134", Brush.Solid(0xFF6A4A8C).Stroke(1.2f));
        }

        foreach (var (x, y, colour) in bunch)
        {
            // At 54 wide, the outer balloons at 27 and 163 reach exactly from 0 to 190, the width
            // of the mascot's art. Later entries cover earlier ones, so the red one ends up in
            // front.
            Tiles.Balloon.Art(new Vector2(54, 64), colour, null).PaintAt(canvas, x, y);
        }
    }
}
