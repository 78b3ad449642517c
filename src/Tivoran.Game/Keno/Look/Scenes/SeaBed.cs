/*
 * Supplies an underwater room look, whose Paint callback draws water, surface, light beams, a
 * faint whale, weeds, sand and sea life in that order. The sand follows the weeds so that it
 * buries their roots.
 */
namespace Tivoran.Game.Keno;

internal static class SeaBed
{
    public static RoomLook Look { get; } = new(new Theme(0xFF0A9BD6), Paint, Tiles.Bubble, 0x780A4C9C, PaneFrame.Rope)
    {
        Mascot = RoomLook.Figure("tropical-fish"),
        MascotX = 76,
        Shade = 0.05f,
        Motes = Ambience.Bubbles,
        Trinkets = ["coral", "spiral-shell", "crab"],
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawWash(Places.Room, 0xFF38DCF0, 0xFF12A0E0, 0xFF0A6CC4, 0xFF0A54A8);
        // The added path text closes the wave upwards to y 60, so the pale fill lies above the
        // waterline.
        canvas.DrawShape(Paths.Across(x => 76 + (4 * MathF.Sin(x / 17))) + "V60H0Z", Brush.Solid(SKColors.White.Faded(0.5f)));
        // Runs past the right side because the beams lean left by 110: the last starts at 1320 and
        // lands at 1210.
        for (var x = 60; x < 1400; x += 180)
        {
            canvas.DrawBeam(new(x, 62), new(x - 110, 520), 130, 0x60FFFFFF);
        }

        using var distant = new SKPaint { Color = SKColors.White.Faded(0.45f) };
        canvas.DrawPicture("whale", 800, 330, 250, 0, distant);
        canvas.DrawPeaks(450, 70, 90, 0xFF0C5CA4);
        canvas.DrawBlades(new SKRect(260, 440, 1060, 600), 36, 0xFF1CB88C);
        canvas.DrawBlades(new SKRect(1070, 270, 1262, 500), 11, 0xFF3CD878);
        canvas.DrawBlades(new SKRect(170, 130, 276, 216), 9, 0xFF28C070);
        // The sand lies near 578 up to x 1020, is near 528 at 1050 and stays near 478 from 1080
        // on, with ripples of 6 either way.
        canvas.DrawLand(x => 578 - (100 * Math.Clamp((x - 1020) / 60, 0, 1)) + (6 * MathF.Sin(x / 40)), 0xFFE8C880);
        canvas.DrawProps(("coral", 232, 182, 66), ("fish", 186, 104, 38), ("fish", 232, 118, 30));
        canvas.DrawProps(
            ("blowfish", 1208, 150, 66), ("fish", 1116, 214, 52), ("octopus", 1196, 310, 74), ("coral", 1114, 450, 88),
            ("anchor", 1224, 452, 66), ("crab", 1176, 482, 44));
    }
}
