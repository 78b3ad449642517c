/*
 * Builds the lobby's top bar once in the constructor and redresses it whenever the season changes.
 * The bar, player badge, credits, level and buttons stay for the header's life, while the
 * lettering, bulbs and ornaments hang under one node that Dress empties and refills. ShowPlayer is
 * separate: it refreshes only the badge and the level, so player data can change without a new
 * dress.
 */
namespace Tivoran.Game.Lobby;

/// <summary>As in the games, the credits are left of the title and the level right of it. The player stands where their exit is.</summary>
internal sealed class LobbyHeader : Node
{
    private const float LevelX = 356;

    private readonly Sprite bar;
    private readonly PlayerBadge player;
    private readonly LevelBar level;
    private readonly Node trimmings;

    public LobbyHeader(LobbyMgr lobby)
    {
        Y = Header.Bottom + (Header.Height / 2);
        bar = Add(new Sprite());
        trimmings = Add(new Node());
        player = Add(new PlayerBadge(lobby), -606, 1);
        Add(new LiveCredits(CreditMeter.Width), -228, 1);
        level = Add(new LevelBar(), LevelX, 1);
        Add(new IconButton("Bank", "pig-face", 48, () => lobby.Entrance.Clicked(GameIndex.Bank)), 524, 1);
        Add(new IconButton("Settings", "gear", 48, () => new SettingsPanel(lobby).OpenWithClick()), 592, 1);
    }

    public void ShowPlayer()
    {
        player.Show();
        level.Show(CommonMgr.Instance);
    }

    public void Dress(Season season)
    {
        bar.Art = KitArt.Bar(Header.Height, season.Theme, top: true);
        // The Christmas decoration is put at the same LevelX, so the level gives up its place for
        // that season.
        level.Visible = season != Season.Christmas;
        // Dress can run again on a live header, and without this the old bulbs and titles would
        // pile up under the new ones.
        trimmings.Clear();
        // Forty points 32 apart run from -624 to -624 + 39 * 32 = 624, one unit above the bar's
        // lower edge.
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
            trimmings.Add(new Hover(mascot, amplitude: 2), 140, 3);
        }
    }
}
