/*
 * Reports that saving the cards failed and that their price came back. The window itself refunds
 * nothing; it only tells, and its one button hides it.
 */
namespace Tivoran.Game.Bingo.Online;

public sealed class AlertWindow : Dialog
{
    public AlertWindow(Theme theme)
        : base("TOO LATE", 660, 320, theme: theme)
    {
        Body.Add(new Sprite(Pictures.Shadowed("warning-sign", 130)), -220, 30);
        Body.Add(new Label("Your cards could not be saved!", Styles.Body(27), 430), 80, 50);
        Body.Add(new Label("Their price was refunded.", Styles.Caption(21), 430), 80, 8);
        Body.Add(new GlossButton("OK", 200, 64, Palette.Green, Hide) { LeadsOut = true }, 0, -98);
    }
}
