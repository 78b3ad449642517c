/*
 * Shows the room's tutorial entries as rows of a dialog, which Open and its own close button show
 * and hide with a click sound.
 */
namespace Tivoran.Game.Keno;

internal sealed class Tutorial : Node
{
    private readonly Dialog dialog;

    public Tutorial(RoomData room)
    {
        dialog = Add(new Dialog("HOW TO PLAY", 860, 500, Close, room.Theme));
        foreach (var (index, (picture, text)) in room.Tutorial.Index())
        {
            // Rows are 94 high and 104 apart: four of them lie at y 146, 42, -62 and -166.
            var row = dialog.Body.Add(new Sprite(KitArt.Row(780, 94)), 0, 146 - (index * 104));
            row.Add(new Sprite(Pictures.Shadowed(picture, 70)), -336, 0);
            row.Add(new Label(text, Styles.Body(22), 650, Align.Left) { Wraps = true, MaxHeight = 84 }, -284, 0);
        }
    }

    public void Open()
    {
        GameScene.Sound("ButtonClick");
        dialog.Show();
    }

    private void Close()
    {
        GameScene.Sound("ButtonClick");
        dialog.Hide();
    }
}
