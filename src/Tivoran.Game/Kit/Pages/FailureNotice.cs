namespace Tivoran.Game.Kit;

/// <summary>
/// Why the game cannot go on, with an OK that ends it: the whole of a small window of its own. It needs nothing of a run, so it can
/// be shown before the data folder and the backend are there, or after they have gone.
/// </summary>
public sealed class FailureNotice : Scene
{
    private readonly Action done;

    public FailureNotice(string message, Action done)
    {
        this.done = done;
        Add(new Backdrop(Theme.Default));
        var dialog = Add(new Dialog("ERROR", 1180, 580));
        dialog.Body.Add(new Sprite(KitArt.Glow(300, Palette.Purple)), -410, 40);
        dialog.Body.Add(new Sprite(Pictures.Shadowed("warning-sign", 170)), -410, 40);
        Message = dialog.Body.Add(new Label(message, Styles.Body(42), 800) { Wraps = true, MaxHeight = 330 }, 120, 40);
        dialog.Body.Add(Dialog.ButtonFor(Choice.GoAhead, "OK", done, 260, 96), 0, -190);
        dialog.Show();
    }

    public Label Message { get; }

    /// <summary>Enter and Escape answer it as OK does.</summary>
    protected override void OnKey(Key key)
    {
        if (key is Key.Enter or Key.Escape)
        {
            done();
        }
    }
}
