/*
 * Draws one number of the sheet as a button with several layers on its face. Assigning Look
 * redraws all of them from the given look, the room's tile and the inscription, if there is one.
 * The setter uses every layer, so the constructor creates them all before it assigns the first
 * look.
 */
namespace Tivoran.Game.Keno;

public sealed class SheetCell : Button
{
    private readonly RoomLook room;
    private readonly Sprite slab;
    private readonly Sprite picture;
    private readonly Sprite badge;
    private readonly Label number;
    /// <summary>
    /// Null until Inscribe is called; the setter of Look places the number accordingly.
    /// </summary>
    private Sprite? inscription;

    public SheetCell(int number, Vector2 size, RoomLook room, Action clicked)
        : base($"Cell {number}", size.X, size.Y, clicked)
    {
        this.room = room;
        DimsWhenDisabled = false;
        slab = Face.Add(new Sprite());
        picture = Face.Add(new Sprite(), 0, 2);
        this.number = Face.Add(new Label($"{number}", Styles.White(26)), 0, 2);
        // The smaller distance wins, so the badge keeps to the corner of a tile drawn narrower
        // than its cell.
        badge = Face.Add(new Sprite(), Math.Min((size.X / 2) - 8, (room.Tile.WidthIn(size) / 2) - 3), (size.Y / 2) - 9);
        Look = CellLook.Plain;
    }

    public CellLook Look
    {
        get;
        set
        {
            field = value;
            slab.Art = room.Tile.Art(Size, value.Colour ?? room.Cell, value.Glow);
            // A look without a colour gets a dark, opaque edge from the room's cell colour; one
            // with a colour brings its own edge, or none.
            var edge = value.Colour is null ? room.Cell.WithAlpha(255).Darker(0.55f) : value.Edge;
            picture.Art = value.Picture is null ? null : Pictures.Art(value.Picture, 38);
            number.Visible = !value.HidesNumber;
            picture.X = value.HidesNumber ? 0 : -7;
            number.Position = value.Picture is not null ? new Vector2((Size.X / 2) - 16, -7) : new Vector2(0, inscription is null ? 2 : -11);
            number.Style = value.Picture is not null ? Styles.Outlined(19)
                : Styles.Plain(inscription is null ? 26 : 15, value.Ink) with { Outline = edge };
            inscription?.Tint = value.Ink;
            badge.Art = value.Badge is var (text, colour) ? Badge.Art(text, colour) : null;
        }
    }

    /// <summary>Gives the cell's face to a white drawing, which takes the ink's colour, and moves the number under it.</summary>
    public void Inscribe(Art art)
    {
        inscription = Face.Add(new Sprite(art), 0, 9);
        // Runs the setter again, now with the inscription present, to shrink and move the number.
        // A look set earlier is replaced.
        Look = CellLook.Plain;
    }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        slab.Shine = IsHovered ? 0.2f : 0;
    }
}
