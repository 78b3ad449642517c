/*
 * Paints the fixed parts of the pay table once into a background picture and lays live nodes over
 * it: the lit column, the winning mark and the rows of text. The constructor divides the height by
 * the variant's row count, and that pitch sizes the stripes, the mark and the type alike.
 * Afterwards ShowCoinsBet slides the column and UpdateWinMark moves the mark, both by the geometry
 * of HandsObject.
 */
using Tivoran.Game.VideoPoker.Rules;

namespace Tivoran.Game.VideoPoker.Views;

/// <summary>The variant's emblem and its pay table, with the column of the coins bet lit and a mark on the winning row.</summary>
internal sealed class PayTableView : Node
{
    public const float Height = 286;

    private const float Padding = 8;
    private const float EmblemX = -302;

    private readonly List<HandsObject> rows = [];
    private readonly Sprite column;
    private readonly Sprite mark;
    private readonly Sprite emblem;

    public PayTableView(PokerVariant variant, PokerLook look)
    {
        // Nine rows would give 270 / 9 = 30 each. The variant must have at least one row.
        var pitch = (Height - (2 * Padding)) / variant.Rows.Count;
        Add(new Sprite(new Art(TableView.CentreWidth, Height, canvas => Paint(canvas, look, pitch), variant.Mode, bleed: 10)));
        emblem = new Sprite(Pictures.Shadowed(look.Emblem, 112));
        Add(new Hover(emblem, amplitude: 4), EmblemX, 40);
        Add(new Label(look.Legend, Styles.Title(22), 122), EmblemX, -74);
        var lit = KitArt.Gloss(HandsObject.ColumnWidth, Height - (2 * Padding) + 4, look.Theme.Colour.Darker(0.35f), 8);
        column = Add(new Sprite(lit), HandsObject.ColumnX(1), -1);
        // The column and the mark are added before the rows, so that the figures lie over them.
        mark = Add(new Sprite(KitArt.Gloss(HandsObject.Width, MathF.Round(pitch) + 2, Palette.Gold, 7, Palette.Orange)) { Visible = false });
        foreach (var (index, row) in variant.Rows.Index())
        {
            // Nodes count upwards from the centre: with a pitch of 30, row 0 is at 143 - 8 - 15 =
            // 120. Rounding keeps the text on whole units.
            var y = MathF.Round((Height / 2) - Padding - ((index + 0.5f) * pitch));
            // The type shrinks with the pitch once there are many rows: a pitch of 30 stops at 23,
            // while 20 gives 17.
            rows.Add(Add(new HandsObject(row, Math.Min(23, MathF.Round(pitch * 0.86f))), 0, y));
        }
    }

    public void ShowCoinsBet(int coins) => column.MoveTo(column.Position with { X = HandsObject.ColumnX(coins) }, 0.15f);

    /// <param name="index">-1 for no mark.</param>
    public void UpdateWinMark(int index)
    {
        mark.Visible = index >= 0;
        // The test of the index comes first, so -1 never reaches the list and every row goes back
        // to its plain colours.
        rows.ForEach(row => row.SetMarked(index >= 0 && row == rows[index]));
        if (index >= 0)
        {
            mark.Position = new Vector2(HandsObject.Left + (HandsObject.Width / 2), rows[index].Y - 1);
            // Two pulses, the second weaker: the shine is 0.3 at t = 0.25 and 0.1 at t = 0.75, and
            // it ends at zero.
            mark.Animate(0.9f, t => mark.Shine = 0.4f * MathF.Abs(MathF.Sin(t * MathF.Tau)) * (1 - t), channel: mark);
            emblem.Wobble(12, 0.7f);
        }
    }

    private static void Paint(SKCanvas canvas, PokerLook look, float pitch)
    {
        // The canvas counts from its top left corner with y downwards, so node positions are
        // shifted by Centre and their y is subtracted from half the height.
        const float Centre = TableView.CentreWidth / 2;
        canvas.DrawPanel(SKRect.Create(TableView.CentreWidth, Height), look.Theme.Dark);
        // Keeps the rays and the glow, which reach 96 from the emblem's centre, inside the panel's
        // edge.
        canvas.ClipRect(SKRect.Inflate(SKRect.Create(TableView.CentreWidth, Height), -4, -4));
        var (x, y, light) = (Centre + EmblemX, (Height / 2) - 40, look.Theme.Colour.Brighter(0.3f));
        canvas.DrawCircle(x, y, 96, Brush.Radial(x, y, 96, light.Faded(0.7f), light.Faded(0)));
        canvas.DrawRays(x, y, 96, 12, Brush.Radial(x, y, 96, SKColors.White.Faded(0.45f), SKColors.White.Faded(0)));
        // Stripes every other row. The slack of 1 stops a rounding error from adding a stripe
        // below the last row when the row count is even.
        for (var top = Padding; top < Height - Padding - 1; top += 2 * pitch)
        {
            canvas.DrawRoundRect(Centre + HandsObject.Left, top, HandsObject.Width, pitch, 6, 6, Brush.Solid(SKColors.White.Faded(0.08f)));
        }

        for (var coins = 1; coins <= PokerBet.BET_MAX_COUNT; coins++)
        {
            var edge = Centre + HandsObject.ColumnX(coins) - (HandsObject.ColumnWidth / 2);
            canvas.DrawLine(edge, Padding, edge, Height - Padding, Brush.Solid(Palette.Gold.Faded(0.28f)).Stroke(1));
        }
    }
}
