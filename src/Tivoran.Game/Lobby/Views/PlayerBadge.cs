/*
 * Shows the player's portrait and name, and lets a guest act on both. Nothing here watches the
 * player's state: Show copies it into the controls and has to be called again after a change. The
 * name and the sign-in button share one place, and OfferLogin shows one as it hides the other,
 * with a click on the portrait switching between them.
 */
namespace Tivoran.Game.Lobby;

/// <summary>The player's picture and name. A guest can click the name to change it, and the picture to be offered the sign-in.</summary>
internal sealed class PlayerBadge : Node
{
    private readonly LobbyMgr lobby;
    private readonly Button rename;
    private readonly Button guest;
    private readonly Button login;
    private readonly Label name;
    private readonly Sprite pencil;
    private readonly Sprite portrait;

    public PlayerBadge(LobbyMgr lobby)
    {
        this.lobby = lobby;
        rename = Add(new Button("ChangeName", 220, 54) { DimsWhenDisabled = false }, 138, 0);
        rename.Clicked = () => lobby.Entrance.Clicked(GameIndex.ChangeName);
        rename.Face.Add(new Sprite(KitArt.Well(244, 38, 19)), -12, 0);
        name = rename.Face.Add(new Label("", Styles.White(21), 200), -6, 0);
        pencil = rename.Face.Add(new Sprite(Pictures.Shadowed("pencil", 22)), 102, -13);

        guest = Add(new Button("GuestLogin", 56, 56, ClickedGusetLogin) { DimsWhenDisabled = false });
        portrait = guest.Face.Add(new Sprite());

        // It takes the place of the name, so that it covers no other control.
        login = Add(new GlossButton("SIGN IN", 216, 46, Palette.Green, OnLoginClick, 24) { Name = "Login", Visible = false }, 140, 0);
    }

    public void Show()
    {
        var social = lobby.Game.Social;
        name.Text = lobby.Common.USER_NAME;
        portrait.Art = Pictures.Shadowed(social.State.Portrait, 52);
        // Once signed in, both buttons are disabled and the pencil goes. They were made not to
        // dim, since they still serve as the picture and the name.
        rename.Enabled = guest.Enabled = pencil.Visible = !social.IsLoggedIn;
        // An offer left open is withdrawn at each refresh, so the name shows again.
        OfferLogin(false);
    }

    private void OfferLogin(bool offered) => (login.Visible, rename.Visible) = (offered, !offered);

    private void ClickedGusetLogin()
    {
        GameScene.Sound("ButtonClick");
        OfferLogin(!login.Visible);
    }

    private void OnLoginClick()
    {
        GameScene.Sound("ButtonClick");
        // Withdrawn before the sign-in starts, so the name is back however that ends.
        OfferLogin(false);
        lobby.Game.Social.LogIn(lobby.RedrawUI);
    }
}
