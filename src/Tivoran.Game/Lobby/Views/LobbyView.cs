/*
 * Composes the lobby from its layers and passes each change of season on to them. The constructor
 * adds the children and then calls Dress, which replaces the backdrop and the weather and has the
 * shelves, header and footer dress themselves. A click on a tile comes back from the shelves
 * through the callback given here and goes on to the lobby's entrance.
 */
namespace Tivoran.Game.Lobby;

/// <summary>The bare lobby: backdrop, tiles, the two bars and what drifts over them.</summary>
internal sealed class LobbyView : Node
{
    private readonly Node backdrop;
    private readonly Particles sparks;
    private readonly Node weather;

    public LobbyView(LobbyMgr lobby, LobbyVariant variant)
    {
        backdrop = Add(new Node());
        var rising = new ParticleStyle(CoinBurst.Spark) { Most = 40, Life = 5, Speed = 70, Spread = 20, Spin = 90, Additive = true };
        sparks = Add(new Particles(rising with { Area = new Vector2(Stage.Width, 20) }) { Rate = 8 }, 0, ControlBar.Top);
        Shelves = Add(new ShelvesView(tile =>
        {
            // A tile without a mode leaves the poker mode as it was. The mode is set before the
            // entrance hears of the click, so that whatever opens can read it.
            lobby.Common.PokerMode = tile.Mode ?? lobby.Common.PokerMode;
            lobby.Entrance.Clicked(tile.Index);
        }));
        weather = Add(new Node());
        Header = Add(new LobbyHeader(lobby));
        Footer = Add(new LobbyFooter(lobby));
        Coins = Add(new CoinBurst());
        // Comes last, since Dress uses Shelves, Header and Footer, which are null until the lines
        // above have run.
        Dress(variant);
    }

    public LobbyHeader Header { get; }

    public ShelvesView Shelves { get; }

    public LobbyFooter Footer { get; }

    public CoinBurst Coins { get; }

    /// <summary>
    /// Hides the weather's node and not its content, so the choice outlasts a later Dress. Coins
    /// are not affected.
    /// </summary>
    public bool ShowsParticles { set => sparks.Visible = weather.Visible = value; }

    public void Dress(LobbyVariant variant)
    {
        var season = variant.Season;
        backdrop.Clear();
        backdrop.Add(new Backdrop(season.Theme));
        weather.Clear();
        if (season.Weather is { } style)
        {
            weather.Add(new Particles(style) { Rate = season.WeatherRate }, season.WeatherFrom).Burst(style.Most / 3);
        }

        Shelves.Dress(season);
        Header.Dress(season);
        Footer.Dress(variant);
    }
}
