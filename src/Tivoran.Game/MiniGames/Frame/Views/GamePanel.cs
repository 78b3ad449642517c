namespace Tivoran.Game.MiniGames;

/// <summary>A titled pane that, unlike a dialog, leaves the game in view and the header in reach.</summary>
public class GamePanel : Node
{
    public GamePanel(Theme theme, string title, float width, float height)
    {
        Size = new Vector2(width, height);
        Y = -30;
        Add(new Sprite(KitArt.Panel(width, height, theme.Bar, 26)));
        Add(new Sprite(Ribbon.Art(title, 380)), 0, height / 2);
    }

    public override bool TakesPointer => true;

    protected void AddEmblem(string picture, float x, float y) => Add(new Emblem(picture, 144), x, y);
}
