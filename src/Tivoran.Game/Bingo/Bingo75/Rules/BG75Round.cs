/*
 * Holds the rules and state of one 75-ball round, from the deal to the pay. The constructor deals
 * the tickets, mixes the draw order and fixes the number of balls; BeginCalls then opens the play,
 * CallBall runs once for each ball, and Settle turns the claims into a result. The tickets keep
 * the marks and claims and the gauge keeps the item on offer, so this class mostly passes each
 * event on to them. ShuffleTickets belongs before BeginCalls, because a fresh deal drops every
 * mark, item and claim on a card.
 */
namespace Tivoran.Game.Bingo;

/// <summary>One bought round. Its price and number of cards are fixed at the purchase.</summary>
public sealed class BG75Round
{
    private const int MostExtraBalls = 7;
    private const int StartingCoinSquareOdds = 5;

    /// <summary>With one to four cards.</summary>
    private static readonly int[] FewestBalls = [33, 32, 30, 30];

    private readonly IRandom random;
    private readonly int[] drawOrder = [.. Enumerable.Range(1, BingoNumbersRanges.Highest)];
    private readonly int ballCount;

    public BG75Round(long price, int cardCount, IRandom random)
    {
        this.random = random;
        Price = price;
        Tickets = [.. Enumerable.Range(0, cardCount).Select(_ => new BG75Ticket(random))];
        Gauge = new BG75ItemGauge(cardCount, random);
        random.SwapAbout(drawOrder);
        // The upper bound of Range is exclusive, so 0 to 7 balls are added: one card gets 33 to
        // 40. A card count outside 1 to 4 throws here.
        ballCount = FewestBalls[cardCount - 1] + random.Range(0, MostExtraBalls + 1);
    }

    /// <summary>The price of one card.</summary>
    public long Price { get; }

    public long CoinSquarePay => Price * BG75PayTable.CoinSquareRate;

    public IReadOnlyList<BG75Ticket> Tickets { get; }

    public BG75ItemGauge Gauge { get; }

    public int BallsCalled { get; private set; }

    /// <summary>
    /// CallBall does not check this, so the caller has to stop at zero.
    /// </summary>
    public int BallsLeft => ballCount - BallsCalled;

    public void ShuffleTickets() => ForEachTicket(ticket => ticket.SetShuffleNumber());

    public void BeginCalls()
    {
        foreach (var ticket in Tickets)
        {
            if (random.Range(0, StartingCoinSquareOdds) == 0)
            {
                ticket.AddItem(BG75Item.CoinSquare);
            }
        }

        // Until an item is on offer the gauge ignores its steps, so this must come before the
        // first ball.
        Gauge.OfferNext();
    }

    public BG75Call CallBall()
    {
        var number = drawOrder[BallsCalled++];
        var coinSquares = new List<(int, int)>();
        var hit = false;
        foreach (var (card, ticket) in Tickets.Index())
        {
            if (ticket.SetBallNum(number) is { } square)
            {
                hit = true;
                if (ticket.Squares[square].Item == BG75Item.CoinSquare)
                {
                    coinSquares.Add((card, square));
                }
            }

            // Runs for cards the ball missed too, since an Extra Daub opened since the last call
            // may have completed a pattern on them.
            ticket.Announce();
        }

        if (hit)
        {
            // One step for each ball, however many cards it marked.
            Gauge.Step();
        }

        return new BG75Call(number, coinSquares);
    }

    /// <summary>An Extra Daub opened after the last ball has no next call to announce its pattern, so this does.</summary>
    public void EndCalls() => ForEachTicket(ticket => ticket.Announce());

    /// <returns>The item now on the cards, or None when the gauge is not full.</returns>
    public BG75Item OpenItem()
    {
        var item = Gauge.Open();
        if (item == BG75Item.DoublePay)
        {
            // One card is enough, and it may even have no free square: Settle takes the doubling
            // from the gauge.
            random.Pick(Tickets).AddItem(item);
        }
        else if (item != BG75Item.None)
        {
            ForEachTicket(ticket => ticket.AddItem(item));
        }

        return item;
    }

    /// <summary>
    /// Counts claimed patterns only, and leaves out Coin Square pays. At a price of 100, cards with
    /// one and two claims give (2 + 5) x 100 = 700, or 1400 when doubled.
    /// </summary>
    public BG75Result Settle() => BG75PayTable.Settle(Price, [.. Tickets.Select(ticket => ticket.Claimed)], Gauge.PayIsDoubled);

    private void ForEachTicket(Action<BG75Ticket> action)
    {
        foreach (var ticket in Tickets)
        {
            action(ticket);
        }
    }
}
