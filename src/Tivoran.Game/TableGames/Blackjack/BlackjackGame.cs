/*
 * Runs the table as a chain of phases, with BlackjackRound holding the cards and stakes and this
 * scene moving the credits. Enter sets the phase and redraws the controls, bets and credits from
 * it. Deal opens a round; after each player card or choice CheckIfEnded picks what follows: the
 * second hand, the dealer or another turn. PlayDealer leads to EndGame, which pays, clears the
 * table and returns to betting. The round's methods change the hands at once, and the coroutines
 * then show what has already happened.
 */
using Tivoran.Game.TableGames.Blackjack.Rules;
using Tivoran.Game.TableGames.Blackjack.Views;

namespace Tivoran.Game.TableGames.Blackjack;

/// <summary>The blackjack table. A chip is paid for as it is placed; the deal, extra stakes and the payout are posted.</summary>
public sealed class BlackjackGame : GameScene
{
    private const double DealerPause = 0.5;
    private const double ResultSeconds = 2.5;
    private const double RebetDelay = 1;

    private readonly TableView table;
    private readonly Header header;
    private readonly UIStates controls;
    private readonly WinBanner banner;
    private readonly CoinBurst coins;
    private readonly InsurancePanel question;
    /// <summary>
    /// Null while bets are placed, from the end of one round until the next deal.
    /// </summary>
    private BlackjackRound? round;
    private BlackjackPhase phase;
    /// <summary>
    /// The stake as it was dealt, without later doubling, splitting or insurance.
    /// </summary>
    private long lastBet;

    public BlackjackGame()
    {
        table = Add(new TableView(Game.Social.State.Portrait));
        header = Add(new Header(TableArt.Theme, "BLACKJACK", ClickedExitButton));
        controls = Add(new UIStates(ChipClicked));
        question = Add(new InsurancePanel(InsuranceYes, InsuranceNo));
        Add(table.Hands);
        banner = Add(new WinBanner(), 0, 60);
        coins = Add(new CoinBurst());
        controls.Deal.Clicked = WithClick(Deal);
        // A negative bet hands the chips back: with 30 on the table, AddBet(-30) leaves 0 there
        // and adds 30 to the credits.
        controls.ClearBet.Clicked = WithClick(() => AddBet(-Common.CreditsOnTable));
        controls.Stand.Clicked = WithClick(Stand);
        controls.DoubleDown.Clicked = WithClick(DoubleDown);
        controls.Split.Clicked = WithClick(Split);
        Enter(BlackjackPhase.Betting);
    }

    private BlackjackRound Round => round ?? throw new InvalidOperationException("No cards have been dealt.");

    private static Action WithClick(Action action) => () =>
    {
        Sound("ButtonClick");
        action();
    };

    private void Enter(BlackjackPhase next)
    {
        phase = next;
        controls.OnStateChange(phase, Common.CreditsOnTable, round);
        // Once a round exists the stakes come from its hands, because Deal has emptied
        // CreditsOnTable.
        table.ShowBets(round?.StandardHand.Bet ?? Common.CreditsOnTable, round?.SplitHand.Bet ?? 0);
        header.Credits.Show(Common.Credits);
    }

    private void ChipClicked(long value)
    {
        if (Affords(Common.Credits >= value))
        {
            Sound("Button_Bet");
            AddBet(value);
        }
    }

    private void AddBet(long value)
    {
        Common.CreditsOnTable += value;
        Common.Credits -= value;
        Enter(BlackjackPhase.Betting);
    }

    private bool Affords(bool enough)
    {
        if (!enough)
        {
            Notice(Translations.NotEnoughCredits);
        }

        return enough;
    }

    private void Deal()
    {
        if (!StaysOnline())
        {
            return;
        }

        // One button serves two ends: it opens the round while betting and draws a card for the
        // current hand after that.
        if (phase == BlackjackPhase.Betting)
        {
            // The round must take its stake before the next line sets CreditsOnTable to 0.
            round = new BlackjackRound(CardDeck.Shuffle(Random), Common.CreditsOnTable);
            (lastBet, Common.CreditsOnTable) = (Common.CreditsOnTable, 0);
            Data.Save_TZ_Point();
            Run(InitialDeal());
        }
        else
        {
            Run(DealPlayer(Round.Hit()));
        }
    }

    private IEnumerable<Wait> InitialDeal()
    {
        Enter(BlackjackPhase.Dealing);
        // All four cards are in the hands before the first one moves, so the scores are shown only
        // after the loop.
        foreach (var card in Round.InitialDeal())
        {
            yield return table.Deal(Round, card);
        }

        // Without an ace face up there is no question to ask, and a player's natural goes straight
        // on to the dealer.
        if (!Round.Dealer.MayHaveNatural21)
        {
            CheckIfEnded();
            yield break;
        }

        table.ShowScores(Round);
        Enter(BlackjackPhase.InsuranceQuestion);
        question.Ask(evenMoney: Round.StandardHand.IsNatural21);
        table.Hands.BringToFront();
    }

