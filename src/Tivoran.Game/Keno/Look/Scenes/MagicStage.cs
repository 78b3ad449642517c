/*
 * Supplies a theatre room look, whose Paint callback sets floor, curtain, light beams, valance and
 * a rabbit in a hat. The valance follows the beams so that it covers their upper ends.
 */
namespace Tivoran.Game.Keno;

internal static class MagicStage
{
    public static RoomLook Look { get; } = new(
        new Theme(0xFF9C1A4E), Paint, Tiles.Ticket, 0xFF5A2A9E, new PaneFrame(0xFFC8701A, 0xFFFFFBD0, 0, 13))
    {
        Shade = 0.45f,
        Trinkets = ["top-hat", "playing-card-black-joker", "dove-of-peace"],
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawCourses(Places.Band(440, 620), 170, 18, 0xFFC88444);
        canvas.DrawCurtain(Places.Band(62, 456), 0xFFC81838);
        canvas.DrawBeam(new(400, 62), new(640, 640), 380, 0x80FFF2C0);
        canvas.DrawBeam(new(1000, 62), new(760, 640), 380, 0x80FFF2C0);
        canvas.DrawBeam(new(1166, 70), new(1166, 600), 260, 0xD0FFF2C0);
        canvas.DrawOval(1166, 478, 84, 19, Brush.Solid(0xA0FFF2C0));
        // The gold flaps reach 104 and the red ones drawn over them stop at 98, which leaves a
        // gold edge of 6 showing.
        canvas.DrawFlaps(Places.Band(62, 104), 67, 32, 0xFFF2B63A);
        canvas.DrawFlaps(Places.Band(62, 98), 67, 32, 0xFFA81030);
        canvas.DrawProps(
            ("rabbit-face", 1166, 356, 96), ("magic-wand", 1216, 262, 74), ("dove-of-peace", 1124, 176, 76),
            ("sparkles", 1108, 290, 44));
        // Comes after the rabbit so that the hat hides its lower part.
        canvas.DrawPicture("top-hat", 1166, 436, 116, 180);
    }
}
