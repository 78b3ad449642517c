/*
 * Feeds chosen random numbers to the poker dealers and checks which replacement cards stay in the
 * hand. Offer turns cards into the numbers that make the dealer draw them, and single rolls
 * between them decide whether a candidate is thrown back, so the order of the script must match
 * the order in which the dealer asks. One test uses a seeded generator instead and checks rules
 * that hold for any deal, over many rounds of fifteen hands.
 */
using Tivoran.Game.VideoPoker.Rules;
using static Tivoran.Game.Core.PokerMode;
using static Tivoran.Playtest.Tours.PokerPlay;

namespace Tivoran.Game.Tests.VideoPoker;

public class DealingTests
{
    // The last place of a paying hand is drawn. The first candidate meets the rolls; if it is thrown back, the seven comes.
    [Theory]
    [InlineData(JACKS_OR_BETTER_MODE, "Jh", new[] { 50 }, false)]
    [InlineData(JACKS_OR_BETTER_MODE, "Jh", new[] { 51 }, true)]
    [InlineData(ALL_AMERICAN_MODE, "Kh", new[] { 50 }, false)]
    [InlineData(BONUS_POKER_MODE, "Jh", new int[0], true)]
    [InlineData(DEUCES_WILD_MODE, "2h", new[] { 70 }, false)]
    [InlineData(DEUCES_WILD_MODE, "2h", new[] { 71 }, true)]
    [InlineData(DOUBLE_DEUCES_WILD_MODE, "2h", new int[0], true)]
    [InlineData(JOKERS_WILD_MODE, "Kh", new[] { 60 }, false)]
    [InlineData(JOKERS_WILD_MODE, "*h", new[] { 70 }, false)]
    [InlineData(JOKERS_WILD_MODE, "*h", new[] { 71 }, true)]
    [InlineData(BONUS_POKER_MODE, "3c", new[] { 80 }, false)]
    [InlineData(BONUS_POKER_MODE, "3c", new[] { 81 }, true)]
    [InlineData(JOKERS_WILD_MODE, "3c", new[] { 90 }, false)]
    [InlineData(BONUS_POKER_MODE, "8h", new int[0], false)]
    public void DealersThrowBackTheirRanksAndPairsAndTheDiscard(PokerMode mode, string candidate, int[] rolls, bool stays)
    {
        // Four hearts are held, so the seven of hearts completes a flush, while 8h is the card
        // being discarded.
        var hand = Cards("3h 5h 9h Th 8h");
        var before = hand.ToArray();
        // A default card marks the place that the dealer has to fill.
        hand[4] = default;

        // Rows without rolls are settled with no number asked for: the discard is refused
        // outright, and a rank the mode does not guard stays.
        PokerVariants.Of(mode).Dealer.Draw(hand, before, new ScriptedRandom([.. Offer(candidate), .. rolls, .. Offer("7h")]));

        Assert.Equal(Cards($"3h 5h 9h Th {(stays ? candidate : "7h")}"), hand);
    }

    [Theory]
    [InlineData(56, "7s")]
    [InlineData(55, "7h")]
    public void ALoserIsDrawnAgainUnlessTheRollKeepsIt(int roll, string last)
    {
        // With 7s the hand wins nothing, so a roll follows: 55 draws again and 56 keeps it. The 7h
        // makes a flush, which needs no roll.
        var hands = new PokerHandsManager(BONUS_POKER_MODE, new ScriptedRandom([.. Offer("7s"), roll, .. Offer("7h")]));
        Assert.Equal(Cards($"3h 5h 9h Th {last}"), hands.ShuffleCardWithoutHold(Cards("3h 5h 9h Th 8c"), [true, true, true, true, false]));
    }

    [Theory]
    [InlineData(JACKS_OR_BETTER_MODE)]
    [InlineData(JOKERS_WILD_MODE)]
    public void EveryHandOfARoundKeepsTheHoldsAndRepeatsNoCard(PokerMode mode)
    {
        var random = new SeededRandom(7);
        var hands = new PokerHandsManager(mode, random);
        for (var turn = 0; turn < 400; turn++)
        {
            var round = new PokerRound(hands, new(25, 5, PokerBet.MultiHands));
            var dealt = round.Main.Cards;
            // The turn number runs through all hold counts from none to five.
            var held = random.Distinct(turn % 6, 0, 5);
            held.ForEach(round.ToggleHold);
            round.Draw();

            Assert.Equal(14, round.Extras.Count);
            // A discarded card may not come back in the main hand. This needs the dealt list to
            // stay as it was when Draw replaces cards.
            Assert.DoesNotContain(round.Main.Cards.Where((card, place) => !held.Contains(place) && !card.IsJoker), dealt.Contains);
            foreach (var hand in round.Extras.Append(round.Main))
            {
                Assert.All(held, place => Assert.Equal(dealt[place], hand.Cards[place]));
                // Jokers of any suit are folded into one value, so two of them in a hand would
                // count as a repeat.
                Assert.Equal(5, hand.Cards.Select(card => card.IsJoker ? default : card).Distinct().Count());
                Assert.All(hand.Cards, card => Assert.True(card.Number is >= 1 and <= 13 || (card.IsJoker && mode == JOKERS_WILD_MODE)));
            }
        }
    }

    [Fact]
    public void AnExtraHandGivesUpOnlyTheCardsThatRepeatAHeldOne()
    {
        var hands = new PokerHandsManager(JOKERS_WILD_MODE, new ScriptedRandom(Offer("9c 4d 5d")));
        // Js and the joker are copied into the first two places. The extra hand's own Js and *h
        // then repeat them, the joker even in another suit, and are replaced. The offered 9c is
        // passed over because the hand already has it, so 4d and 5d come in.
        var hand = hands.CopyHolds(Cards("2c 3c Js *h 9c"), Cards("Js *d 6h 7h 8h"), [true, true, false, false, false]);
        Assert.Equal(Cards("Js *d 4d 5d 9c"), hand);
    }
}
