/*
 * Asks the player to confirm leaving a round and passes the answer to the yes or no callback; it
 * does not end the round itself.
 */
namespace Tivoran.Game.Bingo;

public sealed class BG75QuitWindow : Dialog
{
    public BG75QuitWindow(Action yes, Action no)
        : base("LEAVE THE ROUND?", 660, 320, theme: BG75Look.Theme)
    {
        Body.Add(new Sprite(Pictures.Shadowed("bingo-cage", 140)), -220, 30);
        Body.Add(new Label("You will lose these cards and any bingos on them.", Styles.Body(27), 410) { Wraps = true }, 80, 30);
        Body.Add(ButtonFor(Choice.GoAhead, "Yes", yes), -120, -98).LeadsOut = true;
        Body.Add(ButtonFor(Choice.BackOut, "No", no), 120, -98);
    }
}
