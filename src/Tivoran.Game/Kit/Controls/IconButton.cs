/*
 * Shows a picture on a Button, brightened while hovered, and makes the button taller when a
 * caption has to fit beneath it.
 */
namespace Tivoran.Game.Kit;

/// <summary>A picture to click, with or without a word under it.</summary>
public sealed class IconButton : Button
{
    private readonly Sprite icon;

    public IconButton(string name, string picture, float size, Action? clicked, string? caption = null)
        : base(name, size + 8, size + (caption is null ? 8 : 30), clicked)
    {
        // A caption adds 22 to the height, so the picture rises by half of that, keeping its top 4
        // units below the button's edge.
        icon = Face.Add(new Sprite(Pictures.Shadowed(picture, size)), 0, caption is null ? 0 : 11);
        if (caption is not null)
        {
            Face.Add(new Label(caption, Styles.White(17)), 0, (-size / 2) - 5);
        }
    }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        icon.Shine = IsHovered ? 0.18f : 0;
    }
}
