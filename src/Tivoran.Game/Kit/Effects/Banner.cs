/*
 * Shows a heading, with an optional line of text and picture, on a panel before turning rays. Each
 * Show refills the same nodes, pops the banner in, and queues a fade that ends in Hide.
 */
namespace Tivoran.Game.Kit;

/// <summary>A big announcement that springs up over the game and leaves by itself. It blocks nothing.</summary>
public sealed class Banner : Node
{
    private readonly Sprite icon;
    private readonly Label title;
    private readonly Label detail;

    public Banner(Theme? theme = null)
    {
        Visible = false;
        Add(new Spinner(KitArt.Rays(520, Palette.PaleGold.Faded(0.8f))));
        Add(new Sprite(KitArt.Panel(520, 150, (theme ?? Theme.Default).Bar, 30)));
        icon = Add(new Sprite(), 0, 108);
        title = Add(new Label("", Styles.Title(58), 470));
        detail = Add(new Label("", Styles.White(32), 470), 0, -40);
    }

    public void Show(string heading, string text = "", string? picture = null, float seconds = 1.6f)
    {
        (title.Text, detail.Text, title.Y) = (heading, text, text.Length > 0 ? 18 : 0);
        icon.Art = picture is null ? null : Pictures.Shadowed(picture, 110);
        // The previous showing faded this to 0, so without the reset a second one would stay
        // invisible.
        Alpha = 1;
        this.PopIn(0.28f);
        // With the default 1.6 seconds, the fade adds 0.2, so Hide runs after about 1.8.
        this.FadeTo(0, 0.2f).Delay(seconds).Then(Hide);
    }

    public void Hide() => Visible = false;
}
