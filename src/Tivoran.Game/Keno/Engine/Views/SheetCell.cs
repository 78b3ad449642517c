namespace Tivoran.Game.Keno;

public sealed class SheetCell : Button
{
    private readonly SKColor plain;
    private readonly Sprite slab;
    private readonly Sprite picture;
    private readonly Sprite badge;
    private readonly Label number;
    private Sprite? inscription;

    public SheetCell(int number, Vector2 size, SKColor plain, Action clicked)
        : base($"Cell {number}", size.X, size.Y, clicked)
    {
        this.plain = plain;
        DimsWhenDisabled = false;
        slab = Face.Add(new Sprite());
        picture = Face.Add(new Sprite(), 0, 2);
        this.number = Face.Add(new Label($"{number}", Styles.White(26)), 0, 2);
        badge = Face.Add(new Sprite(), (size.X / 2) - 8, (size.Y / 2) - 9);
        Look = CellLook.Plain;
    }

    public CellLook Look
    {
        get;
        set
        {
            field = value;
            slab.Art = KitArt.Gloss(Size.X, Size.Y, value.Colour ?? plain, 10, value.Glow);
            picture.Art = value.Picture is null ? null : Pictures.Art(value.Picture, 42);
            number.Visible = !value.HidesNumber;
            number.Style = value.Picture is not null ? Styles.Outlined(22) : Styles.Plain(inscription is null ? 26 : 15, value.Ink) with { Outline = value.Edge };
            inscription?.Tint = value.Ink;
            badge.Art = value.Badge is var (text, colour) ? BadgeArt(text, colour) : null;
        }
    }

    /// <summary>Gives the cell's face to a white drawing, which takes the ink's colour, and moves the number under it.</summary>
    public void Inscribe(Art art)
    {
        inscription = Face.Add(new Sprite(art), 0, 9);
        number.Y = -11;
        Look = CellLook.Plain;
    }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        slab.Shine = IsHovered ? 0.2f : 0;
    }

    private static Art BadgeArt(string text, SKColor colour) => new(24, 24, canvas =>
    {
        canvas.DrawCircle(12, 12, 12, Brush.Solid(SKColors.White));
        canvas.DrawCircle(12, 12, 10.5f, Brush.Vertical(0, 24, colour, colour.Darker(0.25f)));
        canvas.DrawLabel(text, Styles.Outlined(15, colour.Darker(0.6f)) with { Shadow = 0 }, 12, 12, 21);
    }, (text, colour));
}
