/*
 * Turns any room look into a Halloween one. Dress copies the look, replaces its theme, frame,
 * motes and trinkets, and chains Paint after the scenery already there; members it does not name
 * carry over.
 */
namespace Tivoran.Game.Keno;

internal static class Halloween
{
    /// <summary>The same room after dark, hung with cobwebs and lit by pumpkins.</summary>
    public static RoomLook Dress(RoomLook look) => look with
    {
        Theme = new Theme(0xFF6A2494),
        Scenery = look.Scenery + Paint,
        Frame = new PaneFrame(Palette.Orange, 0xFF2A1440, 0, 22),
        Motes = Ambience.Bats,
        Trinkets = [Pumpkins.Picture, "candy", "skull"],
    };

    private static void Paint(SKCanvas canvas)
    {
        var dusk = Brush.Vertical(Places.Room.Top, Places.Room.Bottom, 0xFF8040C0, 0xFF50287C, 0xFF803050);
        // Multiply tints the pixels already on the canvas, so the room's detail shows through.
        dusk.BlendMode = SKBlendMode.Multiply;
        canvas.DrawPaint(dusk);
        canvas.DrawPaint(Brush.Solid(0x50581078));
        canvas.DrawGlow(668, 420, 420, 0xB0B03CD0);
        canvas.DrawOrb(1200, 146, 40, 0xFFFFC860);
        canvas.DrawGlow(238, 180, 70, Palette.Orange);
        canvas.DrawGlow(1166, 456, 120, Palette.Orange);
        canvas.DrawProps(
            ("spider-web", 34, 100, 90), ("ghost", 240, 104, 54), (Pumpkins.Picture, 238, 178, 64), (Pumpkins.Picture, 30, 186, 46));
        canvas.DrawProps(
            ("spider-web", 1106, 116, 96), ("ghost", 1140, 290, 84), (Pumpkins.Picture, 1134, 452, 100),
            (Pumpkins.Picture, 1216, 470, 66));
    }
}
