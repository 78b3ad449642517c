using static Tivoran.Game.VideoPoker.Rules.HandCode;

namespace Tivoran.Game.VideoPoker.Rules;

/// <summary>The one evaluator. A variant tells it which cards are wild and which hands to look for, in what order.</summary>
public static class BasePokerHands
{
    public static HandCode FindHands(this PokerVariant variant, ReadOnlySpan<CardInfoData> cards)
    {
        var shape = new HandShape(cards, variant.Wilds);
        for (var row = 0; row < variant.Rows.Count; row++)
        {
            if (shape.Is(variant.Rows[row].Code))
            {
                return variant.Rows[row].Code;
            }
        }

        return HIGH_CARD;
    }

    /// <summary>The pay-table row of a hand, or -1 if the variant does not pay it.</summary>
    public static int GetHandCategoryIndex(this PokerVariant variant, HandCode code) =>
        variant.Rows.Select(row => row.Code).ToList().IndexOf(code);

    /// <summary>For each place, whether its card is part of what the hand pays for.</summary>
    public static bool[] GetWinningCardIndexes(this PokerVariant variant, CardInfoData[] cards)
    {
        var code = variant.FindHands(cards);
        var shape = new HandShape(cards, variant.Wilds);
        return Array.ConvertAll(cards, card =>
            code != HIGH_CARD && (TakesAllFive(code) || card.IsWild(variant.Wilds) || shape.IsGrouped(card.Number)));
    }

    private static bool TakesAllFive(HandCode code) => code
        is ROYAL_STRAIGHT_FLUSH or ROYAL_FLUSH_NO_DEUCES or WILD_ROYAL_STRAIGHT_FLUSH or ROYAL_FLUSH_WITH_DEUCES
        or STRAIGHT_FLUSH or FLUSH or STRAIGHT or FOUR_ACES_WITH_2_3_4 or FOUR_2S_3S_4S_WITH_ACE_2_3_4;
}
