namespace Tivoran.Game.Bingo;

public sealed class BG75QuitWindow : Dialog
{
    public BG75QuitWindow(Action yes, Action no)
        : base("LEAVE THE ROUND?", 660, 320, theme: BG75Look.Theme)
    {
        Body.Add(new Sprite(Pictures.Shadowed("bingo-cage", 140)), -220, 30);
        Body.Add(new Label("You will lose these cards and any bingos on them.", Styles.Body(27), 410) { Wraps = true }, 80, 30);
        Body.Add(new GlossButton("Yes", 200, 64, Palette.Red, yes) { LeadsOut = true }, -120, -98);
        Body.Add(new GlossButton("No", 200, 64, Palette.Green, no) { LeadsOut = true }, 120, -98);
    }
}
