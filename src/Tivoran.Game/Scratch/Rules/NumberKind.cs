/*
 * Draws ten different numbers and makes a win by copying one from the winning row into one of the
 * player's boxes. Boxes 0 to 2 are the winning row and 3 to 9 the player's; Areas, the numbers and
 * the prize offsets all depend on that order. Winning numbers have no prize, and
 * GetCompletionPoints tells the rows apart by that null.
 */
using System.Drawing;

namespace Tivoran.Game.Scratch.Rules;

/// <summary>Kind 3: three winning numbers over seven of the player's; a number that stands in both rows wins its prize.</summary>
public sealed class NumberKind : TicketKind
{
    private const int WinningNumbers = 3;
    private const int PlayerNumbers = 7;
    private const int BoxWidth = 130;
    private const int BoxHeight = 80;

    public override Size Cover { get; } = new(912, 201);

    /// <summary>
    /// The offset of 261 centres three boxes of 130 on a cover 912 wide.
    /// </summary>
    public override IReadOnlyList<RectangleF> Areas { get; } =
    [
        .. Enumerable.Range(0, WinningNumbers).Select(box => new RectangleF(261 + (box * BoxWidth), 0, BoxWidth, BoxHeight)),
        .. Enumerable.Range(0, PlayerNumbers).Select(box => new RectangleF(box * BoxWidth, 120, BoxWidth, BoxHeight)),
    ];

    /// <summary>
    /// Fractions of the cover: 5/14 of 912 is about 326, the middle of the first winning box.
    /// </summary>
    public override IReadOnlyList<Vector2> AutoScratchPoints { get; } =
    [
        .. new Vector2[]
        {
            new(5, 2), new(7, 1), new(7, 2), new(9, 1), new(9, 2), new(1, 10), new(4, 5), new(4, 10), new(8, 10), new(9, 10), new(13, 10),
        }.Select(point => point / new Vector2(14, 12)),
    ];

    protected override TicketBox[] GenerateTicket(int amountWon, IReadOnlyList<Payout> payouts, IRandom random)
    {
        var winningBox = random.Range(0, WinningNumbers);
        var playerBox = WinningNumbers + random.Range(0, PlayerNumbers);
        // All differ, so a losing ticket cannot hold a match by chance.
        var numbers = random.Distinct(Areas.Count, 1, 50);
        if (amountWon > 0)
        {
            numbers[playerBox] = numbers[winningBox];
        }

        var prizes = DrawPrizes(PlayerNumbers, playerBox - WinningNumbers, amountWon, payouts, random);
        return
        [
            .. numbers.Select((number, box) => new TicketBox(
                Areas[box],
                Wins: amountWon > 0 && (box == winningBox || box == playerBox),
                Number: number,
                Prize: box < WinningNumbers ? null : prizes[box - WinningNumbers])),
        ];
    }

    protected override IEnumerable<Vector2> GetCompletionPoints(TicketBox box) =>
        box.Prize is null ? PointsAcross(box, 2, 4, 6) : base.GetCompletionPoints(box);
}
