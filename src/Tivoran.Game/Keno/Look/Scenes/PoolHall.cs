/*
 * Supplies a billiard-room look, whose Paint callback draws the green cloth, then a brick wall
 * with lamp and balls, the table markings and pockets, and a netted pocket on the right. Balls
 * holds the colours for the row under the lamp.
 */
namespace Tivoran.Game.Keno;

internal static class PoolHall
{
    private static readonly SKColor[] Balls = [Palette.Gold, Palette.Blue, Palette.Red, Palette.Purple, Palette.Orange];

    public static RoomLook Look { get; } = new(new Theme(0xFF12874A), Paint, Tiles.Sphere, 0xFF1C2440, PaneFrame.Mahogany)
    {
        Mascot = RoomLook.Figure("billiards"),
        MascotX = 84,
        Ball = Tiles.StripedBall,
        Shade = 0,
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawPaint(Brush.Radial(668, 370, 700, 0xFF2CC46C, 0xFF159A52, 0xFF0B6A3A));
        canvas.DrawCourses(Places.Band(62, 156), 56, 24, 0xFFA8452E);
        canvas.DrawLedge(Places.Band(152, 164), PaneFrame.Mahogany.Colour);
        canvas.DrawBeam(new(205, 84), new(205, 230), 250, 0xC0FFF2B0);
        canvas.DrawOrb(205, 96, 8, Palette.PaleGold);
        // The shade ends at y 96, the centre of the bulb, so it hides the bulb's upper half.
        canvas.DrawShape("M203 62h4v10q30 2 34 24h-72q4-22 34-24Z", Brush.Vertical(70, 96, 0xFF3FD884, 0xFF0B5A32));
        foreach (var (index, colour) in Balls.Index())
        {
            // Steps of 22 across and 14 up or down put the centres about 26 apart, so balls of
            // radius 13 just touch.
            canvas.DrawBall(166 + (index * 22), index % 2 == 0 ? 176 : 190, 13, colour);
        }

        canvas.DrawShape("M458 164V604M458 300a80 80 0 0 0 0 160", Brush.Solid(SKColors.White.Faded(0.25f)).Stroke(2));
        canvas.DrawShape("M340 591L560 589", Gradient.Across(340, 560, 0xFF3A1A0E, 0xFFE9BE7C, 0xFFFFF1CF).Stroke(6));
        foreach (var pocket in new SKPoint[] { new(286, 166), new(1048, 166), new(286, 596), new(1048, 596) })
        {
            canvas.DrawCircle(pocket, 20, Brush.Solid(0xFF07140C));
        }

        canvas.DrawWash(Places.Tray, 0xFF5A3018, 0xFF24120A);
        canvas.DrawLattice(Places.Tray, 34, 0xFFD9B27A, 3);
        canvas.DrawOval(1166, 76, 100, 46, Brush.Solid(0xFF07140C));
        // Angles run clockwise from the right, so 0 to 180 draws the lower half, the near rim of
        // the opening.
        canvas.DrawArc(new SKRect(1068, 30, 1264, 122), 0, 180, false, Brush.Solid(Palette.Gold).Stroke(7));
    }
}
