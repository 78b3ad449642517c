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

    protected void AddEmblem(string picture, float x, float y)
    {
        Add(new Spinner(KitArt.Rays(230, Palette.PaleGold.Faded(0.7f))), x, y);
        Add(new Hover(new Sprite(Pictures.Shadowed(picture, 144)), amplitude: 5), x, y);
    }
}
