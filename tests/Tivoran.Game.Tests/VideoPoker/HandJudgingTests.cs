/*
 * Checks how each poker variant names a hand, marks its winning cards and pays its top row. One
 * test runs a variant over all hands of its pack and compares the totals per row, which catches a
 * wrong rule or a wrong order of rules anywhere. The others judge single hands written as text,
 * where a failure is easier to trace.
 */
using Tivoran.Game.VideoPoker.Rules;
using Tivoran.Playtest.Odds;
using static Tivoran.Game.Core.PokerMode;
using static Tivoran.Game.VideoPoker.Rules.HandCode;
using static Tivoran.Playtest.Tours.PokerPlay;

namespace Tivoran.Game.Tests.VideoPoker;

public class HandJudgingTests
{
    // How many of the pack's hands fall on each pay-table row, from the top.
    [Theory]
    [InlineData(JACKS_OR_BETTER_MODE, new[] { 4, 36, 624, 3744, 5108, 10200, 54912, 123552, 337920 })]
    [InlineData(ACES_AND_FACES_MODE, new[] { 4, 36, 48, 144, 432, 3744, 5108, 10200, 54912, 123552, 337920 })]
    [InlineData(TRIPLE_DOUBLE_BONUS_MODE, new[] { 4, 36, 12, 36, 36, 108, 432, 3744, 5108, 10200, 54912, 123552, 337920 })]
    [InlineData(JOKERS_WILD_MODE, new[] { 4, 13, 20, 180, 3120, 6552, 7804, 20532, 137280, 123552, 262956 })]
    [InlineData(DEUCES_WILD_MODE, new[] { 4, 48, 480, 624, 2068, 31552, 12672, 14472, 62232, 355080 })]
    [InlineData(BONUS_DEUCES_WILD_MODE, new[] { 4, 4, 44, 480, 52, 156, 416, 2068, 31552, 12672, 14472, 62232, 355080 })]
    [InlineData(SUPER_BONUS_DEUCES_WILD_MODE, new[] { 4, 4, 44, 48, 480, 576, 2068, 31552, 12672, 14472, 62232, 355080 })]
    public void AllPossibleHandsGiveTheTextbookCounts(PokerMode mode, int[] expected)
    {
        var variant = PokerVariants.Of(mode);
        var counts = PokerOdds.Count(variant);
        // The counts follow the order of the variant's rows, so moving a row fails here too. They
        // can be checked by hand: four of a kind comes in 13 ranks with 48 fifth cards, 624 hands,
        // which Aces and Faces splits into 48, 144 and 432. Losing hands have no row and are not
        // compared.
        Assert.Equal(expected, variant.Rows.Select(row => counts[row.Code]));
    }

    [Theory]
    [InlineData(JACKS_OR_BETTER_MODE, "Ts Th 4c 8d As", HIGH_CARD, ".....")]
    [InlineData(JACKS_OR_BETTER_MODE, "Js 2h Jc 8d As", JACKS_OR_BETTER, "x.x..")]
    [InlineData(JACKS_OR_BETTER_MODE, "2s 3h Kc 3d 2c", TWO_PAIR, "xx.xx")]
    [InlineData(JACKS_OR_BETTER_MODE, "3s 3h Kc 3d Kd", FULL_HOUSE, "xxxxx")]
    [InlineData(JACKS_OR_BETTER_MODE, "As 2h 3c 4d 5d", STRAIGHT, "xxxxx")]
    [InlineData(BONUS_POKER_MODE, "As Ah Ac Ad 3d", FOUR_ACES, "xxxx.")]
    [InlineData(DOUBLE_DOUBLE_BONUS_POKER_MODE, "As Ah Ac Ad 3d", FOUR_ACES_WITH_2_3_4, "xxxxx")]
    [InlineData(ACES_AND_FACES_MODE, "Js Jh Jc Jd 3d", FOUR_JS_QS_KS, "xxxx.")]
    [InlineData(JOKERS_WILD_MODE, "Kh 5s Ad 9c *s", KINGS_OR_BETTER, "..x.x")]
    [InlineData(JOKERS_WILD_MODE, "2h 5h 9h Qh *s", FLUSH, "xxxxx")]
    [InlineData(DEUCES_WILD_MODE, "2s 2h 2c 6s 9h", FOUR_OF_A_KIND, "xxx.x")]
    [InlineData(DEUCES_WILD_MODE, "2s 2h 2c 2d Ah", FOUR_DEUCES, "xxxxx")]
    [InlineData(BONUS_DEUCES_WILD_MODE, "2s 2h 5c 5d 5h", FIVE_3_4_5, "xxxxx")]
    public void MarksTheCardsThatMakeTheHand(PokerMode mode, string cards, HandCode code, string marks)
    {
        var variant = PokerVariants.Of(mode);
        Assert.Equal(code, variant.FindHands(Cards(cards)));
        // Marks stand in the order of the cards as dealt. A fifth card is marked only where the
        // hand's name depends on it: the 3d beside four aces counts in Double Double Bonus but not
        // in Bonus Poker. A wild card is marked with the cards it completes, as the joker is with
        // the ace.
        Assert.Equal(marks, string.Concat(variant.GetWinningCardIndexes(Cards(cards)).Select(wins => wins ? 'x' : '.')));
    }

    /// <summary>
    /// Row 0 has to be the royal flush, paid here for one to five coins. The pays are not simply a
    /// multiple of the coins: Joker's Wild gives 800 a coin up to three, then 4200 for four and
    /// 4000 for five.
    /// </summary>
    [Theory]
    [InlineData(JACKS_OR_BETTER_MODE, new long[] { 250, 500, 750, 1000, 1250 })]
    [InlineData(JOKERS_WILD_MODE, new long[] { 800, 1600, 2400, 4200, 4000 })]
    [InlineData(BONUS_POKER_MODE, new long[] { 250, 500, 750, 1000, 4000 })]
    public void RoyalsKeepTheirOddPays(PokerMode mode, long[] pays) =>
        Assert.Equal(pays, Enumerable.Range(1, 5).Select(PokerVariants.Of(mode).Rows[0].Pays));
}
