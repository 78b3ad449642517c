namespace Tivoran.Game.MiniGames;

/// <summary>Tells how a game is played, over the ways to start it.</summary>
public sealed class StartPanel : GamePanel
{
    private const float Width = 640;

    private readonly Label howTo;

    public StartPanel(MiniGame terms, params Offer[] offers)
        : base(terms.Theme, terms.Title, Width, 250 + offers.Select(offer => offer.Size.Y).DefaultIfEmpty().Max())
    {
        var middle = (Size.Y / 2) - 136;
        AddEmblem(terms.Picture, -196, middle);
        howTo = Add(new Label(terms.HowTo, Styles.Body(24), 370) { Wraps = true, MaxHeight = 160 }, 100, middle);
        foreach (var (index, offer) in offers.Index())
        {
            Add(offer, (index - ((offers.Length - 1) / 2f)) * 290, 66 - (Size.Y / 2));
        }
    }

    /// <summary>A greeting over the instructions.</summary>
    public string Heading
    {
        init
        {
            Add(new Label(value, Styles.Gold(32), 370), howTo.X, howTo.Y + 58);
            howTo.Y -= value.Length > 0 ? 26 : 0;
        }
    }
}
