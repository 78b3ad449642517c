/*
 * Fills nine boxes in shuffled order, so that the first three turns of a winning ticket land on
 * random boxes.
 */
namespace Tivoran.Game.Scratch.Rules;

/// <summary>Kind 1: nine amounts, of which three equal ones win.</summary>
public sealed class MatchThreeKind() : NineBoxKind(528, 295)
{
    protected override TicketBox[] GenerateTicket(int amountWon, IReadOnlyList<Payout> payouts, IRandom random)
    {
        var amounts = new int[Areas.Count];
        foreach (var (turn, box) in FillingOrder(random).Index())
        {
            // An amount already in two boxes is drawn again, which rules out a chance trio or a
            // fourth winner.
            amounts[box] = amountWon > 0 && turn < 3
                ? amountWon
                : DrawUntil(() => random.Pick(payouts).Amount, amount => amounts.Count(amount) < 2);
        }

        return [.. amounts.Select((amount, box) => new TicketBox(Areas[box], amount == amountWon, Prize: amount))];
    }
}
