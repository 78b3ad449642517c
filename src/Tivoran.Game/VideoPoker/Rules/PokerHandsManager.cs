namespace Tivoran.Game.VideoPoker.Rules;

/// <summary>Deals and draws for one variant. A hand that wins nothing is, more often than not, made again.</summary>
public sealed class PokerHandsManager(PokerMode mode, IRandom random)
{
    private const int REFUND_RATE_LOOP_COUNT = 1000;
    private const int RedrawProbability = 55;

    public PokerVariant Variant { get; } = PokerVariants.Of(mode);

    public PokerMode CurrentMode => Variant.Mode;

    public CardInfoData[] ShuffleCard()
    {
        var hand = new CardInfoData[PokerRound.CARD_COUNT];
        return UntilKept(hand, () => Variant.Dealer.Deal(hand, random));
    }

    public CardInfoData[] ShuffleCardWithoutHold(CardInfoData[] dealt, IReadOnlyList<bool> held)
    {
        var hand = new CardInfoData[dealt.Length];
        return UntilKept(hand, () =>
        {
            for (var place = 0; place < hand.Length; place++)
            {
                hand[place] = held[place] ? dealt[place] : default;
            }

            Variant.Dealer.Draw(hand, dealt, random);
        });
    }

    /// <summary>An extra hand at the draw: the held cards, and its own elsewhere. An own card that repeats a held one gives way.</summary>
    public CardInfoData[] CopyHolds(CardInfoData[] own, CardInfoData[] main, IReadOnlyList<bool> held)
    {
        CardInfoData[] hand = [.. own.Select((card, place) => held[place] ? main[place] : card)];
        for (var place = 0; place < hand.Length; place++)
        {
            while (!held[place] && hand.Count(hand[place].Repeats) > 1)
            {
                hand[place] = CardInfoData.Shuffle(random, CardInfoData.King);
            }
        }

        return hand;
    }

    private CardInfoData[] UntilKept(CardInfoData[] hand, Action fill)
    {
        var attempts = 0;
        do
        {
            fill();
        }
        while (!CheckGoldenRule(Variant.FindHands(hand)) && ++attempts < REFUND_RATE_LOOP_COUNT);
        return hand;
    }

    private bool CheckGoldenRule(HandCode code) => code != HandCode.HIGH_CARD || random.Range(0, 100) > RedrawProbability;
}
