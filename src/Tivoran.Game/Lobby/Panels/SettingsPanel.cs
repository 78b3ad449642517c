/*
 * Lets the player switch music and sound, write to support and read the privacy page. A switch
 * takes effect at once, in CommonMgr and in JSAudioManager, but this panel saves the settings only
 * in Close. AddSwitch builds both switch rows and hands each toggle the method that applies its
 * change.
 */
using Tivoran.Protocol;

namespace Tivoran.Game.Lobby;

/// <summary>
/// The two settings are numbers, 1 for on and 0 for off. A switch compares with 1, so another value
/// would show as off.
/// </summary>
internal sealed class SettingsPanel : LobbyPanel
{
    public SettingsPanel(LobbyMgr lobby)
        : base(lobby, "SETTINGS", 620, 440)
    {
        AddSwitch(116, "MUSIC", "multiple-musical-notes", Common.MenuMusic, MenuMusicButton);
        AddSwitch(20, "SOUND", "speaker-with-three-sound-waves", Common.MenuSound, MenuEffectButton);
        Body.Add(new GlossButton("CONTACT US", 256, 64, Palette.Blue, MenuContactusButton), -137, -90);
        Body.Add(new GlossButton("PRIVACY POLICY", 256, 64, Palette.Blue, MenuPrivacyPolicyButton), 137, -90);
        Body.Add(new Label($"Version {CommonMgr.APP_VERSION_CLIENT}   ·   ID {Common.DeviceTag}", Styles.Caption(17)), 0, -168);
    }

    /// <summary>
    /// The close button ends here too, since CloseWithClick calls this override, so both ways of
    /// closing save the settings.
    /// </summary>
    protected override void Close()
    {
        base.Close();
        Common.SaveAllDatas();
    }

    private void AddSwitch(float y, string caption, string picture, int value, Action<bool> changed)
    {
        Body.Add(new Sprite(KitArt.Row(530, 82)), 0, y);
        Body.Add(new Sprite(KitArt.Ball(64, Palette.Sky)), -214, y);
        Body.Add(new Sprite(picture, 42), -214, y);
        Body.Add(new Label(caption, Styles.White(32), align: Align.Left), -162, y);
        Body.Add(new Toggle(caption, value == 1, changed), 200, y);
    }

    private void MenuMusicButton(bool on)
    {
        Common.MenuMusic = on ? 1 : 0;
        JSAudioManager.SetBGM(on);
        GameScene.Sound("ButtonClick");
        Lobby.FollowMusicSwitch();
    }

    private void MenuEffectButton(bool on)
    {
        Common.MenuSound = on ? 1 : 0;
        // Set before the click sound is requested, so that the click already falls under the new
        // setting.
        JSAudioManager.SetSoundEffect(on);
        GameScene.Sound("ButtonClick");
    }

    private void MenuContactusButton()
    {
        GameScene.Sound("ButtonClick");
        var body = $"\n\nDon't delete your data.\n\nNAME : {Common.USER_NAME}\nID : {Common.DeviceTag}\n";
        // Subject and body are escaped because a space, a line break or an ampersand in them,
        // perhaps from the player's name, would otherwise break the link or cut the text short. A
        // line break becomes %0A.
        Lobby.OpenLink($"mailto:{Lobby.Options.SupportMailbox}?subject={Uri.EscapeDataString("[Tivoran!]")}&body={Uri.EscapeDataString(body)}");
    }

    private void MenuPrivacyPolicyButton()
    {
        GameScene.Sound("ButtonClick");
        MyWebView.Load(Lobby, Endpoints.PrivacyPage);
    }
}
