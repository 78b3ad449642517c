namespace Tivoran.Game.MiniGames;

/// <summary>A line of gold text in a well, with a picture at its left end.</summary>
public sealed class Plate : Node
{
    private readonly Label label;

    public Plate(string picture, string text, float width)
    {
        Add(new Sprite(KitArt.Well(width, 42, 21)));
        Add(new Sprite(Pictures.Shadowed(picture, 46)), 14 - (width / 2), 1);
        label = Add(new Label(text, Styles.Gold(26), width - 56), 14, 0);
    }

    public void Show(string text) => label.Text = text;
}
