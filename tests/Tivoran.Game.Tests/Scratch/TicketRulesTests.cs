/*
 * Checks the scratch ticket rules in three ways: the odds and payout over a full set of draws, the
 * agreement between a printed face and what its ticket pays, and the steps of the bet. The face
 * check reads the boxes through its own copy of the rules for the four kinds, so a rule changed in
 * the game must be changed here too.
 */
using Tivoran.Game.Scratch.Rules;

namespace Tivoran.Game.Tests.Scratch;

public class TicketRulesTests
{
    [Theory]
    [InlineData(1, 3850)]
    [InlineData(3, 2950)]
    [InlineData(5, 1950)]
    [InlineData(10, 1950)]
    public void TheThousandDrawsWinThreeTimesInTenAndPayTheTable(int bet, int stakesPaid)
    {
        // The scripted number is the ticket's first roll and seeded ones follow, so the thousand
        // tickets cover draws 0 to 999 once. At bet 3 their wins must add up to 2950 * 3 = 8850.
        var wins = Enumerable.Range(0, 1000).Select(draw => TicketKind.All[0].Print(bet, new ScriptedRandom(draw)).Win).ToList();

        Assert.Equal(300, wins.Count(win => win > 0));
        Assert.Equal(stakesPaid * bet, wins.Sum());
    }

    [Theory]
    [InlineData(1, 27, 81)]
    [InlineData(2, 27, 105)]
    [InlineData(3, 18, 90)]
    [InlineData(4, 9, 81)]
    public void AFaceReadsAsExactlyWhatTheTicketPays(int kind, int pointsToWin, int pointsToLose)
    {
        var random = new SeededRandom(kind);
        for (var round = 0; round < 2000; round++)
        {
            var ticket = TicketKind.All[kind - 1].Print(3, random);
            var winners = ReadByThePrintedRule(kind, ticket.Boxes).ToList();

            Assert.Equal(winners, ticket.Boxes.Where(box => box.Wins));
            // OfType drops boxes without a prize. SingleOrDefault gives 0 for a losing ticket and
            // throws if the winning boxes show two different prizes.
            Assert.Equal(ticket.AmountWon, winners.Select(box => box.Prize).OfType<int>().Distinct().SingleOrDefault());
            Assert.Equal(ticket.Win > 0 ? pointsToWin : pointsToLose, ticket.CompletionPoints.Count);
            Assert.True(ticket.Win == 0 || ticket.CompletionPoints.All(point => winners.Any(box => box.Area.Contains(point.X, point.Y))));
        }
    }

    [Theory]
    [InlineData(1, -1, 100, 1)]
    [InlineData(5, 1, 100, 10)]
    [InlineData(10, 1, 100, 10)]
    [InlineData(5, 1, 2, 3)]
    [InlineData(3, 1, 3, 3)]
    [InlineData(10, -1, 1, 1)]
    public void ABetStepsAlongTheLadderAndIsHeldDownByTheCredits(int bet, int direction, long credits, int expected) =>
        Assert.Equal(expected, ScratchBets.Step(bet, direction, credits));

    /// <summary>
    /// A row of kind 2 is decided by its first two boxes, but all three are returned as winners.
    /// </summary>
    private static IEnumerable<TicketBox> ReadByThePrintedRule(int kind, IReadOnlyList<TicketBox> boxes) => kind switch
    {
        1 => boxes.Where(box => boxes.Count(other => other.Prize == box.Prize) >= 3),
        2 => boxes.Chunk(3).Where(row => row[0].Symbol == row[1].Symbol).SelectMany(row => row),
        3 => boxes.Where(box => boxes.Count(other => other.Number == box.Number) > 1),
        _ => boxes.Where(box => box.Symbol == SymbolKind.WinningSymbol),
    };
}
