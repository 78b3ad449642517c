/*
 * Holds two layouts in one dialog and shows one at a time: a guest gets the name field with its
 * two buttons, a signed-in player the name as a plain title. ShowPlayer fills both and picks
 * between them, so call it before the dialog is used.
 */
namespace Tivoran.Game.VideoPoker.Views;

/// <summary>The nickname editor and the social buttons. A player who has signed in can only invite.</summary>
internal sealed class ProfilePanel : Dialog
{
    private const float ButtonsY = -104;

    private readonly Node guestControls;
    private readonly Sprite portrait;
    private readonly Label socialName;

    public ProfilePanel(Theme theme)
        : base("PLAYER", 760, 340, theme: theme)
    {
        Body.Add(new Sprite(KitArt.Glow(220, Palette.Gold)), -266, 38);
        portrait = Body.Add(new Sprite(), -266, 38);
        socialName = Body.Add(new Label("", Styles.Title(46), 480), 84, 38);
        // One parent for all that only guests see, so a single flag hides it together.
        guestControls = Body.Add(new Node());
        guestControls.Add(new Label($"Your nickname, up to {Nickname.Longest} letters", Styles.Body(23)), 84, 90);
        Field = guestControls.Add(new NameField(510), 84, 26);
        SignIn = guestControls.Add(new GlossButton("SIGN IN", 210, 64, Palette.Blue), -232, ButtonsY);
        Save = guestControls.Add(new GlossButton("SAVE", 210, 64, Palette.Green), 232, ButtonsY);
        Invite = Body.Add(new GlossButton("INVITE", 210, 64, Palette.Blue), 0, ButtonsY);
        // Dismissed is read at the click, so it can be set after construction; while it is null
        // the button does nothing.
        Body.Add(GlossButton.Close(() => Dismissed?.Invoke()), 364, 154);
    }

    public Action? Dismissed { get; set; }

    public TextField Field { get; }

    public Button Save { get; }

    public Button SignIn { get; }

    public Button Invite { get; }

    public void ShowPlayer(string name, string picture, bool signedIn)
    {
        // Overwrites whatever the player has typed.
        Field.Text = socialName.Text = name;
        portrait.Art = Pictures.Shadowed(picture, 128);
        (socialName.Visible, guestControls.Visible) = (signedIn, !signedIn);
    }

    /// <summary>
    /// A hidden field, or a dialog with another scene on top, does not claim the focus.
    /// </summary>
    protected override void Update(float seconds)
    {
        // A refused name or a stray click must not leave the player typing into nothing.
        if (Field.IsShown && Scene is { IsTop: true })
        {
            Field.TakeFocus();
        }
    }
}
