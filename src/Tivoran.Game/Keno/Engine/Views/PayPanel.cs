/*
 * Draws a pay table: a title line, optional headings and a fixed number of rows. The constructor
 * turns the columns' shares into edges and builds the row views once; Show then only hands them
 * new content. Without content the rows give way to the hint.
 */
namespace Tivoran.Game.Keno;

/// <summary>The table on the left: what each result pays, with the one reached so far lit.</summary>
public sealed class PayPanel : Node
{
    public const float Full = RoomView.Top - RoomView.Bottom;

    /// <summary>The height that leaves the mascot its place above.</summary>
    public const float UnderMascot = 394;

    public static readonly SKColor LitInk = 0xFFD80016;

    private const float TitleHeight = 44;
    private const float Margin = 11;

    private readonly Label left;
    private readonly Label right;
    private readonly Label hint;
    private readonly PayRowView[] rows;
    private readonly float[] edges;
    private readonly float headingsY;

    public PayPanel(Vector2 size, int rowCount, IReadOnlyList<PayColumn> columns, float headingHeight)
    {
        Size = size;
        var (width, top) = (size.X - (2 * Margin), (size.Y / 2) - TitleHeight);
        left = Add(new Label("", Styles.Plain(20, Palette.Sky), width * 0.6f, Align.Left), 6 - (width / 2), top + 19);
        right = Add(new Label("", Styles.Gold(20), width * 0.4f, Align.Right), (width / 2) - 6, top + 19);
        var shares = columns.Sum(column => column.Share);
        // One edge more than there are columns, from -width / 2 to width / 2. Shares of 1 and 3.4
        // over a width of 220 give -110, -60 and 110.
        edges = [.. Enumerable.Range(0, columns.Count + 1)
            .Select(i => MathF.Round(width * ((columns.Take(i).Sum(column => column.Share) / shares) - 0.5f)))];
        headingsY = top - (headingHeight / 2);
        foreach (var (index, column) in columns.Index())
        {
            AddHeading(index, new Label(column.Heading, Styles.Caption(14), edges[index + 1] - edges[index]));
        }

        // Rounded down so that the rows cannot outgrow the panel: 20 rows in the full 528 without
        // headings get 476 / 20 = 23.8, so 23 each.
        var pitch = MathF.Floor((size.Y - TitleHeight - headingHeight - 8) / rowCount);
        rows = [.. Enumerable.Range(0, rowCount)
            .Select(row => Add(new PayRowView(pitch, columns, edges), 0, top - headingHeight - ((row + 0.5f) * pitch)))];
        hint = Add(new Label("", Styles.White(24), width - 30) { Wraps = true }, 0, -30 - (headingHeight / 2));
        hint.Add(new Sprite("white-up-pointing-backhand-index", 76), 0, 90);
    }

    /// <summary>Shown in place of the rows while there are none.</summary>
    public string Hint { get => hint.Text; set => hint.Text = value; }

    /// <summary>
    /// Centres a node over a column, counted from 0. It reads the edges and headingsY, so the
    /// constructor sets both before its first call.
    /// </summary>
    public T AddHeading<T>(int column, T heading, float y = 0)
        where T : Node => Add(heading, (edges[column] + edges[column + 1]) / 2, headingsY + y);

    public void Show(int marked, int hits, IEnumerable<PayRow> content) => Show($"MARKED {marked}", $"HIT {hits}", content);

    public void Show(string leftTitle, string rightTitle, IEnumerable<PayRow> content)
    {
        (left.Text, right.Text) = (leftTitle, rightTitle);
        // Runs a lazy sequence, such as the one from PayRow.Of, once instead of again for each
        // row.
        var shown = content.ToList();
        hint.Visible = shown.Count == 0;
        foreach (var (index, row) in rows.Index())
        {
            row.Visible = !hint.Visible;
            // Rows beyond the content get null and stay as empty strips; content beyond the rows
            // is not shown.
            row.Show(shown.ElementAtOrDefault(index));
        }
    }
}
