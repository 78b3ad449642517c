/*
 * Supplies a fortune-teller's room look. Its Paint callback draws wall, lattice and glows first,
 * then the drapes and candles, and last the ledge and the filled shelves.
 */
namespace Tivoran.Game.Keno;

internal static class MysteryParlour
{
    public static RoomLook Look { get; } = new(
        new Theme(0xFF0E6A78), Paint, Tiles.Arch, 0xFF5A249C, new PaneFrame(0xFFC89038, 0xFF58F0E0, 0, 58))
    {
        Mascot = RoomLook.Figure("crystal-ball"),
        Ball = Tiles.Bubble,
        Shade = 0.25f,
        Motes = Ambience.Fireflies(0xFFFFA8FF),
        Trinkets = ["candle", "old-key", "nazar-amulet"],
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawWash(Places.Room, 0xFF0E7C88, 0xFF0C4C68);
        canvas.DrawLattice(Places.Room, 40, 0x40FFD66B, 1.5f);
        canvas.DrawGlow(668, 380, 330, 0xA040E8D8);
        canvas.DrawGlow(141, 134, 140, 0xFFE890FF);
        // The drawing inside uses left-hand coordinates, and the helper repeats it on the other
        // side of x 141. A change to the drape or candle therefore shows on both sides.
        canvas.BothSides(() =>
        {
            const string Drape = "M0 62H104Q84 136 24 160Q36 190 34 214H0Z";
            canvas.DrawShape(Drape, Brush.Linear(new(0, 62), new(70, 130), 0xFF4A1070, 0xFFA838C0, 0xFF5A1480, 0xFF9C30B4, 0xFF4A1070));
            // Repeats the drape's inner curve from 104, 62 to 24, 160, so this edge must change
            // along with Drape.
            canvas.DrawShape("M104 62Q84 136 24 160H0", Brush.Solid(Palette.Gold).Stroke(3));
            canvas.DrawGlow(58, 158, 36, 0xE0FFD070);
            canvas.DrawPicture("candle", 58, 174, 54);
        }, middle: 141);

        canvas.DrawLedge(Places.Corner with { Top = 198 }, 0xFF8C1C58);
        canvas.DrawCourses(Places.Tray, 50, 600, 0xFF4A2444);
        canvas.DrawGlow(1166, 290, 190, 0xA0C060F0);
        canvas.DrawShelves(0xFF9C6230, "owl", "books", "alembic", "hourglass-with-flowing-sand", "hamsa", "scroll", "candle", "old-key");
    }
}
