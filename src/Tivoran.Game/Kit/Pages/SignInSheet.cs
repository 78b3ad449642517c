/*
 * Collects a name and a face, and hands both to the signedIn callback once the name passes. The
 * face row only records the choice and moves the gold marker, and Update keeps the button in step
 * with the name field. The button and the field's Submitted event share SignIn, while Cancel
 * closes the sheet without calling back.
 */
namespace Tivoran.Game.Kit;

/// <summary>The desktop's social sign-in: the player types a name and picks a picture.</summary>
internal sealed class SignInSheet : Page
{
    private const int LongestName = 20;

    private static readonly string[] Faces =
        ["smiling-face-with-sunglasses", "face-with-cowboy-hat", "fox-face", "cat-face", "panda-face", "unicorn-face", "robot-face"];

    private readonly Action<string, string> signedIn;
    private readonly NameField name;
    private readonly Sprite marker;
    private readonly GlossButton confirm;
    private string face = Faces[0];

    public SignInSheet(Action<string, string> signedIn)
        : base("SIGN IN", 700, 440, closeButton: false)
    {
        this.signedIn = signedIn;
        Name = nameof(SignInSheet);
        name = Body.Add(new NameField(520) { MaxLength = LongestName, Text = Common.USER_NAME }, 0, 122);
        name.Submitted += SignIn;

        // Added before the faces and placed at the first one's x, to match the starting value of
        // face.
        marker = Body.Add(new Sprite(KitArt.Gloss(84, 90, Palette.Gold, glow: Palette.Gold)), -270, 14);
        foreach (var (index, picture) in Faces.Index())
        {
            // Seven faces at steps of 90 run from -270 to 270, so the row is centred. Another face
            // needs a new start or step.
            var choice = Body.Add(new IconButton(picture, picture, 68, null), -270 + (index * 90), 18);
            choice.Clicked = () => Choose(picture, choice.X);
        }

        Body.Add(new Label("You sign in on this computer only. No network is contacted.", Styles.Body(20), 640), 0, -72);
        Body.Add(Dialog.ButtonFor(Choice.BackOut, "Cancel", OnBack), -120, -152);
        confirm = Body.Add(Dialog.ButtonFor(Choice.GoAhead, "Sign in", SignIn), 120, -152);
    }

    private bool HasName => !string.IsNullOrWhiteSpace(name.Text);

    protected override void Start() => name.TakeFocus();

    protected override void Update(float seconds) => confirm.Enabled = HasName;

    private void Choose(string picture, float x)
    {
        Sound("ButtonClick");
        face = picture;
        marker.MoveTo(marker.Position with { X = x }, 0.15f);
    }

    private void SignIn()
    {
        // Submitting from the field does not pass through the button, so the empty name is tested
        // here too.
        if (!HasName)
        {
            return;
        }

        if (Nickname.Refusal(name.Text.Trim()) is { } refusal)
        {
            ShowKenoPopup(refusal, closed: name.TakeFocus);
            return;
        }

        // The sheet closes before the callback runs. The name goes out trimmed, just as it was
        // checked.
        OnBack();
        signedIn(name.Text.Trim(), face);
    }
}
