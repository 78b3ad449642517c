namespace Tivoran.Game.Kit;

/// <summary>The bar across the top of a game: exit, credits and title. The right end, from x 240, is the game's to fill.</summary>
public sealed class Header : Node
{
    public const float Height = 66;

    /// <summary>The y of its lower edge.</summary>
    public const float Bottom = (Stage.Height / 2) - Height;

    public Header(Theme theme, string title, Action exit, CountUpPace pace = CountUpPace.Quick)
    {
        Y = Bottom + (Height / 2);
        Add(new Sprite(KitArt.Bar(Height, theme, top: true)));
        Exit = Add(GlossButton.Exit(exit), -582, 1);
        Credits = Add(new CreditMeter(pace), -399, 1);
        Title = Add(new Label(title, Styles.Title(40), 460), 0, 2);
    }

    public Button Exit { get; }

    public CreditMeter Credits { get; }

    public Label Title { get; }

    /// <summary>Adds a picture button; place 0 is the rightmost.</summary>
    public IconButton AddIcon(int place, string name, string picture, Action? clicked) =>
        Add(new IconButton(name, picture, 48, clicked), 592 - (place * 68), 1);
}
