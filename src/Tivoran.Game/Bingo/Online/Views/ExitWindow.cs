/*
 * Asks before the player leaves a room. The actions are fixed at construction, while the
 * question's wording is chosen on each Show from whether the player holds tickets.
 */
namespace Tivoran.Game.Bingo.Online;

public sealed class ExitWindow : Dialog
{
    private readonly Label text;

    public ExitWindow(Action yes, Action no)
        : base("LEAVE THE ROOM?", 680, 330)
    {
        Body.Add(new Sprite(Pictures.Shadowed("waving-hand-sign", 130)), -234, 30);
        text = Body.Add(new Label("", Styles.Body(26), 450) { Wraps = true }, 80, 32);
        Body.Add(ButtonFor(Choice.GoAhead, "Yes", yes), -120, -102).LeadsOut = true;
        Body.Add(ButtonFor(Choice.BackOut, "No", no), 120, -102);
    }

    public void Show(bool hasTickets)
    {
        text.Text = hasTickets
            ? "Before the first ball your tickets are refunded. After it they pay only the lines they already have."
            : "You will go back to the lobby.";
        // The inherited overload without arguments; it opens the dialog once the text is in place.
        Show();
    }
}
