/*
 * Builds five rows, each of two symbols and a double-width prize, of which at most one wins. Boxes
 * run row by row, three to a row, and GenerateTicket must add them in the order of Areas, since it
 * takes the number of boxes so far as the index of the next.
 */
using System.Drawing;

namespace Tivoran.Game.Scratch.Rules;

/// <summary>Kind 2: five rows of two symbols and a prize; a row with two equal symbols wins.</summary>
public sealed class PairKind : TicketKind
{
    private const int Rows = 5;
    private const int Symbols = 4;
    private const int Column = 99;
    private const int RowHeight = 88;

    public override Size Cover { get; } = new(398, 441);

    public override IReadOnlyList<RectangleF> Areas { get; } =
    [
        .. from row in Enumerable.Range(0, Rows)
           from cell in Enumerable.Range(0, 3)
           select new RectangleF(cell * Column, row * RowHeight, cell == 2 ? 2 * Column : Column, RowHeight),
    ];

    /// <summary>
    /// Goes left then right along the middle of each row: step 3 gives x 7/8 and y 1.5 / 5 = 0.3,
    /// the right end of the second row.
    /// </summary>
    public override IReadOnlyList<Vector2> AutoScratchPoints { get; } =
        [.. Enumerable.Range(0, 2 * Rows).Select(step => new Vector2(step % 2 == 0 ? 1 / 8f : 7 / 8f, ((step / 2) + 0.5f) / Rows))];

    protected override TicketBox[] GenerateTicket(int amountWon, IReadOnlyList<Payout> payouts, IRandom random)
    {
        var winningRow = random.Range(0, Rows);
        List<TicketBox> boxes = [];
        foreach (var (row, prize) in DrawPrizes(Rows, winningRow, amountWon, payouts, random).Index())
        {
            var wins = amountWon > 0 && row == winningRow;
            // A winning row draws a single symbol, so the first and the last are the same one; a
            // losing row draws two that differ.
            var symbols = random.Distinct(wins ? 1 : 2, 0, Symbols);
            boxes.Add(new TicketBox(Areas[boxes.Count], wins, symbols[0]));
            boxes.Add(new TicketBox(Areas[boxes.Count], wins, symbols[^1]));
            boxes.Add(new TicketBox(Areas[boxes.Count], wins, Prize: prize));
        }

        return [.. boxes];
    }

    // Nobody needs to read the prize of a row that lost, so its left edge is enough.
    protected override IEnumerable<Vector2> GetCompletionPoints(TicketBox box) => box switch
    {
        { Prize: null } => base.GetCompletionPoints(box),
        { Wins: true } => PointsAcross(box, 0.5f, 4, 7),
        _ => PointsAcross(box, 0.5f),
    };
}
