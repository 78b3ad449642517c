using System.Drawing;

namespace Tivoran.Game.Scratch.Rules;

/// <summary>What sets one kind of ticket apart: how its boxes are filled to show an outcome, and where it must be scratched.</summary>
public abstract class TicketKind
{
    /// <summary>The kinds of rooms 1 to 4.</summary>
    public static IReadOnlyList<TicketKind> All { get; } = [new MatchThreeKind(), new PairKind(), new NumberKind(), new SymbolKind()];

    /// <summary>The size of the cover in pixels.</summary>
    public abstract Size Cover { get; }

    /// <summary>The places of the boxes, in the order of <see cref="Ticket.Boxes"/>.</summary>
    public abstract IReadOnlyList<RectangleF> Areas { get; }

    /// <summary>Where the automatic scratch goes from the cover's top left corner, in fractions of the cover.</summary>
    public abstract IReadOnlyList<Vector2> AutoScratchPoints { get; }

    /// <summary>Seconds from the automatic scratch's first point to its second.</summary>
    public virtual float SecondStrokeSeconds => 0.1f;

    /// <summary>Draws the outcome and prints a ticket that shows it.</summary>
    public Ticket Print(int bet, IRandom random)
    {
        var payouts = Payouts.ForBet(bet);
        var winIndex = Payouts.GetPayoutIndex(random);
        var amountWon = winIndex == Payouts.Losing ? 0 : payouts[winIndex].Amount;
        var boxes = GenerateTicket(amountWon, payouts, random);
        var points = boxes.Where(box => box.Wins || amountWon == 0).SelectMany(GetCompletionPoints);
        return new Ticket(bet, amountWon, boxes, [.. points]);
    }

    /// <summary>Fills the boxes. An amount of 0 is a losing ticket.</summary>
    protected abstract TicketBox[] GenerateTicket(int amountWon, IReadOnlyList<Payout> payouts, IRandom random);

    protected virtual IEnumerable<Vector2> GetCompletionPoints(TicketBox box) => PointsAcross(box, 1, 4, 7);

    /// <summary>Three rows of points through a box, at the given eighths of its width.</summary>
    protected static IEnumerable<Vector2> PointsAcross(TicketBox box, params float[] eighths) =>
        from quarter in Enumerable.Range(1, 3)
        from eighth in eighths
        select new Vector2(box.Area.X + (box.Area.Width * eighth / 8), box.Area.Y + (box.Area.Height * quarter / 4));

    protected static int DrawUntil(Func<int> draw, Func<int, bool> fits)
    {
        int value;
        do
        {
            value = draw();
        }
        while (!fits(value));
        return value;
    }

    /// <summary>A row of prizes that all differ. Only the first may repeat the amount won without being the winner.</summary>
    protected static List<int> DrawPrizes(int count, int winner, int amountWon, IReadOnlyList<Payout> payouts, IRandom random)
    {
        List<int> prizes = [];
        bool PrizeUsed(int prize) => prizes.Count > 0 && (prize == amountWon || prizes.Contains(prize));
        while (prizes.Count < count)
        {
            var wins = amountWon > 0 && prizes.Count == winner;
            prizes.Add(wins ? amountWon : DrawUntil(() => random.Pick(payouts).Amount, prize => !PrizeUsed(prize)));
        }

        return prizes;
    }
}
