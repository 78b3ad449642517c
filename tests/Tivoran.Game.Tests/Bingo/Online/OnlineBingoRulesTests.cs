/*
 * Checks the 90-ball rules without a server: how tickets are made, which tickets and draws
 * received from others are accepted, and what a result pays. A ticket is a flat list of cells,
 * three to a column, where 0 marks a blank. BallDraw is built up ball by ball with Call, or
 * rebuilt by From out of the remaining numbers and the last ball, which gives null if they do not
 * fit together.
 */
using Tivoran.Game.Bingo.Online;

namespace Tivoran.Game.Tests.Bingo.Online;

public class OnlineBingoRulesTests
{
    private static readonly RangeCardBoard Ticket = RangeCardBoard.Generate(new SeededRandom(1));

    [Fact]
    public void TicketsHaveFiveNumbersARowFromTheirColumnsWhichMayBeEmptyOrUnsorted()
    {
        var random = new SeededRandom(7);
        var tickets = Enumerable.Range(0, 300).Select(_ => RangeCardBoard.Generate(random)).ToList();
        var columns = tickets
            .SelectMany(ticket => ticket.Ball.Chunk(3).Select(cells => cells.Where(cell => cell != 0).ToList()).Index()).ToList();

        Assert.All(tickets, ticket => Assert.True(ticket.IsWellFormed()));
        Assert.All(tickets, ticket => Assert.Equal([5, 5, 5], Enumerable.Range(0, 3).Select(row => ticket.Row(row).Count())));
        // Column 0 holds 1 to 9, column 1 holds 10 to 19, and 90 joins the eighties: 90 / 10 is 9,
        // capped to 8.
        Assert.All(columns, column => Assert.All(column.Item, number => Assert.Equal(Math.Min(number / 10, 8), column.Index)));
        Assert.Equal(Enumerable.Range(1, 90), columns.SelectMany(column => column.Item).Distinct().Order());
        Assert.Contains(columns, column => column.Item.Count == 0);
        Assert.Contains(columns, column => column.Item is [var upper, var lower] && upper > lower);
    }

    [Fact]
    public void DoctoredTicketsAreUnsound()
    {
        var first = Ticket.Ball.Index().First(cell => cell.Item != 0).Index;
        RangeCardBoard With(int number) => new([.. Ticket.Ball.Select((old, cell) => cell == first ? number : old)]);
        // Five numbers in each row and the right columns, so only the repeats make it unsound.
        // Likewise the 13 copies of Ticket fail by their count alone.
        var thrice = new RangeCardBoard([1, 1, 1, 10, 10, 10, 20, 20, 20, 30, 30, 30, 40, 40, 40, .. new int[12]]);
        RangeCardBoard?[][] forged = [[null], [new([])], [With(0)], [With(-3)], [With(91)], [thrice], [.. Enumerable.Repeat(Ticket, 13)]];

        Assert.All(forged, tickets => Assert.False(MPPlayer.AreSound(tickets)));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 2)]
    [InlineData(14, 10)]
    [InlineData(15, 100)]
    public void ATicketPaysOnlyItsHighestResultAndInSixtyFourBits(int called, long rate)
    {
        // Numbers are called row by row, so 5 make one line, 14 make two and 15 the full house.
        // Two full houses at this price pay 400,000,000,000, beyond 32 bits.
        var draw = Enumerable.Range(0, 3).SelectMany(Ticket.Row).Take(called)
            .Aggregate(BallDraw.Fresh, (before, number) => before.Call(number));

        Assert.Equal(2 * rate * 2_000_000_000, CreditResult.Of([Ticket, Ticket], 2_000_000_000, draw).Total);
    }

    [Fact]
    public void OnlyAPossibleDrawIsBelieved()
    {
        // After(2) stands for 1 and 2 called, leaving 3 to 90. The cases below are a 63rd call, a
        // last ball still remaining, 0 or 91 as last ball, a remaining 91 and a repeated 90.
        int[] After(int calls) => [.. Enumerable.Range(calls + 1, 90 - calls)];
        (int[] Remaining, int Last)[] impossible =
            [(After(63), 63), (After(2), 3), (After(2), 0), (After(2), 91), ([.. After(2), 91], 2), ([.. After(2), 90], 2)];

        Assert.All(impossible, told => Assert.Null(BallDraw.From(told.Remaining, told.Last)));
        var second = BallDraw.From(After(2), 2)!;
        Assert.True(second.Follows(BallDraw.Fresh.Call(1)));
        // A draw follows only the one exactly a ball earlier. Fresh is two behind, Call(2) would
        // make 1 the newest ball though the last is 2, 3 has not been called in second, and a draw
        // does not follow itself.
        Assert.All([BallDraw.Fresh, BallDraw.Fresh.Call(2), BallDraw.Fresh.Call(3), second], before => Assert.False(second.Follows(before)));
    }

    [Theory]
    [InlineData(55, true)]
    [InlineData(56, false)]
    public void TheJackpotIncludesItsOwnBall(int calls, bool wins) =>
        Assert.Equal(wins, RoomOffer.All[0].WinsJackpot(BallDraw.From([.. Enumerable.Range(calls + 1, 90 - calls)], calls)!));
}
