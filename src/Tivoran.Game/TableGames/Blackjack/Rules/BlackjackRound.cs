using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.TableGames.Blackjack.Rules;

/// <summary>A card on its way to a hand.</summary>
public readonly record struct DealtCard(Hand To, CardFace Card, bool FaceUp);

/// <summary>The hands and stakes of one round. The caller holds the credits and pays for each extra stake.</summary>
public sealed class BlackjackRound
{
    private readonly CardDeck shoe;
    private long insuredBet;
    private bool evenMoney;

    public BlackjackRound(CardDeck shoe, long bet)
    {
        this.shoe = shoe;
        CurrentHand = StandardHand = new PlayerHand { Bet = bet };
    }

    public Dealer Dealer { get; } = new();

    public PlayerHand StandardHand { get; }

    public PlayerHand SplitHand { get; } = new();

    public PlayerHand CurrentHand { get; private set; }

    public bool SplitGame => SplitHand.Cards.Count > 0;

    /// <summary>What a double down or a split costs.</summary>
    public long ExtraStake => StandardHand.Bet;

    public long InsuranceCost => StandardHand.Bet / 2;

    public bool DoubleDownAvailable => CurrentHand is { IsEnded: false, Cards.Count: 2, Score: >= 9 and <= 15 };

    public bool SplitAvailable =>
        !SplitGame && CurrentHand is { IsEnded: false, Cards: [var first, var second] } && first.Rank == second.Rank;

    /// <summary>The split hand is played first; once it has ended the standard hand waits for its second card.</summary>
    public bool HasNextHand => CurrentHand == SplitHand && SplitHand.IsEnded;

    public DealtCard[] InitialDeal() => [Deal(StandardHand), Deal(Dealer), Deal(StandardHand), Deal(Dealer)];

    public DealtCard Hit() => Deal(CurrentHand);

    public DealtCard DealDealer() => Deal(Dealer);

    public void Stand() => CurrentHand.Stand = true;

    public DealtCard DoubleDown()
    {
        CurrentHand.Bet += ExtraStake;
        Stand();
        return Hit();
    }

    /// <summary>Moves the second card to the split hand, and deals that hand its partner.</summary>
    public DealtCard Split()
    {
        SplitHand.Add(StandardHand.TakeCard(1));
        SplitHand.Bet = ExtraStake;
        CurrentHand = SplitHand;
        return Hit();
    }

    public DealtCard NextHand()
    {
        CurrentHand = StandardHand;
        return Hit();
    }

    /// <summary>The credits must cover half the stake before it is rounded down.</summary>
    public bool CanAffordInsurance(long credits) => credits >= StandardHand.Bet - InsuranceCost;

    /// <summary>House rule: the premium also rides on the standard hand.</summary>
    public void BuyInsurance()
    {
        insuredBet = InsuranceCost;
        StandardHand.Bet += insuredBet;
    }

    public void TakeEvenMoney() => evenMoney = true;

    public Settlement AwardWinnings()
    {
        var insurancePaid = insuredBet > 0 && Dealer.IsNatural21;
        var total = insurancePaid ? 2 * insuredBet : 0;
        var winType = WinType.NoHandPaid;
        var outcomes = new List<Outcome>();
        foreach (var hand in SplitGame ? [StandardHand, SplitHand] : new[] { StandardHand })
        {
            var outcome = hand.OutcomeAgainst(Dealer);
            outcomes.Add(outcome);
            total += hand.Returns(outcome);
            winType = outcome switch
            {
                Outcome.Blackjack or Outcome.Win => WinType.Won,
                Outcome.Push => WinType.Pushed,
                _ => winType,
            };
        }

        return evenMoney
            ? new Settlement(outcomes, 2 * StandardHand.Bet, WinType.Won, insurancePaid)
            : new Settlement(outcomes, total, winType, insurancePaid);
    }

    private DealtCard Deal(Hand hand)
    {
        var card = shoe.GetCard();
        hand.Add(card);
        return new DealtCard(hand, card, hand.IsFaceUp(hand.Cards.Count - 1));
    }
}
