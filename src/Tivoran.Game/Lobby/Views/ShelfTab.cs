/*
 * Draws one shelf's tab, whose slab and lettering change with IsChosen. The slab has no art until
 * IsChosen is first set, which ShelvesView does at each fill.
 */
namespace Tivoran.Game.Lobby;

internal sealed class ShelfTab : Button
{
    public const float Width = 189;

    private const float Height = 50;

    private readonly Sprite slab;
    private readonly Label title;

    public ShelfTab(Shelf shelf, Action clicked)
        : base(shelf.Title, Width, Height, clicked)
    {
        slab = Face.Add(new Sprite());
        title = Face.Add(new Label(shelf.Title, Styles.White(21), Width - 60), 18, 2);
        // Placed by the title's measured width: a title 100 wide puts the picture at 4 - 50 - 6 =
        // -52, just clear of the lettering that begins at 18 - 50 = -32.
        Face.Add(new Sprite(Pictures.Shadowed(shelf.Picture, 32)), 4 - (title.TextSize.X / 2) - 6, 3);
    }

    public bool IsChosen
    {
        set
        {
            slab.Art = value ? KitArt.Gloss(Width, Height, Palette.Gold, 22, Palette.Orange) : KitArt.Gloss(Width, Height, 0xFF33308F, 22);
            title.Style = Styles.Plain(21, value ? Palette.Brown : SKColors.White);
        }
    }
}
