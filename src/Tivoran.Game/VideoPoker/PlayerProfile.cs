/*
 * Ties the name tag and the profile panel to the player's name, portrait and social sign-in. A new
 * name comes either from the panel's field, once Nickname.TryChange accepts it, or from the
 * sign-in, and both ways end in RedrawUI, which fills tag and panel alike.
 */
using Tivoran.Game.VideoPoker.Views;

namespace Tivoran.Game.VideoPoker;

/// <summary>Who is playing: the nickname or, after a social sign-in, the name and picture from there.</summary>
internal sealed class PlayerProfile
{
    private readonly GameScene scene;
    private readonly PokerView view;

    public PlayerProfile(GameScene scene, PokerView view)
    {
        (this.scene, this.view) = (scene, view);
        var (panel, social) = (view.ProfilePanel, scene.Game.Social);
        view.NameTag.Clicked = Clicking(panel.Show) + RedrawUI;
        panel.Dismissed = Clicking(panel.Hide);
        panel.Save.Clicked = Clicking(ConfirmNickname);
        panel.Field.Submitted += ConfirmNickname;
        panel.SignIn.Clicked = Clicking(() => social.LogIn(OnLoginComplete));
        panel.Invite.Clicked = Clicking(social.AppInvite);
    }

    public void RedrawUI()
    {
        var (name, social) = (scene.Common.USER_NAME, scene.Game.Social);
        view.NameTag.ShowPlayer(name, social.State.Portrait);
        view.ProfilePanel.ShowPlayer(name, social.State.Portrait, social.IsLoggedIn);
    }

    /// <summary>
    /// Joined delegates run in order, so the click sounds before the action.
    /// </summary>
    private static Action Clicking(Action action) => (() => GameScene.Sound("ButtonClick")) + action;

    private void ConfirmNickname()
    {
        // A refused name leaves the panel open for another try.
        if (Nickname.TryChange(scene, view.ProfilePanel.Field.Text))
        {
            view.ProfilePanel.Hide();
            RedrawUI();
        }
    }

    private void OnLoginComplete()
    {
        // The name from the sign-in replaces the nickname and is saved.
        scene.Common.USER_NAME = scene.Game.Social.State.Username;
        scene.Data.Save_TZ_Name();
        RedrawUI();
    }
}
