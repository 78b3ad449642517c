/*
 * Keeps one view for each card board and lays out those in play as a centred grid. Before the
 * purchase all are seen; afterwards only the selected ones, which close up and grow. A press is
 * passed on as the ticket's index through Pressed, which is read at that moment and so may be set
 * after construction.
 */
namespace Tivoran.Game.Bingo.Online;

/// <summary>The twelve tickets on offer, or the bought ones: the fewer, the larger.</summary>
public sealed class TicketsView : Node
{
    public const float Width = 766;
    public const float Height = 454;

    private const float Gap = 7;

    private readonly TicketView[] views;

    public TicketsView(TemplateColor look) =>
        views = [.. Enumerable.Range(0, AllCardBoards.Count).Select(index => Add(new TicketView(index, look, () => Pressed?.Invoke(index))))];

    public Action<int>? Pressed { get; set; }

    public void Show(AllCardBoards cards, bool areBought, BallDraw draw)
    {
        var count = areBought ? cards.Selected.Count : views.Length;
        var columns = count switch { <= 2 => 1, <= 6 => 2, _ => 3 };
        var rows = (count + columns - 1) / columns;
        var pitch = TicketView.Box + new Vector2(Gap);
        // The largest scale that fits; a row needs no gap after its last ticket, hence the Gap
        // added to the space. Four tickets make two columns and two rows: the smaller of 773 / 514
        // and 461 / 230 is 1.504, floored to 1.5 below.
        var unit = Math.Min((Width + Gap) / (columns * pitch.X), (Height + Gap) / (rows * pitch.Y));
        unit = count > 6 ? 1 : MathF.Floor(unit * 10) / 10;
        var place = 0;
        foreach (var (index, view) in views.Index())
        {
            view.Visible = !areBought || cards.IsSelected(index);
            if (view.Visible)
            {
                var (row, column) = Math.DivRem(place++, columns);
                // A last row that is not full is centred by its own length: the fifth of five
                // tickets stands alone in the middle.
                var inRow = Math.Min(columns, count - (row * columns));
                view.Place(new Vector2(column - ((inRow - 1) / 2f), ((rows - 1) / 2f) - row) * pitch * unit, unit);
                view.Show(cards.CardsBoards[index], cards.IsSelected(index), areBought, draw);
            }
        }
    }
}
