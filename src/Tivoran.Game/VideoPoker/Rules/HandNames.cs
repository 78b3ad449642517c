/*
 * Gives each winning hand code a fixed caption, through a single extension method that keeps no
 * state.
 */
using static Tivoran.Game.VideoPoker.Rules.HandCode;

namespace Tivoran.Game.VideoPoker.Rules;

public static class HandNames
{
    /// <summary>
    /// The last arm takes HIGH_CARD and also any value that has no arm, so a code added to HandCode
    /// but not here reads "HIGH CARD" instead of failing. WILD_ROYAL_STRAIGHT_FLUSH and
    /// ROYAL_FLUSH_WITH_DEUCES pass the same test in HandShape.Is but keep separate captions.
    /// </summary>
    public static string GetHandCategoryName(this HandCode code) => code switch
    {
        ROYAL_STRAIGHT_FLUSH => "ROYAL FLUSH",
        WILD_ROYAL_STRAIGHT_FLUSH => "WILD ROYAL FLUSH",
        ROYAL_FLUSH_NO_DEUCES => "ROYAL FLUSH - DS",
        ROYAL_FLUSH_WITH_DEUCES => "ROYAL FLUSH + DS",
        FIVE_OF_KIND => "5 OF A KIND",
        FIVE_ACES => "FIVE ACES",
        FIVE_3_4_5 => "FIVE 3, 4, 5",
        FIVE_6_THRU_KING => "FIVE 6-K",
        FIVE_OF_KIND_WITH_1DEUCE => "5 OF A KIND + 1DS",
        FOUR_OF_A_KIND => "4 OF A KIND",
        FOUR_DEUCES => "FOUR DEUCES",
        FOUR_DEUCES_WITH_ACE => "FOUR DEUCES + A",
        FOUR_ACES => "4 ACES",
        FOUR_2S_3S_4S => "4 2s, 3s, 4s",
        FOUR_5S_THRU_KINGS => "4 5s THRU KINGS",
        FOUR_JS_QS_KS => "4 Js, Qs, Ks",
        FOUR_2S_THRU_10S => "4 2s THRU 10s",
        FOUR_ACES_WITH_2_3_4 => "4 ACES WITH ANY 2,3,4",
        FOUR_2S_3S_4S_WITH_ACE_2_3_4 => "4 2s, 3s, 4s, W/ ACE,2,3,4",
        STRAIGHT_FLUSH => "STRAIGHT FLUSH",
        FULL_HOUSE => "FULL HOUSE",
        FLUSH => "FLUSH",
        STRAIGHT => "STRAIGHT",
        THREE_OF_A_KIND => "3 OF A KIND",
        TWO_PAIR => "TWO PAIR",
        JACKS_OR_BETTER => "JACKS OR BETTER",
        KINGS_OR_BETTER => "KINGS OR BETTER",
        _ => "HIGH CARD",
    };
}
