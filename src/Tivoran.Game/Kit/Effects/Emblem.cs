namespace Tivoran.Game.Kit;

/// <summary>A picture that floats before a turning sunburst.</summary>
public sealed class Emblem : Node
{
    public Emblem(string picture, float size)
    {
        Add(new Spinner(KitArt.Rays(230, Palette.PaleGold.Faded(0.7f))));
        Add(new Hover(new Sprite(Pictures.Shadowed(picture, size)), amplitude: 5));
    }
}
