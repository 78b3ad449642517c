/*
 * Supplies a painter's room look, whose Paint callback draws a brick wall and a blank canvas, then
 * brush strokes, drips and splashes in the shared Paints colours. Ledge, easel and props come
 * last, so no paint lands on them.
 */
namespace Tivoran.Game.Keno;

internal static class PaintersStudio
{
    private static readonly SKColor[] Paints = [0xFFF0384A, 0xFF22B856, 0xFF2A80F5, 0xFFFFC52E];

    public static RoomLook Look { get; } = new(new Theme(0xFF52658C), Paint, Tiles.Daub, 0xFF434C68, PaneFrame.Pine)
    {
        Mascot = RoomLook.Figure("artist-palette"),
        MascotX = 220,
        Shade = 0.04f,
        Trinkets = ["lower-left-paintbrush", "lower-left-crayon"],
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawCourses(Places.Room, 70, 26, 0xFFF0DCC4);
        canvas.DrawRect(436, 160, 618, 442, Brush.Solid(0xFFFFF9EC));
        canvas.DrawRect(SKRect.Inflate(Places.Tray, -3, -3), Brush.Solid(0xFFD8F0F8));
        for (var stroke = 0; stroke < 3; stroke++)
        {
            // T mirrors the control point, so the curve runs on smoothly: the first stroke bends
            // at 120, 50 and then at 340, 190.
            canvas.DrawShape(
                $"M-10 {150 + (stroke * 20)}Q120 {50 + (stroke * 20)} 230 {120 + (stroke * 20)}T460 {90 + (stroke * 20)}",
                Brush.Solid(Paints[stroke]).Stroke(17));
        }

        // Both loops below draw on this one sequence, so a change to the drips also moves the
        // splashes.
        var jitter = new Jitter(4);
        for (var drip = 0; drip < 12; drip++)
        {
            // Whole-number division gives four drips to each of the first three colours. The step
            // of 16.4 is less than the width of 17, so neighbours overlap without gaps.
            var (x, paint) = (1076 + (drip * 16.4f), Brush.Solid(Paints[drip / 4]).Stroke(17));
            canvas.DrawLine(x, 86, x, jitter.Range(110, 240), paint);
        }

        for (var splash = 0; splash < 200; splash++)
        {
            canvas.DrawCircle(jitter.Range(440, 1256), jitter.Range(170, 596), jitter.Range(1, 5), Brush.Solid(Paints[splash % Paints.Length]));
        }

        canvas.DrawLedge(Places.Band(200, 210) with { Right = 432 }, PaneFrame.Pine.Colour);
        canvas.DrawShape("M44 200L70 76 96 200M70 76V196", Brush.Solid(0xFF9C6230).Stroke(6));
        canvas.DrawProps(
            ("frame-with-picture", 70, 132, 92), ("amphora", 334, 166, 72), ("potted-plant", 392, 162, 80),
            ("lower-left-paintbrush", 1170, 420, 140));
    }
}
