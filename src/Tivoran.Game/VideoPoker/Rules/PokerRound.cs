namespace Tivoran.Game.VideoPoker.Rules;

/// <summary>One round, from the deal through the holds to the draw. Only the main hand draws; the extra hands take its holds.</summary>
public sealed class PokerRound
{
    public const int CARD_COUNT = 5;

    private readonly PokerHandsManager hands;
    private readonly CardInfoData[][] extraDeals;
    private bool[] held = new bool[CARD_COUNT];

    public PokerRound(PokerHandsManager hands, PokerBet bet)
    {
        this.hands = hands;
        Bet = bet;
        Main = Judge(hands.ShuffleCard());
        extraDeals = [.. Enumerable.Range(0, bet.Hands - 1).Select(_ => hands.ShuffleCard())];
    }

    public PokerBet Bet { get; }

    /// <summary>The main hand as it lies: as dealt, and after <see cref="Draw"/> as drawn.</summary>
    public JudgedHand Main { get; private set; }

    /// <summary>Empty until the draw.</summary>
    public IReadOnlyList<JudgedHand> Extras { get; private set; } = [];

    public IReadOnlyList<bool> Held => held;

    public long WinCoins => Main.Coins + Extras.Sum(hand => hand.Coins);

    public long WinCash => WinCoins * Bet.CoinSize;

    public void ToggleHold(int place) => held[place] = !held[place];

    /// <summary>If the dealt hand already pays, holds exactly the cards that make it.</summary>
    public void HoldWinningCards()
    {
        if (Main.Pays)
        {
            held = hands.Variant.GetWinningCardIndexes(Main.Cards);
        }
    }

    public void Draw()
    {
        Main = Judge(hands.ShuffleCardWithoutHold(Main.Cards, held));
        Extras = [.. extraDeals.Select(own => Judge(hands.CopyHolds(own, Main.Cards, held)))];
    }

    private JudgedHand Judge(CardInfoData[] cards)
    {
        var code = hands.Variant.FindHands(cards);
        var row = hands.Variant.GetHandCategoryIndex(code);
        return new(cards, code, row, row < 0 ? 0 : hands.Variant.Rows[row].Pays(Bet.Coins));
    }
}
