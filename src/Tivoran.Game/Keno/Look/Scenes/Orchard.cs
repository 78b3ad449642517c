/*
 * Supplies an orchard room look, whose Paint callback draws sky, hills, trees and grass, then a
 * basket of fruit on the right. The basket depends on the order of its parts: handle, fruit, woven
 * front, rim.
 */
namespace Tivoran.Game.Keno;

internal static class Orchard
{
    public static RoomLook Look { get; } = new(new Theme(0xFFD07A12), Paint, Tiles.Crate, 0xFF86502A, PaneFrame.Pine)
    {
        Ball = Tiles.Apple,
        Shade = 0.18f,
        Motes = Ambience.Falling("fallen-leaf"),
        Trinkets = ["red-apple", "pear", "peach", "cherries"],
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawWash(Places.Band(62, 420), 0xFF58BCFA, 0xFFA8E0F8, 0xFFFFF0B8);
        canvas.DrawHills(376, 14, 120, 0xFFA4D448);
        canvas.DrawHills(500, 20, 130, 0xFF5CA434);
        canvas.DrawTree(490, 320, 150, "cherries");
        canvas.DrawTree(870, 320, 150, "pear");
        canvas.DrawTree(1166, 176, 96, "red-apple");
        canvas.DrawBlades(Places.Band(580, 618), 200, 0xFF74C43C);
        // Starting at 180 and sweeping 180 gives the upper half of the oval. Its ends lie at y
        // 395, where the rim from 388 to 402 later covers them.
        canvas.DrawArc(new SKRect(1080, 290, 1252, 500), 180, 180, false, Brush.Solid(0xFFA86C30).Stroke(9));
        canvas.DrawStrewn(new SKRect(1096, 366, 1244, 388), 8, 50, "red-apple", "pear", "peach");
        canvas.DrawCourses(Places.Tray with { Top = 392 }, 34, 13, 0xFFE0A858);
        canvas.DrawLedge(Places.Tray with { Top = 388, Bottom = 402 }, 0xFFB87838);
    }
}
