/*
 * Describes a green room of hills and rainbows and paints its scenery. Paint works from back to
 * front: sky, rainbows, clouds, three ranges of hills, then the pot of gold.
 */
namespace Tivoran.Game.Keno;

internal static class CloverHills
{
    public static RoomLook Look { get; } = new(
        new Theme(0xFF0E9E8A), Paint, Tiles.Clover, 0xFF0E8048, PaneFrame.Gold with { Trim = 0xFF0E8048, Pitch = 24 })
    {
        Mascot = RoomLook.Figure("four-leaf-clover"),
        MascotX = 174,
        Shade = 0.12f,
        Motes = Ambience.Falling("shamrock"),
        Trinkets = ["shamrock", "mushroom", "coin"],
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawWash(Places.Room, 0xFF38B6F0, 0xFFA8ECF5, 0xFFF2FFD8);
        // Centred on the mascot's x of 174, so that the arch stands around it.
        canvas.DrawRainbow(174, 226, 152, 8);
        canvas.Within(Places.Tray, 0, () => canvas.DrawRainbow(930, 440, 280, 11));
        canvas.DrawClouds(SKColors.White, (44, 196, 130), (304, 198, 130), (1130, 130, 110), (1226, 204, 90));
        canvas.DrawHills(440, 26, 120, 0xFF6CD884);
        canvas.DrawHills(490, 18, 170, 0xFF38BC68);
        canvas.DrawHills(566, 16, 110, 0xFF1E9C54);
        canvas.DrawGlow(1180, 410, 100, Palette.PaleGold);
        // The heap's foot at 426 lies on the pot's rim, so the pot must come after it to make the
        // coins seem to lie inside.
        canvas.DrawHoard(1180, 426, 96, 28);
        canvas.DrawCauldron(1180, 424, 56);
        canvas.DrawProps(("four-leaf-clover", 1098, 478, 48));
    }
}
