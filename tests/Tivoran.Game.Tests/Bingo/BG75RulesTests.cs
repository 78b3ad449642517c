/*
 * Checks the rules of a bingo round on cards of 25 squares: dealing, patterns, claims and pay, the
 * number of balls, and the items that a filling gauge offers. Seeded or scripted random numbers
 * make each deal repeatable. Squares are indexed down the columns, so index / 5 is the column and
 * index % 5 the row. Most tests mark squares through Mark, or bring a gauge to the wanted offer
 * through RoundWithFullGauge, and then read the ticket or settle the round.
 */
using Tivoran.Game.Bingo;

namespace Tivoran.Game.Tests.Bingo;

public class BG75RulesTests
{
    [Fact]
    public void ADealtCardHasDifferentNumbersFromEachColumnsRangeAndAFreeCentre()
    {
        var squares = new BG75Ticket(new SeededRandom(3)).Squares;

        Assert.Equal([CardGrid.Centre], squares.Index().Where(square => square.Item.Marked).Select(square => square.Index));
        Assert.Distinct(squares.Select(square => square.Number));
        // Each column has its own fifteen numbers: index 7 is in column 1, which holds 16 to 30.
        // The free centre is left out of this check.
        Assert.All(squares.Index().Where(square => !square.Item.Marked), square =>
            Assert.InRange(square.Item.Number, (square.Index / 5 * 15) + 1, (square.Index / 5 * 15) + 15));
    }

    [Fact]
    public void AColumnIsDealtByFifteenRandomSwaps()
    {
        // Thirty draws make fifteen swaps of two positions. From 1 to 15 in order, swapping 0 and
        // 14 puts 15 first and 2 second; swapping 1 and 0 then gives 2, 15, 3. The other thirteen
        // swap position 7 with itself and change nothing.
        var ticket = new BG75Ticket(new ScriptedRandom([0, 14, 1, 0, .. Enumerable.Repeat(7, 26)]));
        Assert.Equal([2, 15, 3, 4, 5], ticket.Squares.Take(5).Select(square => square.Number));
    }

    /// <summary>
    /// The cases are a column, a row and both diagonals, each completed by the free centre, then
    /// the four corners. Corners with the rest of the first column make two patterns; four in a
    /// column and four in a row make none.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 10, 11, 13, 14 })]
    [InlineData(1, new[] { 2, 7, 17, 22 })]
    [InlineData(1, new[] { 0, 6, 18, 24 })]
    [InlineData(1, new[] { 20, 16, 8, 4 })]
    [InlineData(1, new[] { 0, 4, 20, 24 })]
    [InlineData(2, new[] { 0, 4, 20, 24, 1, 2, 3 })]
    [InlineData(0, new[] { 0, 1, 2, 3, 5, 10, 15 })]
    public void PatternsAreCountedSeparately(int patterns, int[] marked)
    {
        var ticket = new BG75Ticket(new SeededRandom(1));
        Mark(ticket, marked);
        Assert.Equal(patterns, ticket.GetBingoAllCount());
    }

    [Fact]
    public void AFullCardHasThirteenPatternsAndNoRoomForAnItem()
    {
        var ticket = new BG75Ticket(new SeededRandom(1));
        // Five columns, five rows, two diagonals and the corners make 13. With each square marked,
        // the item finds no place and must leave the card as it was.
        Mark(ticket, [.. Enumerable.Range(0, 25)]);
        ticket.AddItem(BG75Item.CoinSquare);

        Assert.Equal(13, ticket.GetBingoAllCount());
        Assert.All(ticket.Squares, square => Assert.Equal(BG75Item.None, square.Item));
    }

    /// <summary>
    /// Pay is added up card by card and then doubled: 200 + 0 + 200 + 500 is 900, which gives
    /// 1,800. Two full cards at the highest price go far beyond the range of an int, so the sum has
    /// to be a long.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 0 }, false, 0)]
    [InlineData(100, new[] { 1 }, false, 200)]
    [InlineData(100, new[] { 2 }, false, 500)]
    [InlineData(100, new[] { 3 }, false, 1_000)]
    [InlineData(100, new[] { 4 }, false, 1_000)]
    [InlineData(100, new[] { 5 }, false, 2_000)]
    [InlineData(100, new[] { 1, 0, 1, 2 }, true, 1_800)]
    [InlineData(100_000_000, new[] { 13, 13 }, true, 40_000_000_000)]
    public void ClaimsPayByTheTable(long price, int[] claimed, bool doubled, long pay) =>
        Assert.Equal(pay, BG75PayTable.Settle(price, claimed, doubled).Pay);

    [Fact]
    public void OnlyTheLastClaimPaysAndALaterPatternCanBeClaimedAgain()
    {
        var round = new BG75Round(100, 1, new SeededRandom(1));
        var ticket = round.Tickets[0];
        Mark(ticket, 0, 4, 20, 24);
        // A complete pattern pays nothing until it is claimed.
        Assert.Equal((true, 0), (ticket.CanClaim, round.Settle().Pay));

        ticket.Claim();
        Assert.False(ticket.CanClaim);

        // These squares complete the first column. The ticket can be claimed again but still pays
        // 200 for its earlier claim; the next claim replaces that with 500 for two patterns and
        // does not add to it.
        Mark(ticket, 1, 2, 3);
        Assert.Equal((true, 200), (ticket.CanClaim, round.Settle().Pay));

        ticket.Claim();
        Assert.Equal(500, round.Settle().Pay);
    }