    private void InsuranceYes()
    {
        Sound("Button_Bet");
        if (Round.StandardHand.IsNatural21)
        {
            Round.TakeEvenMoney();
        }
        else if (Affords(Round.CanAffordInsurance(Common.Credits)))
        {
            // Pay before buying: BuyInsurance raises the standard bet, from which the cost is
            // worked out. A bet of 100 costs 50 now, but would read as 75 afterwards.
            AddCredits(-Round.InsuranceCost);
            Round.BuyInsurance();
        }

        // Reached even when the credits fall short; the round then goes on uninsured.
        question.Hide();
        CheckIfEnded();
    }

    private void InsuranceNo()
    {
        Sound("ButtonClick");
        question.Hide();
        CheckIfEnded();
    }

    private void Stand()
    {
        Round.Stand();
        CheckIfEnded();
    }

    private void DoubleDown()
    {
        if (Affords(Common.Credits >= Round.ExtraStake))
        {
            // The stake is taken first because doubling the standard hand also doubles ExtraStake,
            // from 100 to 200.
            AddCredits(-Round.ExtraStake);
            Run(DealPlayer(Round.DoubleDown()));
        }
    }

    private void Split()
    {
        if (Affords(Common.Credits >= Round.ExtraStake))
        {
            AddCredits(-Round.ExtraStake);
            Run(DealPlayer(Round.Split(), after: table.MoveSplitCard()));
        }
    }

    /// <summary>
    /// The card is already in its hand when this starts. The wait passed as after, such as the
    /// split card's move, comes before the deal is shown.
    /// </summary>
    private IEnumerable<Wait> DealPlayer(DealtCard card, Wait after = default)
    {
        Enter(BlackjackPhase.Dealing);
        table.PointAt(Round, Round.CurrentHand);
        yield return after;
        yield return table.Deal(Round, card);
        CheckIfEnded();
    }

    private void CheckIfEnded()
    {
        table.ShowScores(Round);
        // Asked first, since an ended split hand would also pass the test below and the dealer
        // would play before the standard hand got its second card.
        if (Round.HasNextHand)
        {
            Run(DealPlayer(Round.NextHand()));
        }
        else if (Round.CurrentHand.IsEnded)
        {
            Run(PlayDealer());
        }
        else
        {
            Enter(BlackjackPhase.PlayerToAct);
        }
    }

    /// <summary>House rule: the dealer plays the hand out even against a bust.</summary>
    private IEnumerable<Wait> PlayDealer()
    {
        Enter(BlackjackPhase.DealerToPlay);
        yield return Wait.Seconds(DealerPause);

        Sound("carddrop");
        table.PointAt(Round, null);
        // Score leaves out a face-down card, so the hole card must be turned before the loop asks
        // whether the dealer has reached 17.
        Round.Dealer.ShowBackCard();
        table.ShowBackCard();
        table.ShowScores(Round);
        yield return Wait.Seconds(DealerPause);

        while (!Round.Dealer.IsEnded)
        {
            yield return table.Deal(Round, Round.DealDealer());
            table.ShowScores(Round);
            yield return Wait.Seconds(DealerPause);
        }

        yield return Wait.For(EndGame(Round.AwardWinnings()));
    }

    private IEnumerable<Wait> EndGame(Settlement settlement)
    {
        // Enter shows the credits as they stand, so it comes before the payout and CountTo can run
        // up from the old sum.
        Enter(BlackjackPhase.Settled);
        AddCredits(settlement.TotalWinnings);
        header.Credits.CountTo(Common.Credits);
        Sound(settlement.AnyHandWon ? "bj_win" : "Match_Fail");
        table.ShowOutcomes(settlement);
        if (settlement.TotalWinnings > 0)
        {
            Sound("coin_add");
            banner.Show(settlement);
            coins.Fountain(new Vector2(0, -Stage.Height / 2), settlement.WinType == WinType.Won ? 24 : 0);
        }

        yield return Wait.Until(() => !banner.IsCounting);
        yield return Wait.Seconds(ResultSeconds);

        banner.Visible = false;
        yield return Wait.For(table.Cleanup(settlement));

        // Cleared before Enter, which would otherwise show the finished round's bets again.
        round = null;
        Enter(BlackjackPhase.Betting);
        After(RebetDelay, AutoRebetCredit);
    }

    private void AutoRebetCredit()
    {
        // Checked anew because the player may have placed chips or dealt during the delay.
        if (phase == BlackjackPhase.Betting && Common.CreditsOnTable == 0 && Common.Credits >= lastBet)
        {
            ChipClicked(lastBet);
        }
    }
}
