/*
 * Supplies a treasure-vault room look, whose Paint callback builds the scene from brickwork, two
 * round doors, heaps of treasure and loose props. Each door is drawn before the hoards near it, so
 * that the heaps lie in front. PaintDoor serves both doors, at different sizes.
 */
namespace Tivoran.Game.Keno;

internal static class JewelVault
{
    public static RoomLook Look { get; } = new(new Theme(0xFF7A2FE0), Paint, Tiles.Gem, 0xFF4A3FD6, PaneFrame.Gold)
    {
        Mascot = RoomLook.Figure("gem-stone"),
        Ball = Tiles.RoundGem,
        Shade = 0.35f,
        Trinkets = ["gem-stone", "crown", "ring"],
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawCourses(Places.Room, 84, 36, 0xFF7A3CC8);
        PaintDoor(canvas, 141, 146, 96);
        canvas.DrawGlow(141, 140, 130, 0xC8BFF4FF);
        canvas.DrawHoard(14, 216, 170, 62);
        canvas.DrawHoard(272, 216, 170, 54);
        canvas.DrawBeam(new(1166, 60), new(1166, 520), 300, 0x90FFE9A8);
        PaintDoor(canvas, 1166, 196, 84);
        canvas.DrawHoard(1166, 520, 300, 130);
        canvas.DrawHoard(660, 626, 900, 46);
        canvas.DrawProps(
            ("crown", 42, 146, 62), ("money-bag", 238, 158, 66), ("trophy", 1206, 390, 88), ("crown", 1122, 412, 70),
            ("gem-stone", 1170, 468, 52));
    }

    private static void PaintDoor(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.DrawCircle(x, y, radius, Brush.Vertical(y - radius, y + radius, 0xFF9C8FE0, 0xFF453A8E));
        // A corner radius of half the side turns the square frame into a circle around the door.
        PaneFrame.Gold.Paint(canvas, new SKRect(x - radius, y - radius, x + radius, y + radius), radius);
        canvas.DrawCircle(x, y, radius * 0.8f, Brush.Solid(0xFF33286E).Stroke(3));
        var brass = Brush.Vertical(y - radius, y + radius, Palette.PaleGold, 0xFFC9821E).Stroke(7);
        canvas.DrawCircle(x, y, radius * 0.4f, brass);
        // Six spokes 60 degrees apart: the slanted ones reach 26 across and 45 down, which is
        // about 52, the same as the level ones. They do not scale with the radius, and below a
        // radius of 65 they would cross the ring at 0.8.
        canvas.DrawShape($"M{x - 52} {y}h104M{x - 26} {y - 45}l52 90m0-90l-52 90", brass);
        canvas.DrawBall(x, y, 14, Palette.Gold);
    }
}
