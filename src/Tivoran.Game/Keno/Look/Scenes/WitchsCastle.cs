/*
 * Supplies a witch's room look from two drawings: Paint for the scenery and PaintCastle for the
 * mascot, which has its own space of 160 by 136. Both use Poison, so the brew and the castle gate
 * change colour together. In both, later shapes hide the rough ends of earlier ones.
 */
namespace Tivoran.Game.Keno;

internal static class WitchsCastle
{
    private static readonly SKColor Poison = 0xFF8CFF58;

    public static RoomLook Look { get; } = new(
        new Theme(0xFF4B2A78), Paint, Tiles.Boulder, 0xFF4C4C68, new PaneFrame(0xFF7C7C98, 0xFF2A2440, 2, 26))
    {
        Mascot = new Art(160, 136, PaintCastle, bleed: 6),
        Shade = 0.3f,
        Motes = Ambience.Bats,
        Trinkets = ["headstone", "skull", "mushroom"],
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawWash(Places.Room, 0xFF4A1C90, 0xFF9C38A8, 0xFF2C8C70, 0xFF58D060);
        canvas.DrawStars(Places.Band(66, 260), 120);
        canvas.DrawOrb(150, 132, 62, 0xFFE8FF9C);
        canvas.DrawClouds(0xC0382068, (36, 122, 90), (252, 104, 76));
        canvas.DrawShape("M0 214V196L40 190 62 198H222L250 186 284 198V214Z", Brush.Solid(0xFF1C1030));
        // Bare trees in the same colour as the ground, so that trunk and ground merge into one
        // silhouette.
        canvas.DrawShape(
            "M26 194Q32 166 22 146M28 174L46 158 48 146M25 158L10 150M254 190Q248 168 258 150M252 172L238 160",
            Brush.Solid(0xFF1C1030).Stroke(4));
        canvas.DrawCourses(Places.Tray, 52, 28, 0xFF584C80);
        canvas.DrawGlow(1166, 390, 190, Poison.Faded(0.8f));
        canvas.DrawProps(
            ("spider-web", 1108, 118, 104), ("spider", 1222, 196, 48), ("ghost", 1140, 270, 74), ("fire", 1140, 488, 48),
            ("fire", 1192, 488, 48));
        // The thread hangs at the spider's x of 1222 and stops 12 above its position.
        canvas.DrawLine(1222, 76, 1222, 184, Brush.Solid(Palette.Silver).Stroke(1));
        // Bubbles come before the cauldron, so that its body can cover the lower ones.
        foreach (var (x, y, radius) in new[] { (1136, 394, 16), (1168, 390, 20), (1198, 396, 14), (1186, 352, 9), (1158, 336, 6) })
        {
            canvas.DrawBall(x, y, radius, Poison);
        }

        canvas.DrawCauldron(1166, 398, 66);
    }

    private static void PaintCastle(SKCanvas canvas)
    {
        var stone = Gradient.Across(20, 140, 0xFF6A5C98, 0xFF3A2C60, 0xFF241840);
        var ink = Brush.Solid(0xFF120828).Stroke(2);
        // Ordered from back to front: keep, battlemented wall, left tower, right tower. The keep
        // ends at y 100, behind the wall whose gaps reach down to 94, and the towers cover the
        // wall's ends at x 30 and 130.
        string[] walls =
        [
            "M64 100L67 42H95L98 100Z", "M30 136V88h9v6h9v-6h9v6h9v-6h9v6h10v-6h9v6h9v-6h9v6h9v-6h9V136Z",
            "M16 136L11 70 35 67 40 136Z", "M120 136L126 58 149 61 145 136Z",
        ];
        // Fill and outline go together for each wall, so the next fill hides the outlines behind
        // it. Two separate loops would let the hidden lines show through.
        foreach (var wall in walls)
        {
            canvas.DrawShape(wall, stone);
            canvas.DrawShape(wall, ink);
        }

        // Three roofs in one path, whose eaves overlap the tops of the walls: the keep starts at y
        // 42 and its roof comes down to 45.
        const string Roofs =
            "M58 45Q76 30 78 10Q82 0 94 2Q86 8 88 18Q92 34 104 45ZM4 73Q16 56 12 34Q28 48 42 68ZM119 59Q136 44 144 20Q144 46 157 65Z";
        canvas.DrawShape(Roofs, Brush.Vertical(0, 72, 0xFFB848D8, 0xFF581C80));
        canvas.DrawShape(Roofs, ink);
        canvas.DrawShape("M18 106h9m-5 9h10m16-12h10m48 2h9m14-4h10m-12 14h9M72 80h10", ink);
        const string Windows =
            "M70 54L79 60V66H71ZM92 54L83 60V66H91ZM20 94V84q4-8 8 0V94ZM133 86V76q4-8 8 0V86ZM48 122v-8q4-7 8 0v8ZM105 122v-8q4-7 8 0v8Z";
        // A wide blurred stroke makes the glow, and the sharp panes are then drawn over it.
        canvas.DrawShape(Windows, Brush.Solid(Palette.Orange).Stroke(4).Blur(2));
        canvas.DrawShape(Windows, Brush.Solid(0xFFFFE860));
        canvas.DrawShape("M66 136V118Q81 94 96 118V136Z", Brush.Vertical(104, 136, 0xFF2C9C30, Poison));
        canvas.DrawShape("M72 112v14m6-19v22m6-22v22m6-17v14M67 119h28", ink);
    }
}
