/*
 * Places the pay table, the status line, the main cards and the extra hands, and passes each stage
 * of a round on to them. A round runs from BeginRound through Reveal and ShowHolds to Discard,
 * further reveals and ShowResult. The view keeps no round state of its own: callers hand in the
 * round or the cards each time, and place numbers index the main cards and the extra hands' cards
 * alike.
 */
using Tivoran.Game.VideoPoker.Rules;

namespace Tivoran.Game.VideoPoker.Views;

/// <summary>The pay table over the main hand, with seven extra hands down each side.</summary>
internal sealed class TableView : Node
{
    public const float CentreWidth = 744;

    /// <summary>
    /// The main hand is taken off first: fifteen hands leave seven a side.
    /// </summary>
    private const int HandsPerSide = (PokerBet.MultiHands - 1) / 2;

    private readonly PokerVariant variant;
    private readonly PokerLook look;
    private readonly PayTableView payTable;
    private readonly List<CardObject> cards = [];
    private readonly List<ExtraHandView> extras = [];

    public TableView(PokerVariant variant, PokerLook look)
    {
        (this.variant, this.look) = (variant, look);
        // Half the height is subtracted because nodes are placed by their centre; the table's top
        // edge lies at 286.
        payTable = Add(new PayTableView(variant, look), 0, 286 - (PayTableView.Height / 2));
        Status = Add(new StatusStrip(), 0, -26);
        foreach (var place in Enumerable.Range(0, PokerRound.CARD_COUNT))
        {
            // Each card captures its own place, and CardPressed is read at the press, so the
            // handler can be set later.
            cards.Add(Add(new CardObject($"Card {place + 1}", look.Back, () => CardPressed?.Invoke(place)), (place - 2) * 148, -147));
        }

        for (var hand = 0; hand < HandsPerSide * 2; hand++)
        {
            // The first seven go down the left side and the rest down the right: hand 0 is at y
            // 251, hand 6 at -205, and hand 7 starts again at 251.
            extras.Add(Add(new ExtraHandView(look), hand < HandsPerSide ? -506 : 506, 251 - (hand % HandsPerSide * 76)));
        }
    }

    public Action<int>? CardPressed { get; set; }

    public StatusStrip Status { get; }

    public void ShowBet(PokerBet bet)
    {
        payTable.ShowCoinsBet(bet.Coins);
        extras.ForEach(hand => hand.FadeTo(bet.Hands > 1 ? 1 : ExtraHandView.RestingAlpha, 0.2f));
    }

    /// <summary>
    /// Clears all that the last result left behind: the mark, the texts, the faces and the badges.
    /// </summary>
    public void BeginRound()
    {
        payTable.UpdateWinMark(-1);
        Status.BeginRound();
        cards.ForEach(card => card.ShowBack());
        ClearExtraHands();
    }

    public void ClearExtraHands() => extras.ForEach(hand => hand.ShowBacks());

    public void HideBadges() => extras.ForEach(hand => hand.HideBadge());

    public void Reveal(int place, CardInfoData card) => cards[place].ShowFront(look.FaceOf(card));

    /// <summary>
    /// Needs one entry in held for every main card.
    /// </summary>
    public void Discard(IReadOnlyList<bool> held) => cards.Where((_, place) => !held[place]).ToList().ForEach(card => card.ShowBack());

    public void ShowHolds(PokerRound round, bool inExtraHands)
    {
        foreach (var (place, held) in round.Held.Index())
        {
            cards[place].SetHoldActive(held);
            if (inExtraHands)
            {
                // A place let go gets null and turns back to its back, so releasing a hold also
                // undoes the copies.
                extras.ForEach(hand => hand.ShowCopy(place, held ? round.Main.Cards[place] : null));
            }
        }
    }

    public void ShowCategory(JudgedHand hand)
    {
        // A negative row clears the mark.
        payTable.UpdateWinMark(hand.Row);
        Status.ShowCategory(hand.Pays ? hand.Code.GetHandCategoryName() : "GAME OVER", hand.Pays);
    }

    public void ShowResult(PokerRound round, bool turnsExtraHands)
    {
        ShowCategory(round.Main);
        Status.ShowEnd(round.WinCoins);
        foreach (var (card, wins) in cards.Zip(variant.GetWinningCardIndexes(round.Main.Cards)))
        {
            card.ShowVerdict(wins, round.Main.Pays);
        }

        // Zip stops at the shorter list, so views beyond the hands played keep what they show.
        foreach (var (view, hand) in extras.Zip(round.Extras))
        {
            view.ShowResult(hand, turnsExtraHands);
        }
    }
}
