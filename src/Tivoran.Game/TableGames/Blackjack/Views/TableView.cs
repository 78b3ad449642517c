using Tivoran.Game.Kit.Cards;
using Tivoran.Game.TableGames.Blackjack.Rules;

namespace Tivoran.Game.TableGames.Blackjack.Views;

/// <summary>Everything that lies and moves on the cloth.</summary>
public sealed class TableView : Node
{
    private const float SweepDelay = 0.3f;
    private const float SweepSeconds = 0.4f;

    private static readonly Vector2 TrayAt = new(0, 290);
    private static readonly Vector2 PlayerAt = new(-494, 328);

    private readonly HandView dealer;
    private readonly HandView standard;
    private readonly HandView split;
    private readonly BetSpot standardBet;
    private readonly BetSpot splitBet;

    public TableView(string portrait)
    {
        Add(new Backdrop(TableArt.Theme));
        Add(new CardView(HandView.CardWidth) { Rotation = -TableArt.ShoeAngle }, TableArt.DiscardAt);
        var shoe = Add(new CardView(HandView.CardWidth) { Rotation = TableArt.ShoeAngle }, TableArt.ShoeAt);
        shoe.Add(new Sprite(TableArt.ShoeHood), 0, 26);
        Add(new Sprite(Pictures.Shadowed(portrait, 62)), TableArt.SeatAt);
        standardBet = Add(new BetSpot("Bet"), TableArt.BetAt);
        splitBet = Add(new BetSpot("Split bet"), TableArt.SplitBetAt);
        dealer = Hands.Add(new HandView("Dealer"), 0, 180);
        standard = Hands.Add(new HandView("Standard hand"), TableArt.BetAt.X, -66);
        split = Hands.Add(new HandView("Split hand"), TableArt.SplitBetAt.X, -58);
    }

    /// <summary>A layer of its own, which the scene can lift over the insurance question's shade.</summary>
    public Node Hands { get; } = new();

    public void ShowBets(long standardStake, long splitStake)
    {
        standardBet.Show(standardStake);
        splitBet.Show(splitStake);
    }

    public void ShowScores(BlackjackRound round)
    {
        dealer.UpdateScoreView(round.Dealer);
        standard.UpdateScoreView(round.StandardHand);
        split.UpdateScoreView(round.SplitHand);
    }

    public void PointAt(BlackjackRound round, PlayerHand? hand) =>
        (standard.HasArrow, split.HasArrow) = (round.SplitGame && hand == round.StandardHand, hand == round.SplitHand);

    public Wait Deal(BlackjackRound round, DealtCard dealt)
    {
        var card = new CardView(HandView.CardWidth, dealt.Card) { Position = TableArt.ShoeAt, Rotation = TableArt.ShoeAngle };
        if (dealt.FaceUp)
        {
            card.Flip();
        }

        return Fly(card, dealt.To == round.Dealer ? dealer : dealt.To == round.SplitHand ? split : standard);
    }

    public Wait MoveSplitCard()
    {
        var flight = Fly(standard.Cards[1], split);
        standard.ResetScore();
        standard.Arrange();
        return flight;
    }

    public void ShowBackCard() => dealer.Cards[Dealer.HolePlace].Flip();

    public void ShowOutcomes(Settlement settlement)
    {
        foreach (var (outcome, hand) in settlement.Outcomes.Zip([standard, split]))
        {
            hand.ShowOutcome(outcome);
        }
    }

    /// <summary>The chips go to whoever they now belong to, and then the cards to the discard holder.</summary>
    public IEnumerable<Wait> Cleanup(Settlement settlement)
    {
        HandView[] hands = [dealer, standard, split];
        GameScene.Sound("bj_fiche_collect");
        Array.ForEach(hands, hand => hand.ResetScore());
        foreach (var (outcome, spot) in settlement.Outcomes.Zip([standardBet, splitBet]))
        {
            spot.Collect(outcome is Outcome.Lose or Outcome.Bust ? TrayAt : PlayerAt);
        }

        yield return Wait.Seconds(SweepDelay);
        Array.ForEach(hands, hand => hand.Sweep(SweepSeconds));
        yield return Wait.Until(() => hands.All(hand => hand.Cards.Count == 0));
    }

    private static Wait Fly(CardView card, HandView to)
    {
        GameScene.Sound("bj_slide");
        return Wait.For(to.Receive(card));
    }
}
