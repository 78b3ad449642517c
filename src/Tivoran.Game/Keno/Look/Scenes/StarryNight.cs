/*
 * Supplies a night-sky room look, whose Paint callback draws sky, aurora, stars, glows and clouds
 * before the land. Peaks and hills then cover the lower stars, and props and trees stand in front.
 */
namespace Tivoran.Game.Keno;

internal static class StarryNight
{
    public static RoomLook Look { get; } = new(
        new Theme(0xFF2446C8), Paint, Tiles.Lozenge, 0x8C16227A, PaneFrame.Steel with { Trim = Palette.PaleGold })
    {
        Mascot = RoomLook.Figure("glowing-star"),
        Shade = 0,
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawWash(Places.Room, 0xFF101C78, 0xFF2448C4, 0xFF6A5CD8, 0xFFF08CB0);
        // The two waves have unrelated lengths, so the curve does not look regular; it stays
        // between 276 and 404.
        canvas.DrawAurora(0xFF4DFFC4, x => 340 + (50 * MathF.Sin(x / 130)) + (14 * MathF.Sin(x / 37)));
        canvas.DrawStars(Places.Band(66, 480), 330);
        canvas.DrawGlow(141, 138, 120, 0xB0FFE680);
        canvas.DrawGlow(1190, 150, 110, 0x90FFF2B0);
        canvas.DrawClouds(0xFF8C9CF0, (36, 200, 130), (246, 202, 140), (1110, 200, 100));
        canvas.DrawPeaks(440, 60, 110, 0xFF3A3496);
        canvas.DrawHills(500, 14, 90, 0xFF1A2266);
        canvas.DrawProps(
            ("crescent-moon", 1196, 142, 96), ("comet", 238, 106, 54), ("house-with-garden", 1206, 462, 78),
            ("telescope", 1114, 466, 66));
        canvas.DrawStrewn(new SKRect(290, 584, 1050, 598), 16, 44, "evergreen-tree");
    }
}
