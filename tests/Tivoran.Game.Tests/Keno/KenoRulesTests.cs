/*
 * Checks the draw and pay rules of the keno rooms without a screen, by feeding KenoRules a
 * scripted list of random numbers. Marked makes a room's rules with marks from 11 up, Hitting
 * builds twenty numbers that hit them at chosen places, and PlayRound returns the pay. The script
 * must follow the order in which a room asks: eggs or food come before the draw, then the redraw
 * roll, then extra balls, colour swaps or reels.
 */
using Tivoran.Game.Keno;
using Tivoran.Playtest.Odds;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.Keno;

public class KenoRulesTests
{
    /// <summary>
    /// A draw is thrown away when the roll is below the room's percentage; 99 is above the
    /// percentages tested here and so keeps it.
    /// </summary>
    private const int Keep = 99;

    /// <summary>Marks are 11, 12, 13 and so on; <paramref name="hits"/> lists the places in the draw of the first few.</summary>
    [Theory]
    [InlineData(1, 3, new[] { 0, 1 }, 300)]
    [InlineData(1, 10, new[] { 0, 1, 2 }, 0)]
    [InlineData(2, 5, new[] { 0, 19 }, 400)]
    [InlineData(2, 5, new[] { 0, 18 }, 100)]
    [InlineData(2, 6, new[] { 0, 19 }, 0)]
    [InlineData(13, 3, new[] { 5, 6, 0 }, 1700 * 8)]
    [InlineData(13, 3, new[] { 0, 19, 1 }, 1700 * 4)]
    [InlineData(13, 3, new[] { 5, 6, 19 }, 1700 * 12)]
    [InlineData(13, 3, new[] { 0, 19 }, 100)]
    [InlineData(14, 10, new[] { 0, 9, 10, 5 }, 900)]
    [InlineData(14, 10, new[] { 0, 9, 10, 19 }, 1600)]
    [InlineData(14, 10, new[] { 1, 8, 11, 18 }, 100)]
    public void AFreeCardPaysItsTableTimesItsTwist(int room, int spots, int[] hits, long pay)
    {
        var rules = Marked(room, spots);
        // Room 2 pays 4 times for a hit on the last ball, 400 against 100. In room 13 the last
        // mark is the mega spot, so { 5, 6, 0 } puts it on the first ball for 8 times and { 5, 6,
        // 19 } on the last for 12.
        Assert.Equal(pay, rules.PlayRound(new ScriptedRandom([.. Hitting(hits), Keep]), 1, 100));
    }

    [Theory]
    [InlineData(1, 4, 4, 5)]
    [InlineData(1, 7, 4, 7)]
    [InlineData(1, 19, 4, 10)]
    [InlineData(1, 4, 3, 0)]
    [InlineData(2, 4, 3, 15)]
    [InlineData(2, 4, 4, 0)]
    [InlineData(3, 4, 9, 30)]
    [InlineData(4, 4, 0, 0)]
    [InlineData(10, 4, 3, 40)]
    [InlineData(11, 12, 5, 10)]
    [InlineData(12, 9, 3, 10)]
    [InlineData(12, 12, 3, 7)]
    [InlineData(12, 19, 3, 5)]
    [InlineData(13, 4, 3, 40)]
    [InlineData(14, 4, 3, 10)]
    [InlineData(16, 4, 3, 30)]
    [InlineData(16, 4, 4, 10)]
    [InlineData(16, 4, 5, 0)]
    public void ADrawIsThrownAwayBelowItsRoomsPercentage(int room, int step, int hits, int percent)
    {
        var draw = Hitting([.. Enumerable.Range(0, hits)]);
        // Trying each roll from 0 to 99 once turns the count of replaced draws into a percentage.
        var redrawn = Enumerable.Range(0, 100).Count(roll =>
        {
            var rules = Marked(room, 10);
            rules.Draw(new ScriptedRandom([.. draw, roll]), step);
            return !rules.Numbers.SequenceEqual(draw);
        });
        Assert.Equal(percent, redrawn);
    }

    /// <summary>Each figure is worked out from the hypergeometric distribution and the room's table and redraw rule.</summary>
    [Theory]
    [InlineData(5, 4, 0.834)]
    [InlineData(7, 10, 1.210)]
    [InlineData(18, 10, 1.286)]
    public void RoomsReturnWhatTheirTablesPromise(int room, int spots, double expected) =>
        Assert.Equal(expected, KenoOdds.Measure(room, 4, spots, 200_000, new SeededRandom(3)).Return, tolerance: 0.04);

    [Fact]
    public void ExtraBallsCountButNeverRepeatANumber()
    {
        var rules = Marked(3, 5);
        var draw = Hitting([19]);
        // draw[0] and the second 1 repeat drawn numbers and are skipped, which leaves 1, 12, 3 and
        // 5. Ball 20 hits 11 and the extra 12 makes it two of five, for 100.
        Assert.Equal(100, rules.PlayRound(new ScriptedRandom([.. draw, Keep, draw[0], 1, 1, 12, 3, 5]), 1, 100));
        Assert.Equal([1, 12, 3, 5], rules.Numbers.Skip(20));
    }

