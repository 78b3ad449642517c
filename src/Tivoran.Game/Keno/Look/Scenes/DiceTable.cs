/*
 * Describes a room laid out as a gaming table and paints its scenery. Paint covers the whole
 * canvas with cloth, marks it with chalk ovals, and then sets out stacks of chips, loose chips and
 * a die, with PaintStack drawing each stack.
 */
namespace Tivoran.Game.Keno;

internal static class DiceTable
{
    public static RoomLook Look { get; } = new(
        new Theme(0xFFA3195B), Paint, Tiles.Die, 0xFF2438A8, new PaneFrame(0xFF3A2430, 0xFFFFD66B, 0, 16))
    {
        Mascot = RoomLook.Figure("game-die"),
        Ball = Tiles.Die,
        Shade = 0.1f,
        Trinkets = ["game-die", "coin"],
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawPaint(Brush.Radial(640, 340, 760, 0xFFA02470, 0xFF8A1A5C, 0xFF6A1248));
        canvas.DrawLattice(Places.Room, 48, 0x1AFFD0E8);
        var chalk = Brush.Solid(Palette.PaleGold.Faded(0.55f)).Stroke(2.5f);
        canvas.DrawOval(686, 380, 330, 176, chalk);
        canvas.DrawOval(686, 380, 300, 150, chalk);
        canvas.DrawGlow(141, 140, 150, 0xC0FF8FC8);
        canvas.DrawLedge(Places.Band(62, 82), PaneFrame.Mahogany.Colour);
        PaintStack(canvas, 44, 194, 9, Palette.Blue);
        PaintStack(canvas, 236, 186, 11, 0xFF22A045);
        PaintStack(canvas, 278, 198, 6, Palette.Orange);
        canvas.DrawGlow(1166, 290, 200, 0x80FF8FC8);
        foreach (var (index, colour) in new[] { Palette.Gold, Palette.Green, Palette.Blue }.Index())
        {
            // The middle chip stands 68 to the right of the others, which makes a zigzag at
            // heights 146, 250 and 354.
            KitArt.Chip(92, colour, "★").PaintAt(canvas, index == 1 ? 1200 : 1132, 146 + (index * 104));
        }

        PaintStack(canvas, 1116, 488, 6, Palette.Purple);
        PaintStack(canvas, 1222, 488, 12, 0xFF30303C);
        canvas.DrawProps(("game-die", 1168, 470, 52));
    }

    private static void PaintStack(SKCanvas canvas, float x, float foot, int chips, SKColor colour)
    {
        // Chips go from the bottom up, each 7 higher, so that each covers the face of the one
        // below and leaves only its edge in view. Odd chips shift their white marks by 7, so the
        // marks don't line up.
        for (var chip = 0; chip < chips; chip++)
        {
            var y = foot - (chip * 7);
            canvas.DrawOval(x, y + 5, 25, 10, Brush.Solid(colour.Darker(0.35f)));
            canvas.DrawShape($"M{x - 18 + (chip % 2 * 7)} {y + 9}h6m10 2h6", Brush.Solid(SKColors.White).Stroke(4));
            canvas.DrawOval(x, y, 25, 10, Brush.Solid(colour));
        }

        // Rings the top chip's face: 9 chips on a foot of 194 put it at 138. The count must be at
        // least 1 for there to be a face.
        canvas.DrawOval(x, foot - ((chips - 1) * 7), 16, 6, Brush.Solid(SKColors.White).Stroke(2));
    }
}
