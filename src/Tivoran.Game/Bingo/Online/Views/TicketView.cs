/*
 * Draws one ticket as a button: a painted ground, a caption at the foot and a set of number cells.
 * The cells are made once and belong to no fixed square; Show moves them to the squares that hold
 * the ticket's numbers. Place sets where the ticket is and how large, Show what is on it. Both
 * compare the new state with the one on display before they overwrite it, and so animate only what
 * has changed.
 */
namespace Tivoran.Game.Bingo.Online;

public sealed class TicketView : Button
{
    private const float Foot = 26;

    private static readonly Vector2 Pitch = new(26.5f, 26);
    /// <summary>
    /// Two less than the pitch each way, which leaves a gap of 2 between neighbouring squares.
    /// </summary>
    private static readonly Vector2 Tile = Pitch - new Vector2(2);
    private static readonly SKColor InfoInk = new(255, 230, 92);
    private static readonly TextStyle PlainInk = Styles.Plain(18, new SKColor(51, 51, 51));
    private static readonly TextStyle MarkedInk = Styles.White(16);

    private static readonly Art Paper = new(Tile.X, Tile.Y, canvas =>
        canvas.DrawRoundRect(0, 0, Tile.X, Tile.Y, 4, 4, Brush.Vertical(0, Tile.Y, SKColors.White, 0xFFFFF1D6)));

    private readonly TemplateColor look;
    private readonly Sprite ground;
    private readonly Label caption;
    private readonly (Sprite Tile, Sprite Mark, Label Digits)[] cells;

    public TicketView(int index, TemplateColor look, Action clicked)
        : base($"Ticket {index + 1}", Box.X, Box.Y, clicked)
    {
        (this.look, DimsWhenDisabled) = (look, false);
        ground = Face.Add(new Sprite());
        // Puts the caption in the bottom strip of 26: (26 - 108) / 2 + 1 = -40 from the centre.
        caption = Face.Add(new Label("", PlainInk), 0, ((Foot - Box.Y) / 2) + 1);
        // One cell for each number on a ticket, not for each square, since some squares are empty.
        cells = [.. Enumerable.Range(0, RangeCardBoard.Numbers).Select(_ => AddCell())];
    }

    public static Vector2 Box { get; } = new(250, 108);

    public void Place(Vector2 at, float unit)
    {
        // The same place and size leave the ticket still; otherwise each refresh would make it pop
        // in again.
        if (at != Position || unit != Unit)
        {
            (Position, Unit) = (at, unit);
            this.PopIn(0.25f, from: 0.8f);
        }
    }

    public void Show(RangeCardBoard ticket, bool isSelected, bool isBought, BallDraw draw)
    {
        var lines = ticket.Lines(draw);
        // Completed lines come first and pick the prize name, one line the first entry and three
        // the last. Without a line a bought ticket has no caption, and one still on offer says
        // whether it is selected.
        var (text, ink) = lines > 0 ? Bingo90Look.Prizes[lines - 1] : (isBought ? "" : isSelected ? "PURCHASE CARD" : "SELECT CARD", InfoInk);
        // The caption still holds the old text here, so it pops only when a further line is
        // completed.
        if (lines > 0 && text != caption.Text)
        {
            caption.Pop(1.7f, 0.5f);
        }

        (caption.Text, caption.Style) = (text, Styles.Outlined(16) with { Fill = ink, Shadow = 0 });
        // Gold edge for a ticket with a line, or for one selected but not yet bought; the latter
        // also turns orange below.
        var isLit = lines > 0 || (isSelected && !isBought);
        ground.Art = Ground(isSelected && !isBought ? Palette.Orange : look.Theme.Colour, isLit);
        // Index gives each number its square before the empty ones, which hold 0, are dropped. Zip
        // then hands the numbers that remain to the cells in turn.
        foreach (var ((cell, number), (tile, mark, digits)) in ticket.Ball.Index().Where(cell => cell.Item != 0).Zip(cells))
        {
            var isMarked = draw.IsCalled(number);
            // The mark's visibility is still that of the last Show, so a number pops once, when it
            // is first seen as called.
            if (isMarked && !mark.Visible)
            {
                mark.PopIn(0.35f, from: 2.2f);
            }

            (tile.Position, mark.Visible, digits.Text) = (At(cell), isMarked, $"{number}");
            (tile.Art, digits.Style) = isMarked ? (null, MarkedInk) : (Paper, PlainInk);
        }
    }

    /// <summary>
    /// Squares are numbered down each column, and the offset is from the ticket's centre with y
    /// upwards. With three rows, square 7 is in column 2, row 1: (-2, 0) times the pitch is (-53,
    /// 0), and the 10 that makes room for the caption gives (-53, 10).
    /// </summary>
    private static Vector2 At(int cell) =>
        (new Vector2((cell / RangeCardBoard.Rows) - 4, 1 - (cell % RangeCardBoard.Rows)) * Pitch) + new Vector2(0, 10);

    private static Art Ground(SKColor colour, bool isLit) => new(Box.X, Box.Y, canvas =>
    {
        var box = SKRect.Create(Box.X, Box.Y);
        canvas.DrawRoundRect(box, 10, 10, Brush.Solid(isLit ? Palette.Gold : SKColors.Black.Faded(0.5f)).Stroke(5).Blur(2));
        canvas.DrawRoundRect(box, 10, 10, Brush.Vertical(0, Box.Y, colour.Darker(0.05f), colour.Darker(0.2f), colour.Mix(Palette.Ink, 0.62f)));
        canvas.DrawGoldFrame(box, 9, isLit ? 2.5f : 1.5f);
        for (var cell = 0; cell < RangeCardBoard.Columns * RangeCardBoard.Rows; cell++)
        {
            // Turns the offset from the centre into a corner on the canvas, where y runs down.
            // Square 7 gives (125, 54) + (-53, -10) - (12.25, 12) = (59.75, 32), right beneath the
            // cell that Show puts there.
            var corner = (Box / 2) + (At(cell) * new Vector2(1, -1)) - (Tile / 2);
            canvas.DrawRoundRect(corner.X, corner.Y, Tile.X, Tile.Y, 4, 4, Brush.Solid(SKColors.White.Faded(0.22f)));
        }
    }, (colour, isLit), bleed: 8);

    private static Art Circle(SKColor ink) => new(Pitch.Y, Pitch.Y, canvas =>
    {
        var radius = Pitch.Y / 2;
        canvas.DrawCircle(radius, radius, radius, Brush.Solid(Palette.PaleGold));
        // Drawn 1.2 smaller over the pale disc, which leaves a thin rim of it.
        canvas.DrawCircle(radius, radius, radius - 1.2f, Brush.Vertical(0, Pitch.Y, ink.Brighter(0.08f), ink.Darker(0.25f)));
    }, ink, bleed: 1);

    private (Sprite, Sprite, Label) AddCell()
    {
        var tile = Face.Add(new Sprite());
        // The mark and the digits are children of the tile, so Show moves only the tile. The
        // digits are added last, to lie over the mark.
        return (tile, tile.Add(new Sprite(Circle(look.Ink)) { Visible = false }), tile.Add(new Label("", PlainInk)));
    }
}
