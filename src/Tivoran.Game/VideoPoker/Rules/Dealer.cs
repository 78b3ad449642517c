using static Tivoran.Game.VideoPoker.Rules.CardInfoData;

namespace Tivoran.Game.VideoPoker.Rules;

/// <summary>
/// Picks cards, and not from a fair pack: some ranks, and any card that leaves equal numbers on the table, are thrown back
/// with a fixed chance. All chances are in hundredths.
/// </summary>
public sealed class Dealer
{
    // The joker's number while the places are being filled: he is drawn as a fourteenth rank.
    private const int FreshJoker = 14;

    private readonly int numberCount;
    private readonly int matchChance;
    private readonly Func<int, int> rankChance;

    private Dealer(int numberCount, int matchChance, Func<int, int> rankChance) =>
        (this.numberCount, this.matchChance, this.rankChance) = (numberCount, matchChance, rankChance);

    public static Dealer Plain { get; } = new(King, 81, _ => 0);

    public static Dealer FewFaces { get; } = new(King, 81, number => number >= Jack ? 51 : 0);

    public static Dealer FewDeuces { get; } = new(King, 81, number => number == Deuce ? 71 : 0);

    public static Dealer WithJoker { get; } = new(FreshJoker, 91, number => number switch { King => 61, FreshJoker => 71, _ => 0 });

    /// <summary>Deals over all five places. What lies there counts in the comparisons until it is replaced.</summary>
    public void Deal(CardInfoData[] hand, IRandom random) => Fill(hand, _ => true, [], random);

    /// <summary>Fills the empty places. Of the cards seen <paramref name="before"/>, only a discarded joker can come again.</summary>
    public void Draw(CardInfoData[] hand, CardInfoData[] before, IRandom random) => Fill(hand, card => card.IsTypeNone, before, random);

    // Empty places count as equal to each other.
    private static int MostOfOneNumber(CardInfoData[] hand) => hand.Max(card => hand.Count(other => other.Number == card.Number));

    private void Fill(CardInfoData[] hand, Func<CardInfoData, bool> replaces, CardInfoData[] before, IRandom random)
    {
        var hasJoker = hand.Any(card => card.IsJoker && !replaces(card));
        for (var place = 0; place < hand.Length; place++)
        {
            if (replaces(hand[place]))
            {
                Place(hand, place, before, hasJoker, random);
                hasJoker |= hand[place].Number == FreshJoker;
            }
        }

        if (Array.FindIndex(hand, card => card.Number == FreshJoker) is >= 0 and var joker)
        {
            hand[joker] = hand[joker] with { Number = JOKER_NUMBER };
        }
    }

    private void Place(CardInfoData[] hand, int place, CardInfoData[] before, bool hasJoker, IRandom random)
    {
        bool ThrownBack(int chance) => chance > 0 && random.Range(0, 100) < chance;

        while (true)
        {
            var card = Shuffle(random, numberCount);
            var taken = card.Number == FreshJoker ? hasJoker : hand.Contains(card) || before.Contains(card);
            if (ThrownBack(rankChance(card.Number)) || taken)
            {
                continue;
            }

            hand[place] = card;
            var equal = MostOfOneNumber(hand);
            if (!(equal >= 2 && ThrownBack(matchChance)) && !(equal >= 3 && ThrownBack(matchChance)))
            {
                return;
            }
        }
    }
}
