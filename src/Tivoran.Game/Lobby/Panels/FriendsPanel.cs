/*
 * Shows a sign-in prompt to a guest, a hint to a player without friends, and otherwise a scrolling
 * list of friends. Fill builds whichever applies from the current social state, first when the
 * panel is made and again when a sign-in completes. INVITE is there in all three cases, while the
 * second button depends on the sign-in.
 */
namespace Tivoran.Game.Lobby;

/// <summary>The social corner: the sign-in for a guest, then the friends, with invites and gifts.</summary>
internal sealed class FriendsPanel : LobbyPanel
{
    private const float RowWidth = 600;
    private const float RowHeight = 70;
    private const float ButtonsY = -204;

    /// <summary>
    /// Holds only what Fill adds, so Fill can clear it without losing the close button, which hangs
    /// on Body.
    /// </summary>
    private readonly Node content;

    public FriendsPanel(LobbyMgr lobby)
        : base(lobby, "FRIENDS", 700, 540)
    {
        content = Body.Add(new Node());
        Fill();
    }

    private Social Social => Lobby.Game.Social;

    private void Fill()
    {
        content.Clear();
        AddButton("INVITE", Palette.Blue, -140, Social.AppInvite);
        if (!Social.IsLoggedIn)
        {
            AddButton("SIGN IN", Palette.Green, 140, () => Social.LogIn(OnLoginComplete));
            AddHint("You are playing as a guest.\nSign in to choose a picture and see your friends.");
            return;
        }

        AddButton("SEND GIFT", Palette.Green, 140, () => Social.AppRequest("Here is a free gift!"));
        if (Social.State.Friends.Count == 0)
        {
            AddHint("No friends here yet.\nInvite some to play!");
            return;
        }

        var list = content.Add(new ScrollList(RowWidth + 30, 370) { ContentHeight = Social.State.Friends.Count * RowHeight }, 0, 32);
        foreach (var (index, friend) in Social.State.Friends.Index())
        {
            // Rows are placed by their centres, downwards from the top: the first at y -35, the
            // second at -105. Drawing them 8 short of RowHeight leaves the gap between them.
            var row = list.Content.Add(new Sprite(KitArt.Row(RowWidth, RowHeight - 8)), 0, -(index + 0.5f) * RowHeight);
            // A friend's picture that is not among the game's own pictures is replaced by the
            // guest picture.
            var picture = AssetFiles.Pictures.ContainsKey(friend.Picture) ? friend.Picture : GameStateManager.GuestPicture;
            row.Add(new Sprite(picture, 50), -256, 0);
            row.Add(new Label(friend.Name, Styles.White(26), 490, Align.Left), -212, 0);
        }
    }

    /// <summary>
    /// The click sound is the button's first handler and the given action is added behind it, so
    /// the sound comes first.
    /// </summary>
    private void AddButton(string caption, SKColor colour, float x, Action clicked) =>
        content.Add(new GlossButton(caption, 250, 64, colour, () => GameScene.Sound("ButtonClick")), x, ButtonsY).Clicked += clicked;

    private void AddHint(string text)
    {
        content.Add(new Sprite(KitArt.Glow(300, Palette.Purple)), 0, 96);
        (string Picture, float X, float Size)[] crowd = [("fox-face", -150, 110), ("panda-face", 150, 110), ("hugging-face", 0, 160)];
        foreach (var (picture, x, size) in crowd)
        {
            // Half the size is added to y so that the faces stand on one line at y 20: a face of
            // 110 is centred at 75, the one of 160 at 100. Their x doubles as the phase, which
            // keeps them from bobbing in step.
            content.Add(new Hover(new Sprite(Pictures.Shadowed(picture, size)), 5, 2, x), x, 20 + (size / 2));
        }

        content.Add(new Label(text, Styles.Body(25), 620), 0, -76);
    }

    /// <summary>
    /// Fill reads the sign-in state afresh, so the panel shows whatever state the sign-in left.
    /// </summary>
    private void OnLoginComplete()
    {
        Lobby.RedrawUI();
        Fill();
    }
}
