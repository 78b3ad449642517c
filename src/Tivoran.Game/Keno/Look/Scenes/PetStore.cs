/*
 * Supplies a pet-shop room look, whose Paint callback covers the room in pale stripes and then
 * adds floor, ledge, animals and shelves. The awning is drawn last, so it hangs in front of
 * whatever reaches its band.
 */
namespace Tivoran.Game.Keno;

internal static class PetStore
{
    public static RoomLook Look { get; } = new(
        new Theme(0xFF13AEC2), Paint, Tiles.Bone, 0xFF12849C, new PaneFrame(0xFFF0584C, SKColors.White, 0, 26))
    {
        Mascot = RoomLook.Figure("dog-face"),
        Ball = Tiles.TennisBall,
        Shade = 0.08f,
        Motes = Ambience.Falling("feather"),
        Trinkets = ["paw-prints", "ball-of-yarn", "bone"],
    };

    private static void Paint(SKCanvas canvas)
    {
        // The same helper as for the awning, but over the whole room and with 0 in place of the
        // awning's 20.
        canvas.DrawFlaps(Places.Room, 28, 0, 0xFFC4F2EC, 0xFFA4E4E0);
        canvas.DrawCourses(Places.Band(574, 620), 120, 15, 0xFFD9A05B);
        canvas.DrawLedge(Places.Corner with { Top = 198 }, PaneFrame.Pine.Colour);
        canvas.DrawProps(("cat", 42, 166, 72), ("hamster-face", 238, 174, 54));
        canvas.DrawShelves(PaneFrame.Pine.Colour, "parrot", "bird", "cat-face", "ball-of-yarn", "rabbit", "turtle", "canned-food", "poodle");
        canvas.DrawFlaps(Places.Band(62, 98), 40, 20, 0xFFF0584C, SKColors.White);
    }
}
