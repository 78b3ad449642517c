namespace Tivoran.Game.Kit;

/// <summary>The bar across the bottom of a game. Its controls sit at y 0, 60 high, with the main action at the right end.</summary>
public sealed class ControlBar : Node
{
    public const float Height = 106;

    /// <summary>The y of its upper edge.</summary>
    public const float Top = Height - (Stage.Height / 2);

    public ControlBar(Theme theme)
    {
        Y = Top - (Height / 2) - 2;
        Add(new Sprite(KitArt.Bar(Height, theme, top: false)), 0, 2);
    }

    /// <summary>The big green button.</summary>
    public GlossButton AddMainButton(string caption, Action clicked) => Add(new GlossButton(caption, 196, 78, Palette.Green, clicked), 524, 0);
}