    [Theory]
    [InlineData(4, 5, 2, 0, 100)]
    [InlineData(4, 5, 2, 3, 600)]
    [InlineData(4, 5, 1, 3, 0)]
    [InlineData(9, 3, 0, 4, 400)]
    [InlineData(9, 3, 1, 2, 0)]
    [InlineData(9, 5, 2, 2, 100)]
    [InlineData(9, 10, 10, 5, 2_500_000)]
    public void EggsAvoidTheMarksAndPayWhenDrawn(int room, int spots, int hits, int caught, long pay)
    {
        var draw = Hitting([.. Enumerable.Range(0, hits)]);
        int[] eggs = [.. draw.TakeLast(caught).Concat([1, 3, 5]).Take(room == 4 ? 3 : 5)];
        // 11 is a mark and eggs[0] comes twice, so the script holds two numbers that the room must
        // pass over. The fillers 1, 3 and 5 are never drawn, as Hitting gives only marks and 41 to
        // 60.
        Assert.Equal(pay, Marked(room, spots).PlayRound(new ScriptedRandom([11, eggs[0], .. eggs, .. draw, Keep]), 1, 100));
    }

    /// <summary>With the swaps undone, places 0 to 9 are red, 10 to 15 green and 16 to 19 blue.</summary>
    [Theory]
    [InlineData(3, new[] { 0, 10 }, 1)]
    [InlineData(3, new[] { 0, 1, 2 }, 32)]
    [InlineData(3, new[] { 0, 16, 19 }, (16 + 8) * 7)]
    [InlineData(3, new[] { 19 }, 0)]
    [InlineData(3, new[] { 0, 1, 19 }, 16 + 2)]
    [InlineData(10, new[] { 16, 19 }, 7)]
    public void ColoursPayApartAndMixed(int spots, int[] hits, long pay) =>
        Assert.Equal(pay, Marked(10, spots).PlayRound(new ScriptedRandom([.. Hitting(hits), Keep, .. new int[40]]), 1, 1));

    [Theory]
    [InlineData(3, 89, 1, new[] { 3, 1, 5 })]
    [InlineData(5, 0, 1, new[] { 3, 1, 5 })]
    [InlineData(2, 0, 1, new[] { 2, 2, 2 })]
    [InlineData(2, 93, 2, new[] { 3, 3, 3 })]
    [InlineData(2, 98, 5, new[] { 0, 0, 0 })]
    public void SushiReelsShowAPrizeOnlyWhenTheyPayOne(int sushi, int roll, int multiplier, int[] reels)
    {
        var rules = (SushiRules)Marked(11, 3);
        // The script asks for three equal reels. Three 3s go with a doubled win, so on roll 89,
        // which pays nothing extra, they give way to 3, 1, 5; three 2s may stay.
        Assert.Equal(3 * multiplier, rules.PlayRound(new ScriptedRandom([.. Hitting([0, 1]), Keep, sushi, sushi, sushi, roll]), 1, 1));
        Assert.Equal(reels, rules.Reels);
    }

    [Fact]
    public void FoodPairsKeepClearOfMarksAndEachOtherAndTheirFactorsMultiply()
    {
        var draw = KenoPlay.Draw((0, 11), (1, 12), (2, 13), (3, 14), (4, 30), (5, 31), (6, 79), (19, 80), (7, 40));
        // Each food covers a number and the next. 10 would touch mark 11 and 31 overlaps the pair
        // from 30, so the pairs start at 30, 40 and 79; those at 30 and 79 are drawn whole, for 2
        // × 4.
        Assert.Equal(10 * 45 * 2 * 4, Marked(16, 4).PlayRound(new ScriptedRandom([10, 30, 31, 40, 79, .. draw, Keep]), 1, 10));
    }

    [Theory]
    [InlineData(new[] { 1, 13 }, 375, 50)]
    [InlineData(new[] { 1, 2 }, 375, 375)]
    [InlineData(new[] { 1, 13, 25, 37 }, 15, 10)]
    [InlineData(new[] { 1, 2, 13, 14, 25 }, 15, 248)]
    [InlineData(new[] { 1, 2, 13, 14, 25, 26, 37, 38 }, 1, 2109)]
    public void PairsPayByPatternInFifteenthsOfTheBet(int[] hits, long bet, long pay)
    {
        var rules = KenoScenes.RulesOf(15);
        Array.ForEach([1, 13, 25, 37], left => rules.Ticket.Press(left));
        // With a bet of 375 a fifteenth is 25: hitting 1 and 13 pays two of them, 50, while the
        // whole pair 1 and 2 pays fifteen.
        Assert.Equal(pay, rules.PlayRound(new ScriptedRandom([.. hits, .. Enumerable.Range(50, 20 - hits.Length), Keep]), 1, bet));
    }

    [Fact]
    public void WaysPayEachBetAndNineHitsAreNeverShown()
    {
        var rules = (WaysRules)Marked(6, 9);
        Enumerable.Range(0, 8).ToList().ForEach(_ => rules.Groups.ChangeBets(up: true));
        // This draw hits all nine marks and is replaced although its roll is Keep, so the second
        // one counts.
        int[] allNine = [.. Enumerable.Range(11, 20)];
        int[] threeAndOne = [11, 12, 13, 14, .. Enumerable.Range(40, 16)];
        Assert.Equal(10 * ((2 * 1) + 4 + 3 + 44), rules.PlayRound(new ScriptedRandom([.. allNine, Keep, .. threeAndOne, Keep]), 1, 10));
    }

    private static KenoRules Marked(int room, int spots)
    {
        var rules = KenoScenes.RulesOf(room);
        Enumerable.Range(11, spots).ToList().ForEach(number => rules.Ticket.Press(number));
        return rules;
    }

    /// <summary>
    /// Mark i, number 11 + i, goes to place places[i], and the other places get 41 + place, clear
    /// of up to ten marks. [0, 19] gives 11, then 42 to 59, then 12.
    /// </summary>
    private static int[] Hitting(int[] places) =>
        [.. Enumerable.Range(0, 20).Select(place => Array.IndexOf(places, place) is >= 0 and var mark ? 11 + mark : 41 + place)];
}
