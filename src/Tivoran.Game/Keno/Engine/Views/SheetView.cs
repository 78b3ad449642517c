/*
 * Keeps two layers of looks for the cells. ShowTicket records what each cell shows between draws,
 * Show paints a mark over it without recording it, and ClearDraw goes back to the record.
 * ShowTicket compares with the record and not with the cell, so a mark stays where the ticket's
 * look is unchanged.
 */
namespace Tivoran.Game.Keno;

/// <summary>The eighty numbers and the ticker under them. A draw's marks lie over the ticket until they are cleared or the cell is changed.</summary>
public sealed class SheetView : Node
{
    private const int Columns = 10;
    private const float RowPitch = 50;

    private readonly SheetCell[] cells = new SheetCell[KenoRules.SheetSize];
    /// <summary>
    /// By number - 1; null until ShowTicket has first set the cell.
    /// </summary>
    private readonly CellLook?[] ticket = new CellLook?[KenoRules.SheetSize];

    public SheetView(RoomData room, float width, float height)
    {
        Size = new Vector2(width, height);
        Ground = Add(new Node { Size = Size });
        var pitch = MathF.Floor((width - 18) / Columns);
        for (var i = 0; i < cells.Length; i++)
        {
            var (number, row) = (i + 1, i / Columns);
            // Rows 4 to 7 sit 6 lower, which splits the sheet into halves. In a height of 446,
            // number 45 is in row 4 at y 223 - 34 - 200 - 6 = -17.
            var at = new Vector2(((i % Columns) - 4.5f) * pitch, (height / 2) - 34 - (row * RowPitch) - (row < 4 ? 0 : 6));
            cells[i] = Add(new SheetCell(number, new Vector2(pitch - 5, RowPitch - 3), room.Look, () => Pressed?.Invoke(number)), at);
        }

        Ticker = Add(new Ticker(room.Ticker, Styles.Outlined(17), width - 40), 0, 17 - (height / 2));
    }

    public Action<int>? Pressed { get; set; }

    /// <summary>Behind the cells.</summary>
    public Node Ground { get; }

    public Ticker Ticker { get; }

    public SheetCell this[int number] => cells[number - 1];

    public void ShowTicket(Func<int, CellLook> lookOf)
    {
        for (var number = 1; number <= cells.Length; number++)
        {
            // CellLook is a record, so a newly built look with equal values counts as unchanged.
            if (lookOf(number) is var look && look != ticket[number - 1])
            {
                this[number].Look = look;
                this[number].Pop(ticket[number - 1] is null ? 1 : 1.12f, 0.18f);
                ticket[number - 1] = look;
            }
        }
    }

    public SheetCell Show(int number, CellLook look)
    {
        var cell = this[number];
        cell.Look = look;
        if (look.Glow is not null)
        {
            // Otherwise neighbours drawn later could cover the glow.
            cell.BringToFront();
        }

        cell.Pop(look.Glow is null ? 1.12f : 1.45f);
        return cell;
    }

    public void ClearDraw()
    {
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i].Look = ticket[i] ?? CellLook.Plain;
        }
    }
}
