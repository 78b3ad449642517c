/*
 * Names the hands that the pay tables can list, so that a PayRow can carry a code and HandShape.Is
 * can test for it. The numbers do not rank the hands: FOUR_ACES is 123 and FOUR_ACES_WITH_2_3_4 is
 * 128, yet the tables test the latter first.
 */
namespace Tivoran.Game.VideoPoker.Rules;

/// <summary>Every hand that some variant pays. <see cref="HIGH_CARD"/> means no win.</summary>
public enum HandCode
{
    ROYAL_STRAIGHT_FLUSH = 101,
    WILD_ROYAL_STRAIGHT_FLUSH = 102,
    ROYAL_FLUSH_NO_DEUCES = 103,
    ROYAL_FLUSH_WITH_DEUCES = 104,
    FIVE_OF_KIND = 110,
    FIVE_ACES = 111,
    FIVE_3_4_5 = 112,
    FIVE_6_THRU_KING = 113,
    FIVE_OF_KIND_WITH_1DEUCE = 114,
    FOUR_OF_A_KIND = 120,
    FOUR_DEUCES = 121,
    FOUR_DEUCES_WITH_ACE = 122,
    FOUR_ACES = 123,
    FOUR_2S_3S_4S = 124,
    FOUR_5S_THRU_KINGS = 125,
    FOUR_JS_QS_KS = 126,
    FOUR_2S_THRU_10S = 127,
    FOUR_ACES_WITH_2_3_4 = 128,
    FOUR_2S_3S_4S_WITH_ACE_2_3_4 = 129,
    STRAIGHT_FLUSH = 150,
    FULL_HOUSE = 151,
    FLUSH = 152,
    STRAIGHT = 153,
    THREE_OF_A_KIND = 154,
    TWO_PAIR = 155,
    JACKS_OR_BETTER = 191,
    KINGS_OR_BETTER = 192,
    HIGH_CARD = 200,
}
