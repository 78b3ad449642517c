/*
 * Holds the pay tables as fixed data and finds the one for a mode. PokerHandsManager looks its
 * variant up once, through Of, and deals with that variant's Dealer. PokerRound.Judge then turns
 * the hand's code into a row index and has that PayRow work out the coins. The list is built when
 * the type is first used and is shared by every lookup. Its first entry doubles as the fallback in
 * Of, so Jacks or Better has to stay at the front.
 */
using static Tivoran.Game.VideoPoker.Rules.HandCode;

namespace Tivoran.Game.VideoPoker.Rules;

/// <summary>The sixteen games. A hand is tested against the rows from the top, and the first that fits pays.</summary>
public static class PokerVariants
{
    /// <summary>
    /// Keep narrow hands above the broader ones that they also pass as: FOUR_ACES_WITH_2_3_4 above
    /// FOUR_ACES, FOUR_DEUCES above FIVE_OF_KIND, and STRAIGHT_FLUSH above FLUSH and STRAIGHT. Put
    /// lower, such a row would never be reached. Prices are per coin unless AtFour or AtFive
    /// replaces the product: 250 with AtFive 4000 pays 1000 for four coins and 4000, not 1250, for
    /// five. The deuces games start at THREE_OF_A_KIND, so the pair that a lone deuce makes pays
    /// nothing.
    /// </summary>
    public static IReadOnlyList<PokerVariant> All { get; } =
    [
        new(PokerMode.JACKS_OR_BETTER_MODE, "JACKS OR BETTER", WildKind.None, Dealer.FewFaces,
        [
            new(ROYAL_STRAIGHT_FLUSH, 250), new(STRAIGHT_FLUSH, 50), new(FOUR_OF_A_KIND, 20), new(FULL_HOUSE, 9), new(FLUSH, 6),
            new(STRAIGHT, 4), new(THREE_OF_A_KIND, 3), new(TWO_PAIR, 2), new(JACKS_OR_BETTER, 1),
        ]),
        new(PokerMode.DEUCES_WILD_MODE, "DEUCES WILD", WildKind.Deuces, Dealer.FewDeuces,
        [
            new(ROYAL_FLUSH_NO_DEUCES, 800), new(FOUR_DEUCES, 200), new(ROYAL_FLUSH_WITH_DEUCES, 25), new(FIVE_OF_KIND, 15),
            new(STRAIGHT_FLUSH, 9), new(FOUR_OF_A_KIND, 5), new(FULL_HOUSE, 3), new(FLUSH, 2), new(STRAIGHT, 2),
            new(THREE_OF_A_KIND, 1),
        ]),
        new(PokerMode.JOKERS_WILD_MODE, "JOKERS WILD", WildKind.Joker, Dealer.WithJoker,
        [
            new(ROYAL_STRAIGHT_FLUSH, 800, AtFour: 4200), new(FIVE_OF_KIND, 150), new(WILD_ROYAL_STRAIGHT_FLUSH, 80),
            new(STRAIGHT_FLUSH, 50), new(FOUR_OF_A_KIND, 15), new(FULL_HOUSE, 7), new(FLUSH, 5), new(STRAIGHT, 3),
            new(THREE_OF_A_KIND, 2), new(TWO_PAIR, 1), new(KINGS_OR_BETTER, 1),
        ]),
        new(PokerMode.ALL_AMERICAN_MODE, "ALL AMERICAN", WildKind.None, Dealer.FewFaces,
        [
            new(ROYAL_STRAIGHT_FLUSH, 800), new(STRAIGHT_FLUSH, 200), new(FOUR_OF_A_KIND, 30), new(FULL_HOUSE, 8), new(FLUSH, 8),
            new(STRAIGHT, 8), new(THREE_OF_A_KIND, 3), new(TWO_PAIR, 1), new(JACKS_OR_BETTER, 1),
        ]),
        new(PokerMode.WHITE_HOT_ACES_MODE, "WHITE HOT ACES", WildKind.None, Dealer.Plain,
        [
            new(ROYAL_STRAIGHT_FLUSH, 250, AtFive: 4000), new(STRAIGHT_FLUSH, 100), new(FOUR_ACES, 240), new(FOUR_2S_3S_4S, 120),
            new(FOUR_5S_THRU_KINGS, 50), new(FULL_HOUSE, 9), new(FLUSH, 5), new(STRAIGHT, 4), new(THREE_OF_A_KIND, 3),
            new(TWO_PAIR, 1), new(JACKS_OR_BETTER, 1),
        ]),
        new(PokerMode.ACES_AND_FACES_MODE, "ACES AND FACES", WildKind.None, Dealer.Plain,
        [
            new(ROYAL_STRAIGHT_FLUSH, 250, AtFive: 4000), new(STRAIGHT_FLUSH, 50), new(FOUR_ACES, 80), new(FOUR_JS_QS_KS, 40),
            new(FOUR_2S_THRU_10S, 25), new(FULL_HOUSE, 8), new(FLUSH, 5), new(STRAIGHT, 4), new(THREE_OF_A_KIND, 3),
            new(TWO_PAIR, 2), new(JACKS_OR_BETTER, 1),
        ]),
        new(PokerMode.BONUS_POKER_MODE, "BONUS POKER", WildKind.None, Dealer.Plain,
        [
            new(ROYAL_STRAIGHT_FLUSH, 250, AtFive: 4000), new(STRAIGHT_FLUSH, 50), new(FOUR_ACES, 80), new(FOUR_2S_3S_4S, 40),
            new(FOUR_5S_THRU_KINGS, 25), new(FULL_HOUSE, 8), new(FLUSH, 5), new(STRAIGHT, 4), new(THREE_OF_A_KIND, 3),
            new(TWO_PAIR, 2), new(JACKS_OR_BETTER, 1),
        ]),
        new(PokerMode.BONUS_POKER_DELUXE_MODE, "BONUS POKER DELUXE", WildKind.None, Dealer.Plain,
        [
            new(ROYAL_STRAIGHT_FLUSH, 250, AtFive: 4000), new(STRAIGHT_FLUSH, 50), new(FOUR_OF_A_KIND, 80), new(FULL_HOUSE, 9),
            new(FLUSH, 6), new(STRAIGHT, 4), new(THREE_OF_A_KIND, 3), new(TWO_PAIR, 1), new(JACKS_OR_BETTER, 1),
        ]),
        new(PokerMode.DOUBLE_BONUS_POKER_MODE, "DOUBLE BONUS POKER", WildKind.None, Dealer.Plain,
        [
            new(ROYAL_STRAIGHT_FLUSH, 250, AtFive: 4000), new(STRAIGHT_FLUSH, 50), new(FOUR_ACES, 160), new(FOUR_2S_3S_4S, 80),
            new(FOUR_5S_THRU_KINGS, 50), new(FULL_HOUSE, 9), new(FLUSH, 6), new(STRAIGHT, 5), new(THREE_OF_A_KIND, 3),
            new(TWO_PAIR, 1), new(JACKS_OR_BETTER, 1),
        ]),
        new(PokerMode.DOUBLE_DOUBLE_BONUS_POKER_MODE, "DOUBLE DOUBLE BONUS POKER", WildKind.None, Dealer.Plain,
        [
            new(ROYAL_STRAIGHT_FLUSH, 250, AtFive: 4000), new(STRAIGHT_FLUSH, 50), new(FOUR_ACES_WITH_2_3_4, 400),
            new(FOUR_2S_3S_4S_WITH_ACE_2_3_4, 160), new(FOUR_ACES, 160), new(FOUR_2S_3S_4S, 80), new(FOUR_5S_THRU_KINGS, 50),
            new(FULL_HOUSE, 9), new(FLUSH, 5), new(STRAIGHT, 4), new(THREE_OF_A_KIND, 3), new(TWO_PAIR, 1),
            new(JACKS_OR_BETTER, 1),
        ]),
        new(PokerMode.DOUBLE_DEUCES_WILD_MODE, "DOUBLE DEUCES WILD", WildKind.Deuces, Dealer.Plain,
        [
            new(ROYAL_FLUSH_NO_DEUCES, 250, AtFive: 4000), new(FOUR_DEUCES, 400), new(ROYAL_FLUSH_WITH_DEUCES, 25),
            new(FIVE_OF_KIND, 16), new(STRAIGHT_FLUSH, 11), new(FOUR_OF_A_KIND, 4), new(FULL_HOUSE, 3), new(FLUSH, 2),
            new(STRAIGHT, 2), new(THREE_OF_A_KIND, 1),
        ]),
        new(PokerMode.TRIPLE_DEUCES_WILD_MODE, "TRIPLE DEUCES WILD", WildKind.Deuces, Dealer.Plain,
        [
            new(ROYAL_FLUSH_NO_DEUCES, 250, AtFive: 4000), new(FOUR_DEUCES, 600), new(ROYAL_FLUSH_WITH_DEUCES, 20),
            new(FIVE_OF_KIND, 10), new(STRAIGHT_FLUSH, 8), new(FOUR_OF_A_KIND, 4), new(FULL_HOUSE, 3), new(FLUSH, 2),
            new(STRAIGHT, 2), new(THREE_OF_A_KIND, 1),
        ]),
        new(PokerMode.BONUS_DEUCES_WILD_MODE, "BONUS DEUCES WILD", WildKind.Deuces, Dealer.Plain,
        [
            new(ROYAL_FLUSH_NO_DEUCES, 250, AtFive: 4000), new(FOUR_DEUCES_WITH_ACE, 400), new(FOUR_DEUCES, 200),
            new(ROYAL_FLUSH_WITH_DEUCES, 25), new(FIVE_ACES, 80), new(FIVE_3_4_5, 40), new(FIVE_6_THRU_KING, 20),
            new(STRAIGHT_FLUSH, 9), new(FOUR_OF_A_KIND, 4), new(FULL_HOUSE, 4), new(FLUSH, 3), new(STRAIGHT, 1),
            new(THREE_OF_A_KIND, 1),
        ]),
        new(PokerMode.DOUBLE_BONUS_DEUCES_WILD_MODE, "DOUBLE BONUS DEUCES WILD", WildKind.Deuces, Dealer.Plain,
        [
            new(ROYAL_FLUSH_NO_DEUCES, 250, AtFive: 4000), new(FOUR_DEUCES_WITH_ACE, 400), new(FOUR_DEUCES, 200),
            new(ROYAL_FLUSH_WITH_DEUCES, 25), new(FIVE_ACES, 160), new(FIVE_3_4_5, 50), new(FIVE_6_THRU_KING, 20),
            new(STRAIGHT_FLUSH, 12), new(FOUR_OF_A_KIND, 4), new(FULL_HOUSE, 3), new(FLUSH, 2), new(STRAIGHT, 1),
            new(THREE_OF_A_KIND, 1),
        ]),
        new(PokerMode.SUPER_BONUS_DEUCES_WILD_MODE, "SUPER BONUS DEUCES WILD", WildKind.Deuces, Dealer.Plain,
        [
            new(ROYAL_FLUSH_NO_DEUCES, 250, AtFive: 4000), new(FOUR_DEUCES_WITH_ACE, 400), new(FOUR_DEUCES, 200),
            new(FIVE_OF_KIND_WITH_1DEUCE, 160), new(ROYAL_FLUSH_WITH_DEUCES, 25), new(FIVE_OF_KIND, 15), new(STRAIGHT_FLUSH, 9),
            new(FOUR_OF_A_KIND, 4), new(FULL_HOUSE, 3), new(FLUSH, 2), new(STRAIGHT, 2), new(THREE_OF_A_KIND, 1),
        ]),
        new(PokerMode.TRIPLE_DOUBLE_BONUS_MODE, "TRIPLE DOUBLE BONUS", WildKind.None, Dealer.Plain,
        [
            new(ROYAL_STRAIGHT_FLUSH, 400, AtFive: 4000), new(STRAIGHT_FLUSH, 50), new(FOUR_ACES_WITH_2_3_4, 400, AtFive: 4000),
            new(FOUR_2S_3S_4S_WITH_ACE_2_3_4, 400), new(FOUR_ACES, 160), new(FOUR_2S_3S_4S, 80), new(FOUR_5S_THRU_KINGS, 50),
            new(FULL_HOUSE, 9), new(FLUSH, 6), new(STRAIGHT, 4), new(THREE_OF_A_KIND, 2), new(TWO_PAIR, 1),
            new(JACKS_OR_BETTER, 1),
        ]),
    ];

    /// <summary>A mode that names no game plays Jacks or Better.</summary>
    public static PokerVariant Of(PokerMode mode) => All.FirstOrDefault(variant => variant.Mode == mode) ?? All[0];
}
