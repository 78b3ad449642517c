/*
 * Builds a header button whose portrait and name start empty, so ShowPlayer must run before it
 * shows anyone; it swaps both in place and can be called again whenever the player changes.
 */
namespace Tivoran.Game.VideoPoker.Views;

/// <summary>The player's picture and name in the header.</summary>
internal sealed class NameTag : Button
{
    private readonly Sprite portrait;
    private readonly Label name;

    public NameTag()
        : base("Profile", 270, 54)
    {
        Face.Add(new Sprite(KitArt.Well(250, 38, 19)), 10, 0);
        portrait = Face.Add(new Sprite(), -110, 0);
        name = Face.Add(new Label("", Styles.White(21), 204), 24, 0);
    }

    public void ShowPlayer(string player, string picture) => (name.Text, portrait.Art) = (player, Pictures.Shadowed(picture, 48));
}
