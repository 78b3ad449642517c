/*
 * Fills nine boxes in shuffled order; on a winning ticket the first one filled gets the winning
 * symbol and the amount won.
 */
namespace Tivoran.Game.Scratch.Rules;

/// <summary>Kind 4: nine symbols with a prize under each; the winning symbol wins its prize.</summary>
public sealed class SymbolKind() : NineBoxKind(530, 297)
{
    /// <summary>
    /// Has to stay outside the 1 to 3 drawn for the other boxes, or a losing box could show it.
    /// </summary>
    public const int WinningSymbol = 0;

    public override float SecondStrokeSeconds => 0.15f;

    protected override TicketBox[] GenerateTicket(int amountWon, IReadOnlyList<Payout> payouts, IRandom random)
    {
        var boxes = new TicketBox[Areas.Count];
        foreach (var (turn, box) in FillingOrder(random).Index())
        {
            boxes[box] = amountWon > 0 && turn == 0
                ? new TicketBox(Areas[box], Wins: true, WinningSymbol, Prize: amountWon)
                : new TicketBox(Areas[box], Wins: false, random.Range(1, 4), Prize: random.Pick(payouts).Amount);
        }

        return boxes;
    }
}
