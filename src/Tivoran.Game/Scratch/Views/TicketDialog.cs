namespace Tivoran.Game.Scratch;

/// <summary>A short message on one large button, which a press closes. It leaves the rest of the room within reach.</summary>
internal sealed class TicketDialog : Button
{
    private readonly Label message;

    public TicketDialog(Theme theme)
        : base(nameof(TicketDialog), 640, 148)
    {
        (Visible, LeadsOut) = (false, true);
        Face.Add(new Sprite(KitArt.Panel(Size.X, Size.Y, theme.Bar, 28)));
        Face.Add(new Sprite(Pictures.Shadowed("admission-tickets", 104)) { Rotation = 12 }, -246, 0);
        message = Face.Add(new Label("", Styles.Title(52), 470), 56, 14);
        Face.Add(new Label("Click to close", Styles.Caption(19)), 56, -40);
    }

    public void Show(string text)
    {
        message.Text = text;
        this.PopIn(0.2f, from: 0.8f);
    }

    public void Hide() => Visible = false;
}
