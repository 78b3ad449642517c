/*
 * Lays out a game's picture, help text, optional greeting and start offers; the height grows with
 * the tallest offer and stays at 250 with none, as in Melody.
 */
namespace Tivoran.Game.MiniGames;

/// <summary>Tells how a game is played, over the ways to start it.</summary>
public sealed class StartPanel : GamePanel
{
    private const float Width = 640;

    public StartPanel(MiniGame terms, params Offer[] offers)
        : base(terms.Theme, terms.Title, Width, 250 + offers.Select(offer => offer.Size.Y).DefaultIfEmpty().Max())
    {
        var middle = (Size.Y / 2) - 136;
        AddEmblem(terms.Picture, -196, middle);
        var howTo = Add(new Label(terms.HowTo, Styles.Body(24), 370) { Wraps = true, MaxHeight = 160 }, 100, middle);
        if (terms.Greeting is { } greeting)
        {
            Add(new Label(greeting, Styles.Gold(32), 370), howTo.X, middle + 58);
            howTo.Y -= 26;
        }

        foreach (var (index, offer) in offers.Index())
        {
            // Offers stand 290 apart around the centre: one at 0, two at -145 and 145.
            Add(offer, (index - ((offers.Length - 1) / 2f)) * 290, 66 - (Size.Y / 2));
        }
    }
}
