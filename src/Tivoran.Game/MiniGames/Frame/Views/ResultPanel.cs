namespace Tivoran.Game.MiniGames;

/// <summary>The end of a game. Its one button leaves: the next game waits for the cool-down.</summary>
public sealed class ResultPanel : GamePanel
{
    public ResultPanel(Theme theme, string title, string picture, string score, long won, Action exit)
        : base(theme, title, 600, 350)
    {
        AddEmblem(picture, -176, 38);
        Add(new Label(score, Styles.Outlined(40), 320), 100, 88);
        Add(new Readout("CREDITS WON", 280, gold: true, height: 92), 100, 2).Show(won);
        Add(new Sprite(Pictures.Shadowed("coin", 56)), -4, 0);

        // A last hasty click at the game must not land on the button that leaves.
        var ok = Add(new GlossButton("OK", 200, 64, Palette.Green, exit) { LeadsOut = true, Enabled = false }, 0, -118);
        ok.Animate(0.4f, t => ok.Enabled = t >= 1);
    }
}
