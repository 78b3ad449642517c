/*
 * Supplies a spring room look, whose Paint callback draws sky, sun and clouds, four rows of hills,
 * a fence, flowers, grass and animals. The hills go from the highest and palest to the lowest and
 * darkest, so each row overlaps the one behind it.
 */
namespace Tivoran.Game.Keno;

internal static class SpringMeadow
{
    public static RoomLook Look { get; } = new(
        new Theme(0xFF3E9E2C), Paint, Tiles.Flower, 0xFF7A4FD0, new PaneFrame(0xFFFFFBF0, 0xFFFF8FC0, 0, 30))
    {
        Mascot = RoomLook.Figure("hatching-chick"),
        Shade = 0.06f,
        Motes = Ambience.Rising("butterfly"),
        Trinkets = ["tulip", "blossom", "tulip", "baby-chick"],
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawWash(Places.Band(62, 260), 0xFF4DB8FF, 0xFFDDF6FF);
        canvas.DrawOrb(34, 94, 24, 0xFFFFE45A);
        canvas.DrawClouds(SKColors.White, (236, 104, 84), (1126, 124, 96), (1236, 156, 70));
        canvas.DrawHills(178, 12, 70, 0xFFA4E05A);
        canvas.DrawHills(290, 26, 150, 0xFF80CF48);
        canvas.DrawHills(420, 30, 190, 0xFF5FBA3C);
        canvas.DrawHills(540, 20, 130, 0xFF45A234);
        for (var x = 1072; x < 1266; x += 24)
        {
            // A pointed picket 16 wide with two pieces of rail. The rail pieces start 4 to the
            // left and are 24 wide, equal to the loop's step, so they join into unbroken rails;
            // change both together.
            canvas.DrawShape(
                $"M{x} 280v-52l8-10 8 10v52Zm-4-42h24v7h-24Zm0 24h24v7h-24Z", Brush.Vertical(220, 280, SKColors.White, 0xFFDDE4D0));
        }

        canvas.DrawStrewn(new SKRect(1084, 290, 1254, 490), 13, 36, "blossom", "tulip", "cherry-blossom");
        canvas.DrawBlades(Places.Band(184, 214), 260, 0xFF5FC23C);
        canvas.DrawBlades(Places.Band(574, 618), 240, 0xFF66CC40);
        canvas.DrawProps(
            ("tulip", 28, 176, 58), ("blossom", 64, 188, 40), ("rabbit", 238, 174, 64), ("rabbit", 1130, 440, 84),
            ("honeybee", 1220, 196, 36));
    }
}
