/*
 * Supplies a room look with the great wall at sunset. Its Paint callback draws sky, sun, peaks and
 * hills from far to near, then has GreatWall draw the wall over them, before the lantern and
 * dragon.
 */
namespace Tivoran.Game.Keno;

internal static class WallCountry
{
    public static RoomLook Look { get; } = new(
        new Theme(0xFFC81E1E), Paint, Tiles.Brick, 0xC8126A50, new PaneFrame(0xFFD42A20, 0xFFFFD66B, 5, 22))
    {
        Shade = 0.1f,
        Motes = Ambience.Falling("maple-leaf"),
        Trinkets = ["izakaya-lantern", "firecracker", "red-gift-envelope"],
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawWash(Places.Band(62, 420), 0xFFE4472E, 0xFFFF9C48, 0xFFFFE49C);
        canvas.DrawOrb(1176, 226, 44, 0xFFFFF2C0);
        canvas.DrawPeaks(230, 80, 70, 0xFFD8806C);
        canvas.DrawPeaks(300, 70, 95, 0xFF94606C);
        canvas.DrawHills(400, 30, 60, 0xFF3C7C54);
        // The wall is drawn in its own units, where a width of 570 gives towers at 219, 364 and
        // 509.
        canvas.At(-90, 330, 2.44f, () => GreatWall.PaintWall(canvas, 570, 130));
        canvas.DrawProps(("izakaya-lantern", 1102, 112, 64), ("dragon", 1216, 136, 84));
    }
}
