/*
 * Supplies a sushi-bar room look, whose Paint callback draws wall, short curtains, counter,
 * lantern and filled shelves. Neighbouring areas overlap, and a later ledge hides the join.
 */
namespace Tivoran.Game.Keno;

internal static class SushiBar
{
    public static RoomLook Look { get; } = new(new Theme(0xFFC0303C), Paint, Tiles.Plate, 0xFF24407E, PaneFrame.Bamboo)
    {
        Mascot = RoomLook.Figure("sushi"),
        MascotX = 76,
        Ball = Tiles.Roll,
        Shade = 0.25f,
        Motes = Ambience.Falling("cherry-blossom"),
        Trinkets = ["sushi", "rice-ball", "chopsticks"],
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawCourses(Places.Band(62, 200), 44, 36, 0xFFFFEFCF);
        canvas.DrawFlaps(Places.Band(62, 98), 56, 3, 0xFF24407E, 0xFF2F55A4);
        // Starts at half the flap width of 56 and steps by 56, which centres a ring on each flap.
        for (var x = 28; x < Stage.Width; x += 56)
        {
            canvas.DrawCircle(x, 83, 7, Brush.Solid(SKColors.White).Stroke(2.5f));
        }

        canvas.DrawCourses(Places.Band(186, 620), 640, 50, 0xFFD49A58);
        // Covers the line at y 186, where the planks begin over the wall tiles.
        canvas.DrawLedge(Places.Band(180, 190), 0xFFB02A24);
        canvas.DrawGlow(236, 116, 70, 0xC0FFA040);
        canvas.DrawProps(("izakaya-lantern", 240, 108, 78), ("sake-bottle-and-cup", 178, 172, 62), ("teapot", 236, 182, 50));
        canvas.DrawCourses(Places.Tray, 400, 9, 0xFF8CB04C);
        canvas.DrawShelves(
            0xFFB02A24, "izakaya-lantern", "izakaya-lantern", "bento-box", "steaming-bowl", "dango", "fried-shrimp", "sushi",
            "rice-ball");
    }
}
