namespace Tivoran.Game.Lobby;

/// <summary>The player and the level on the left, the title, and on the right the credits, the bank and the settings.</summary>
internal sealed class LobbyHeader : Node
{
    private const float LevelX = -232;

    private readonly LobbyMgr lobby;
    private readonly Sprite bar;
    private readonly Button profile;
    private readonly Sprite portrait;
    private readonly Sprite pencil;
    private readonly Label name;
    private readonly LevelBar level;
    private readonly Node trimmings;

    public LobbyHeader(LobbyMgr lobby)
    {
        this.lobby = lobby;
        Y = Header.Bottom + (Header.Height / 2);
        bar = Add(new Sprite());

        profile = Add(new Button("ChangeName", 276, 54) { DimsWhenDisabled = false }, -494, 2);
        profile.Clicked = () => lobby.Entrance.Clicked(GameIndex.ChangeName);
        profile.Face.Add(new Sprite(KitArt.Well(256, 38, 19)), 8, 0);
        portrait = profile.Face.Add(new Sprite(), -112, 0);
        pencil = profile.Face.Add(new Sprite(Pictures.Shadowed("pencil", 24)), -96, -15);
        name = profile.Face.Add(new Label("", Styles.White(21), 210), 24, 0);

        level = Add(new LevelBar(), LevelX, 2);
        trimmings = Add(new Node());
        Add(new LiveCredits(270), 290, 2);
        var plus = new GlossButton("", 42, 44, Palette.Green, () => lobby.Entrance.Clicked(GameIndex.Store)) { Name = "InsertCash" };
        Add(plus.WithMark("M-8 0H8M0-8V8"), 454, 1);
        Add(new IconButton("Bank", "pig-face", 48, () => lobby.Entrance.Clicked(GameIndex.Bank)), 524, 2);
        Add(new IconButton("Settings", "gear", 48, () => new SettingsPanel(lobby).OpenWithClick()), 592, 2);
    }

    public void ShowPlayer()
    {
        var social = lobby.Game.Social;
        name.Text = lobby.Common.USER_NAME;
        portrait.Art = Pictures.Shadowed(social.State.Portrait, 52);
        profile.Enabled = pencil.Visible = !social.IsLoggedIn;
        level.Show(lobby.Common);
    }

    public void Dress(Season season)
    {
        bar.Art = KitArt.Bar(Header.Height, season.Theme, top: true);
        level.Visible = season != Season.Christmas;
        trimmings.Clear();
        var edge = Enumerable.Range(0, 40).Select(i => new Vector2(-624 + (i * 32), 1 - (Header.Height / 2)));
        trimmings.Add(new Bulbs(edge, 9, season.Lights));
        var glow = KitArt.Glow(260, season.Theme.Colour.Lighter(0.3f));
        trimmings.Add(new Sprite(glow) { Scale = new Vector2(1.3f, 0.24f), Additive = true }, 0, 2);
        if (season == Season.Christmas)
        {
            trimmings.Add(new ChristmasDecoration(), LevelX, 2);
            trimmings.Add(new Label("Merry Christmas", Styles.Outlined(17, Palette.Green.Darker(0.5f))), 0, 21);
            trimmings.Add(new Label("TIVORAN", Styles.Title(38)), 0, -6);
        }
        else
        {
            trimmings.Add(new Label("TIVORAN", Styles.Title(48)), 0, 4);
        }

        if (season != Season.Plain)
        {
            var mascot = new Sprite(Pictures.Shadowed(season == Season.Christmas ? "father-christmas" : "jack-o-lantern", 46));
            trimmings.Add(new Hover(mascot, amplitude: 2), 124, 3);
        }
    }
}
