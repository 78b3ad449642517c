/*
 * Builds the lobby's bottom bar, with four icons on each side of the bonus slot and a sale badge.
 * Most icons hand a page index to the entrance, while the friends panel and the publisher's link
 * are opened directly. Dress must run before the bar can be seen, as it supplies the bar's art and
 * the slot's variant.
 */
namespace Tivoran.Game.Lobby;

/// <summary>The bonus slot between the buttons of the account pages.</summary>
internal sealed class LobbyFooter : Node
{
    private readonly Sprite bar;

    public LobbyFooter(LobbyMgr lobby)
    {
        // Half a bar below the top line, so that art centred on this node has its upper edge
        // there.
        Y = ControlBar.Top - (ControlBar.Height / 2);
        bar = Add(new Sprite());
        Bonus = Add(new BonusSlot(lobby.Entrance), 0, -2);
        AddIcon(-570, "STORE", "shopping-bags", Enter(GameIndex.Store));
        AddIcon(-462, "ZOO", "lion-face", Enter(GameIndex.Zoo));
        AddIcon(-354, "COLLECTION", "ring", Enter(GameIndex.Collection));
        // A new panel for each click, so it is filled from the social state of that moment.
        AddIcon(-246, "FRIENDS", "hugging-face", () => new FriendsPanel(lobby).OpenWithClick());
        AddIcon(246, "RANKING", "trophy", Enter(GameIndex.Ranking));
        AddIcon(354, "RICH LIST", "crown", Enter(GameIndex.RichList));
        AddIcon(462, "RATE", "glowing-star", Enter(GameIndex.Rate));
        AddIcon(570, "MORE GAMES", "video-game", () =>
        {
            GameScene.Sound("ButtonClick");
            lobby.OpenLink(lobby.Options.PublisherLink);
        });
        Sale = Add(new SaleBadge(), -538, 38);

        // Only makes the handler; the entrance is not called until the icon is clicked.
        Action Enter(int index) => () => lobby.Entrance.Clicked(index);
    }

    public BonusSlot Bonus { get; }

    public SaleBadge Sale { get; }

    public void Dress(LobbyVariant variant)
    {
        bar.Art = KitArt.Bar(ControlBar.Height, variant.Season.Theme, top: false);
        Bonus.Hold(variant);
    }

    private void AddIcon(float x, string caption, string picture, Action clicked) =>
        Add(new IconButton(caption, picture, 60, clicked, caption), x, -1);
}
