/*
 * Boils a hand down to a few facts and answers from them whether it counts as a given HandCode.
 * The constructor makes one pass over the cards, sets the wild ones aside and then adds them to
 * the best group; after that nothing changes. Is combines the facts through the small private
 * properties and IsKind. Many tests overlap, since a straight flush also passes as a flush and as
 * a straight, so a caller has to ask for the dearer hand first.
 */
using Tivoran.Game.Kit.Cards;
using static Tivoran.Game.VideoPoker.Rules.CardInfoData;
using static Tivoran.Game.VideoPoker.Rules.HandCode;

namespace Tivoran.Game.VideoPoker.Rules;

/// <summary>What five cards amount to once the wild ones are put to use. Sets of numbers are bit masks: bit n stands for number n.</summary>
internal readonly struct HandShape
{
    private const int AceBit = 1 << Ace;
    /// <summary>
    /// The ace is held as number 1; this bit stands for it again above the king, for the run from
    /// ten to ace.
    /// </summary>
    private const int HighAceBit = 1 << 14;
    private const int RoyalNumbers = AceBit | (0b1111 << 10);
    /// <summary>
    /// Four bits from the ace upwards: ace, 2, 3 and 4.
    /// </summary>
    private const int AceToFour = 0b1111 << Ace;

    private readonly int wildCount;
    private readonly int numbers;
    /// <summary>
    /// The numbers held by at least two natural cards, or the one number that wild cards were
    /// joined to.
    /// </summary>
    private readonly int groupNumbers;
    private readonly int groupSize;
    /// <summary>
    /// Wild cards have no say in this, so it stays true when fewer than two natural cards are left.
    /// </summary>
    private readonly bool oneSuit;

    public HandShape(ReadOnlySpan<CardInfoData> cards, WildKind wilds)
    {
        // One slot more than King, so that a card's number can serve as the index.
        Span<int> counts = stackalloc int[King + 1];
        Suit? suit = null;
        oneSuit = true;
        foreach (var card in cards)
        {
            if (card.IsWild(wilds))
            {
                wildCount++;
                continue;
            }

            suit ??= card.Type;
            oneSuit &= card.Type == suit;
            // This must come before the number is added to the set below: the bit passes only if
            // an earlier card has already put it there. For 9, 9, 4 the second 9 marks a group and
            // the 4 does not.
            groupNumbers |= numbers & (1 << card.Number);
            numbers |= 1 << card.Number;
            groupSize = Math.Max(groupSize, ++counts[card.Number]);
        }

        // Wild cards join the largest group or, where there is none, the ace or else the highest card.
        groupSize += wildCount;
        // With a natural pair or better the wild cards only raise groupSize. K K 7 7 and a deuce
        // keep two groups and reach size 3, a full house.
        if (wildCount > 0 && groupNumbers == 0)
        {
            // Taking the ace first matters because its bit is the lowest, so Highest would pass it
            // over. A joker with K 9 5 3 becomes a pair of kings.
            groupNumbers = (numbers & AceBit) != 0 ? AceBit : 1 << Highest(numbers);
        }
    }

    private bool HasTwoGroups => BitOperations.PopCount((uint)groupNumbers) == 2;

    /// <summary>
    /// True when no natural number repeats, as the distinct numbers and the wild cards then add up
    /// to five.
    /// </summary>
    private bool AllDiffer => BitOperations.PopCount((uint)numbers) + wildCount == PokerRound.CARD_COUNT;

    /// <summary>
    /// The natural cards need only lie within ten to ace; wild cards stand in for those that are
    /// missing.
    /// </summary>
    private bool IsRoyal => oneSuit && AllDiffer && (numbers & ~RoyalNumbers) == 0;

    /// <summary>
    /// Wild cards fill the gaps: 4 5 7 8 and a deuce span less than five numbers, so they count as
    /// a run. If the ace is present, it is also tried at 14: 10 J Q K A fails as 1 to 13 but fits
    /// as 10 to 14.
    /// </summary>
    private bool IsSequence => AllDiffer && (FitsInFive(numbers) || ((numbers & AceBit) != 0 && FitsInFive(numbers ^ AceBit ^ HighAceBit)));

    /// <summary>
    /// Leaves the group's own number out, so four 3s need an ace, 2 or 4 beside them, and four aces
    /// need a 2, 3 or 4.
    /// </summary>
    private bool HasLowKicker => (numbers & ~groupNumbers & AceToFour) != 0;

    /// <summary>
    /// Each arm tells only whether the hand meets that code, not whether it is the best one. Four
    /// deuces and an ace pass as FOUR_DEUCES, as FIVE_ACES and as a royal with deuces, and a
    /// natural royal also passes the wild royal test. Aces need a range of their own in the pair
    /// tests because their number lies below the jack's. HIGH_CARD falls to the last arm and is
    /// false.
    /// </summary>
    public bool Is(HandCode code) => code switch
    {
        ROYAL_STRAIGHT_FLUSH or ROYAL_FLUSH_NO_DEUCES => IsRoyal && wildCount == 0,
        WILD_ROYAL_STRAIGHT_FLUSH or ROYAL_FLUSH_WITH_DEUCES => IsRoyal,
        FIVE_OF_KIND => IsKind(5),
        FIVE_ACES => IsKind(5, Ace, Ace),
        FIVE_3_4_5 => IsKind(5, 3, 5),
        FIVE_6_THRU_KING => IsKind(5, 6),
        FIVE_OF_KIND_WITH_1DEUCE => IsKind(5) && wildCount == 1,
        FOUR_DEUCES => wildCount == 4,
        FOUR_DEUCES_WITH_ACE => wildCount == 4 && numbers == AceBit,
        FOUR_OF_A_KIND => IsKind(4),
        FOUR_ACES => IsKind(4, Ace, Ace),
        FOUR_2S_3S_4S => IsKind(4, 2, 4),
        FOUR_5S_THRU_KINGS => IsKind(4, 5),
        FOUR_JS_QS_KS => IsKind(4, Jack),
        FOUR_2S_THRU_10S => IsKind(4, 2, 10),
        FOUR_ACES_WITH_2_3_4 => IsKind(4, Ace, Ace) && HasLowKicker,
        FOUR_2S_3S_4S_WITH_ACE_2_3_4 => IsKind(4, 2, 4) && HasLowKicker,
        STRAIGHT_FLUSH => oneSuit && IsSequence,
        FULL_HOUSE => HasTwoGroups && groupSize == 3,
        FLUSH => oneSuit,
        STRAIGHT => IsSequence,
        THREE_OF_A_KIND => IsKind(3),
        TWO_PAIR => HasTwoGroups && groupSize == 2,
        JACKS_OR_BETTER => IsKind(2, Jack) || IsKind(2, Ace, Ace),
        KINGS_OR_BETTER => IsKind(2, King) || IsKind(2, Ace, Ace),
        _ => false,
    };

    /// <summary>
    /// Tells whether cards of this number belong to the group or groups; wild cards are not in the
    /// set under a number of their own.
    /// </summary>
    public bool IsGrouped(int number) => (groupNumbers & (1 << number)) != 0;

    /// <summary>
    /// The position of the top bit. Log2 gives 0 for an empty set, which is below the ace.
    /// </summary>
    private static int Highest(int set) => BitOperations.Log2((uint)set);

    private static bool FitsInFive(int set) => Highest(set) - BitOperations.TrailingZeroCount(set) < PokerRound.CARD_COUNT;

    /// <summary>
    /// Needs exactly this size and a single group, so a full house is not also three of a kind.
    /// Without a group, Highest gives 0 and the range check fails.
    /// </summary>
    private bool IsKind(int size, int from = Ace, int to = King) =>
        groupSize == size && !HasTwoGroups && Highest(groupNumbers) >= from && Highest(groupNumbers) <= to;
}
