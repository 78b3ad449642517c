namespace Tivoran.Game.Lobby;

/// <summary>The bare lobby: backdrop, tiles, the two bars and what drifts over them.</summary>
internal sealed class LobbyView : Node
{
    private readonly Node backdrop;
    private readonly Node particles;
    private readonly Node weather;

    public LobbyView(LobbyMgr lobby, LobbyVariant variant)
    {
        backdrop = Add(new Node());
        Shelves = Add(new ShelvesView(tile =>
        {
            lobby.Common.PokerMode = tile.Mode ?? lobby.Common.PokerMode;
            lobby.Entrance.Clicked(tile.Index);
        }));
        particles = Add(new Node());
        var sparks = new ParticleStyle(CoinBurst.Spark) { Most = 30, Life = 3, Speed = 46, Spread = 25, Spin = 90, Area = new(Stage.Width, 20), Additive = true };
        particles.Add(new Particles(sparks) { Rate = 8 }, 0, ControlBar.Top);
        weather = particles.Add(new Node());
        Header = Add(new LobbyHeader(lobby));
        Footer = Add(new LobbyFooter(lobby));
        Coins = Add(new CoinBurst());
        Dress(variant);
    }

    public LobbyHeader Header { get; }

    public ShelvesView Shelves { get; }

    public LobbyFooter Footer { get; }

    public CoinBurst Coins { get; }

    public bool ShowsParticles { set => particles.Visible = value; }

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
