namespace Tivoran.Game.MiniGames;

/// <summary>Stops the game's time for as long as it is shown.</summary>
public sealed class PauseMenu : Dialog
{
    public PauseMenu(Theme theme, Action resume, Action exit)
        : base("PAUSED", 520, 320, theme: theme)
    {
        Body.Add(new Sprite(KitArt.Glow(220, Palette.Gold)), 0, 36);
        Body.Add(new Sprite(Pictures.Shadowed("hot-beverage", 130)), 0, 36);
        Body.Add(ButtonFor(Choice.BackOut, "EXIT", exit), -116, -98);
        Body.Add(ButtonFor(Choice.GoAhead, "RESUME", resume), 116, -98);
    }

    /// <summary>Adds the button that opens it to the header's right end.</summary>
    public static Button AddButton(Header header, Action clicked) =>
        header.Add(new GlossButton("", 56, 48, Palette.Blue, clicked) { Name = "Pause" }.WithMark("M-7-8V8M7-8V8"), 598, 1);

    public void Toggle()
    {
        Scene!.Stage.TimeScale = Visible ? 1 : 0;
        if (Visible)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }
}
