/*
 * Plays blackjack rounds from stacked shoes, without a table, to pin scores, allowed moves and
 * payouts. Played builds the shoe, deals and hits until the player holds the wanted cards; Settled
 * then lets the dealer finish and pays out. The order of the shoe is the order of dealing, so a
 * change in dealing breaks these hands.
 */
using Tivoran.Game.Kit.Cards;
using Tivoran.Game.TableGames.Blackjack.Rules;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.TableGames;

public class BlackjackRulesTests
{
    /// <summary>
    /// An ace drops from 11 to 1 when the hand would pass 21: AA is 12, and AAT is 12 as well.
    /// Splitting goes by rank and not by value, so KK may split and TK may not.
    /// </summary>
    [Theory]
    [InlineData("AA", 12, true, true)]
    [InlineData("AAT", 12, false, false)]
    [InlineData("AA9", 21, false, false)]
    [InlineData("A4", 15, true, false)]
    [InlineData("A5", 16, false, false)]
    [InlineData("44", 8, false, true)]
    [InlineData("45", 9, true, false)]
    [InlineData("TK", 20, false, false)]
    [InlineData("KK", 20, false, true)]
    public void AHandIsScoredAndOfferedItsMoves(string cards, int score, bool mayDouble, bool maySplit)
    {
        var round = Played(cards, "T7");

        Assert.Equal((score, mayDouble, maySplit), (round.StandardHand.Score, round.DoubleDownAvailable, round.SplitAvailable));
    }

    /// <summary>
    /// A blackjack on 25 returns 62, as the half of 62.5 is dropped. A player's 777 loses to a
    /// dealer's blackjack, and a bust player loses even when the dealer busts too.
    /// </summary>
    [Theory]
    [InlineData("AK", "T9", false, Outcome.Blackjack, 62, WinType.Won)]
    [InlineData("AK", "TA", false, Outcome.Push, 25, WinType.Pushed)]
    [InlineData("777", "TA", false, Outcome.Lose, 0, WinType.NoHandPaid)]
    [InlineData("T2", "T6K", false, Outcome.Win, 50, WinType.Won)]
    [InlineData("T6K", "T6K", false, Outcome.Bust, 0, WinType.NoHandPaid)]
    [InlineData("T6", "A6", false, Outcome.Lose, 0, WinType.NoHandPaid)]
    [InlineData("T9", "AK", true, Outcome.Lose, 24, WinType.NoHandPaid)]
    [InlineData("T9", "A7", true, Outcome.Win, 74, WinType.Won)]
    [InlineData("T9", "A8", true, Outcome.Push, 37, WinType.Pushed)]
    public void AStakeOf25Returns(string player, string dealer, bool insured, Outcome outcome, long winnings, WinType winType)
    {
        var round = Played(player, dealer);
        if (insured)
        {
            round.BuyInsurance();
        }

        var settlement = Settled(round);

        // The dealer must stop at exactly the listed cards. A6 therefore stands on 17, and T6 has
        // to draw.
        Assert.Equal(dealer.Length, round.Dealer.Cards.Count);
        Assert.Equal((outcome, winnings, winType), (Assert.Single(settlement.Outcomes), settlement.TotalWinnings, settlement.WinType));
    }

    [Fact]
    public void ASplitHandCanBeANaturalButCannotBeSplitAgain()
    {
        // The player gets two aces and the dealer T9, which is 19. The split hand takes the K for
        // a blackjack, and the other hand takes an ace, then doubles with the 9 for 21. They
        // return 10 * 2.5 = 25 and 20 * 2 = 40.
        var round = new BlackjackRound(new CardDeck(Cards("ATA9" + "KA9")), 10);
        round.InitialDeal();
        round.Split();
        Assert.True(round.HasNextHand);

        round.NextHand();
        Assert.False(round.SplitAvailable);
        round.DoubleDown();

        var settlement = Settled(round);
        Assert.Equal([Outcome.Win, Outcome.Blackjack], settlement.Outcomes);
        Assert.Equal(40 + 25, settlement.TotalWinnings);
    }

    [Fact]
    public void TheShoeHoldsEveryCardTwice()
    {
        var shoe = CardDeck.Shuffle(new SeededRandom(3));

        // Two copies of every card drawn in 104 draws means 52 different cards.
        Assert.All(Enumerable.Range(0, 104).Select(_ => shoe.GetCard()).CountBy(card => card), copies => Assert.Equal(2, copies.Value));
    }

    private static IEnumerable<CardFace> Cards(string ranks) => ranks.Select(rank => new CardFace(Suit.Heart, TablePlay.RankOf(rank)));

    private static BlackjackRound Played(string player, string dealer)
    {
        // Cards alternate between player and dealer for the first four, followed by the player's
        // hits and the dealer's draws. The two 2s are spares, so a dealer who draws too often
        // shows a wrong card count instead of emptying the shoe. Both strings need at least two
        // cards.
        var round = new BlackjackRound(new CardDeck(Cards($"{player[0]}{dealer[0]}{player[1]}{dealer[1]}{player[2..]}{dealer[2..]}22")), 25);
        round.InitialDeal();
        while (round.StandardHand.Cards.Count < player.Length)
        {
            round.Hit();
        }

        return round;
    }

    private static Settlement Settled(BlackjackRound round)
    {
        // The hidden card is turned before the dealer draws, and winnings are awarded after the
        // dealer has ended.
        round.Dealer.ShowBackCard();
        while (!round.Dealer.IsEnded)
        {
            round.DealDealer();
        }

        return round.AwardWinnings();
    }
}