    [Theory]
    [InlineData(1, 33, 40)]
    [InlineData(2, 32, 39)]
    [InlineData(3, 30, 37)]
    [InlineData(4, 30, 37)]
    public void MoreCardsGetFewerBalls(int cards, int fewest, int most)
    {
        var random = new SeededRandom(1);
        // Both ends of the range have to turn up among the 200 rounds; the fixed seed keeps that
        // from depending on luck.
        var counts = Enumerable.Range(0, 200).Select(_ => new BG75Round(10, cards, random).BallsLeft).ToList();
        Assert.Equal((fewest, most), (counts.Min(), counts.Max()));
    }

    [Theory]
    [InlineData(2, 10)]
    [InlineData(3, 13)]
    public void TheGaugeOpensOnlyWhenFullAndIgnoresHitsUntilTheNextOffer(int cards, int hits)
    {
        var gauge = new BG75ItemGauge(cards, new ScriptedRandom(0));
        gauge.OfferNext();
        for (var hit = 0; hit < hits; hit++)
        {
            // Opening before the gauge is full gives nothing and must not use up the offer or the
            // hits so far.
            Assert.Equal(BG75Item.None, gauge.Open());
            gauge.Step();
        }

        Assert.Equal(BG75Item.ExtraDaub, gauge.Open());
        // The offer is spent, so this hit must leave the gauge at zero until OfferNext is called.
        gauge.Step();
        Assert.Equal(0, gauge.Percent);
    }

    [Fact]
    public void OneCardInFiveStartsWithACoinSquareAndThreeFirstOffersInFiveAreOne()
    {
        var random = new SeededRandom(1);
        var rounds = Enumerable.Range(0, 4000).Select(_ => new BG75Round(50, 2, random)).ToList();
        // The first offer is read only after the calls begin. The 8,000 cards and 4,000 offers are
        // enough to hold the averages within the given tolerances.
        rounds.ForEach(round => round.BeginCalls());

        var tickets = rounds.SelectMany(round => round.Tickets);
        Assert.Equal(0.2, tickets.Average(ticket => ticket.Squares.Count(square => square.Item == BG75Item.CoinSquare)), 0.02);
        Assert.Equal(0.6, rounds.Average(round => round.Gauge.Offer == BG75Item.CoinSquare ? 1 : 0), 0.03);
    }

    [Fact]
    public void DoublePayIsNotOfferedAgainOnceOpened()
    {
        var gauge = new BG75ItemGauge(1, new ScriptedRandom(4, 1, 1));
        var opened = Enumerable.Range(0, 30).Select(_ =>
        {
            Fill(gauge);
            return gauge.Open();
        }).ToList();

        Assert.Equal([BG75Item.CoinSquare, BG75Item.DoublePay, BG75Item.CoinSquare], opened[..3]);
        // From the third offer on, DoublePay must stay away through all the remaining openings,
        // while its effect lasts.
        Assert.DoesNotContain(BG75Item.DoublePay, opened[2..]);
        Assert.True(gauge.PayIsDoubled);
    }

    /// <summary>
    /// The first two items land on all three cards, and only ExtraDaub marks its square. DoublePay
    /// takes a square on just one card, as it doubles the pay of the whole round.
    /// </summary>
    [Theory]
    [InlineData(BG75Item.ExtraDaub, 3, true)]
    [InlineData(BG75Item.CoinSquare, 3, false)]
    [InlineData(BG75Item.DoublePay, 1, false)]
    public void AnOpenedItemLandsOnTheCards(BG75Item item, int cardsReached, bool marksItsSquare)
    {
        var round = RoundWithFullGauge(item, cards: 3);
        round.OpenItem();

        var placed = round.Tickets.SelectMany(ticket => ticket.Squares).Where(square => square.Item == item).ToList();
        Assert.Equal(cardsReached, placed.Count);
        Assert.All(placed, square => Assert.Equal(marksItsSquare, square.Marked));
        Assert.Equal(item == BG75Item.DoublePay, round.Settle().Doubled);
    }

    [Fact]
    public void APatternCompletedByAnExtraDaubAfterTheLastBallCanStillBeClaimed()
    {
        var round = RoundWithFullGauge(BG75Item.ExtraDaub, cards: 1);
        var ticket = round.Tickets[0];
        // Only square 0 stays open, so the extra daub has to land there. It completes the first
        // column, the first row, a diagonal and the corners, none of which the claim before it
        // could count.
        Mark(ticket, [.. Enumerable.Range(1, 24)]);
        ticket.Claim();

        round.OpenItem();
        Assert.False(ticket.CanClaim);
        // The daub has already marked this square, so calling its number finds nothing to mark.
        // The new patterns become claimable only as the calls end.
        Assert.Null(ticket.SetBallNum(ticket.Squares[0].Number));

        round.EndCalls();
        Assert.True(ticket.CanClaim);
    }

    private static BG75Round RoundWithFullGauge(BG75Item offer, int cards)
    {
        var round = new BG75Round(100, cards, new SeededRandom(1));
        // Unwanted offers are filled but not opened, so they leave no item on the cards. Fill also
        // completes the wanted offer before the loop sees it, which is why the gauge comes back
        // full.
        while (round.Gauge.Offer != offer)
        {
            Fill(round.Gauge);
        }

        return round;
    }

    private static void Fill(BG75ItemGauge gauge)
    {
        // The offer has to come first: an opened gauge ignores steps, and the loop below would
        // never end.
        gauge.OfferNext();
        while (!gauge.IsFull)
        {
            gauge.Step();
        }
    }

    private static void Mark(BG75Ticket ticket, params int[] squares)
    {
        foreach (var square in squares)
        {
            // Squares are marked by calling their numbers, as in play, so the tests can name
            // positions whatever was dealt. The announcement comes once, after the last of them.
            ticket.SetBallNum(ticket.Squares[square].Number);
        }

        ticket.Announce();
    }
}
