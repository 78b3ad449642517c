/*
 * Supplies a jungle room look, whose Paint callback layers wash, hanging stems, waterfall, fronds,
 * branch, vines and animals from back to front. Variety comes from remainders of the coordinates
 * and not from random numbers, so the scene comes out the same on each call.
 */
namespace Tivoran.Game.Keno;

internal static class Jungle
{
    public static RoomLook Look { get; } = new(
        new Theme(0xFF4C8C14), Paint, Tiles.Leaf, 0xFF2C8428,
        PaneFrame.Bamboo with { Colour = 0xFFA8763C, Trim = 0xFF58B030, Length = 7, Pitch = 40 })
    {
        Mascot = RoomLook.Figure("monkey"),
        Shade = 0.4f,
        Motes = Ambience.Fireflies(0xFFF0FF70),
        Trinkets = ["hibiscus", "banana", "pineapple"],
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawWash(Places.Room, 0xFFE4F58C, 0xFF58C070, 0xFF12664A);
        for (var x = 20; x < Stage.Width; x += 112)
        {
            // The remainders vary bend and thickness: x 20 bends by 4 at width 17, while x 132
            // bends by -8 at width 27.
            canvas.DrawShape($"M{x} 60q{24 - (x % 50)} 280 0 560", Brush.Solid(0x5014603C).Stroke(14 + (x % 17)));
        }

        canvas.DrawWash(new SKRect(1132, 76, 1200, 480), 0xFF8CE4FF, 0xFFE4FAFF, 0xFF58C4F0);
        canvas.DrawShape("M1144 90v150m14-90v220m16-260v120m14 20v190m-42-120v120", Brush.Solid(SKColors.White.Faded(0.7f)).Stroke(3));
        canvas.DrawOval(1166, 492, 110, 34, Brush.Solid(0xFF2CA8DC));
        canvas.DrawClouds(SKColors.White, (1166, 466, 110));
        for (var y = 90; y < 520; y += 84)
        {
            // The fourth argument here and its partner below add up to 180, so the two columns
            // mirror each other: at y 90 they are 20 and 160.
            canvas.DrawFrond(1050, y, 96, (y % 50) - 20, 0xFF1E8C38);
            canvas.DrawFrond(1284, y + 30, 100, 200 - (y % 50), 0xFF2CA440);
        }

        canvas.DrawShape("M-10 196Q130 216 290 186", Brush.Solid(0xFF6E4220).Stroke(18));
        canvas.DrawShape("M0 70Q70 110 140 70Q210 116 290 72M236 92q-10 20 0 34", Brush.Solid(0xFF3C7820).Stroke(5));
        canvas.DrawFrond(-14, 70, 124, 24, 0xFF1E8C38);
        canvas.DrawFrond(-14, 206, 116, -42, 0xFF2CA440);
        canvas.DrawFrond(296, 214, 106, 222, 0xFF1E8C38);
        canvas.DrawProps(
            ("banana", 236, 130, 50), ("hibiscus", 40, 186, 44), ("parrot", 1222, 150, 80), ("snake", 1106, 330, 60),
            ("frog-face", 1226, 474, 46));
    }
}
