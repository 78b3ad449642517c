/*
 * Drives a simulated player through 75-ball rounds and compares the credits held by the game with
 * the balance held by the server. AtTheBuyPanel starts each test on a new Player, with 5,000
 * credits unless the test names a sum. The usual path is to buy cards, press START, open items,
 * claim with a Bingo button and wait for the end. WaitUntilSent or Restart comes before a server
 * balance is read after a win, since the win has to reach the server first.
 */
using Tivoran.Game.Bingo;
using Tivoran.Game.Kit;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.Bingo;

/// <summary>The 75-ball screen, played by mouse against a real backend at the default price of 50.</summary>
public class BG75SceneTests
{
    /// <summary>
    /// Two cards. With each item opened as it comes, a Coin Square pays once and Double Pay is won;
    /// card 1 makes a pattern at ball 28 and another at ball 32, and card 2 makes one.
    /// </summary>
    private const int LuckyRound = 34;

    [Fact]
    public void ARoundPaysItsCoinSquareAtOnceAndOnlyTheClaimedPatternsAtTheEnd()
    {
        using var player = AtTheBuyPanel();
        player.BuyCards(2, LuckyRound);
        Assert.Equal(4900, player.ServerBalance);

        player.Click("START");
        player.PressUntil(() => player.CanClick("Bingo 1"), "OPEN");
        player.Click("Bingo 1");
        Assert.False(player.CanClick("Bingo 1"));

        player.PressUntil(() => player.Common.Credits > 4900, "OPEN");
        player.WaitUntilSent();
        Assert.True(player.Sees("2,500"));
        Assert.Equal(7400, player.ServerBalance);

        // Card 2 has a pattern too but is left unclaimed, so it must add nothing. The second click
        // on card 1 claims its later pattern, from ball 32.
        player.WaitFor("0:02", 100);
        Assert.True(player.CanClick("Bingo 2"));
        player.Click("Bingo 1");
        player.WaitFor("x2");
        player.WaitUntilSent();
        Assert.Equal(7400 + (250 * 2), player.ServerBalance);

        player.Restart();
        Assert.Equal(7900, player.Common.Credits);
    }

    [Fact]
    public void APurchaseLocksItsPanelAndChargesOnce()
    {
        using var player = AtTheBuyPanel();
        player.Click("BUY");
        // These controls should be locked by now. Had one of them worked, the credits, price or
        // number of tickets would differ from 4950, 50 and 1.
        Array.ForEach(["BUY", "PriceUp", "CardSelect (4)", "FREE CARD GAME", "EXIT"], player.ClickAt);
        player.Click("START");
        Assert.Equal((4950, 50, 1), (player.Common.Credits, player.Caller().Round.Price, player.Caller().Round.Tickets.Count));

        player.WaitFor("PLAY AGAIN", 200);
        player.Wait(0.5);
        var before = player.Common.Credits;
        Array.ForEach(["PLAY AGAIN", "PLAY AGAIN", "BACK"], player.ClickAt);
        player.WaitFor("0:04");
        Assert.Equal(before - 50, player.ServerBalance);
    }

    [Theory]
    [InlineData(200, 0)]
    [InlineData(199, 199)]
    public void TheCreditsMustCoverEveryCard(long credits, long left)
    {
        using var player = AtTheBuyPanel(credits);
        Array.ForEach(["CardSelect (4)", "BUY"], player.Click);
        // Four cards at 50 cost 200: 200 credits leave 0, while 199 stay untouched and bring up
        // the message. The flag left > 0 relies on the successful row ending at exactly 0.
        Assert.Equal((left, left > 0), (player.Common.Credits, player.Sees(GameScene.NotEnoughCash)));
    }

    [Fact]
    public void OfflineNothingIsCharged()
    {
        using var player = AtTheBuyPanel();
        player.Machine.Network.IsCut = true;
        // The cut is not noticed at once, so a save gives the game cause to call the server, and
        // BUY waits until IsReachable has turned false.
        player.Data.Save_TZ_Point();
        player.WaitUntil(() => !player.Data.IsReachable, "the cut to be noticed");

        player.Click("BUY");
        Assert.Equal((SceneNames.Lobby, 5000), (player.Game.Stage.Scenes[0].Name, player.Common.Credits));
    }

    [Fact]
    public void NoBallOfAnAbandonedRoundReachesTheNext()
    {
        using var player = AtTheBuyPanel();
        player.BuyCards(3, seed: 1);
        player.Click("START");
        // Leaving forfeits the first 150, and BUY takes another 150 for three more cards, hence
        // 4700 at the end.
        Array.ForEach(["EXIT", "Yes", "BUY"], player.Click);
        player.Wait(20);

        Assert.Empty(player.BallsHeard());
        Assert.True(player.CanClick("START"));
        Assert.Equal(5000 - 150 - 150, player.Common.Credits);
    }

    [Fact]
    public void ClaimsSurviveTheEndOfTheCallsWithTheQuitWindowOpenAndClosingTheGame()
    {
        using var player = AtTheBuyPanel();
        player.BuyCards(2, LuckyRound);
        player.Click("START");
        // Both conditions matter: the calls must be over and card 1 must have no claim left, or
        // the total below would fall short.
        player.PressUntil(() => player.Caller().Round.BallsLeft == 0 && !player.CanClick("Bingo 1"), "OPEN", "Bingo 1");
        player.Click("EXIT");
        player.WaitFor("0:45");
        Assert.False(player.CanClick("Yes"));

        player.Restart();
        // The same sum as in a round watched to its end: 4900 + 2500 + 500.
        Assert.Equal(7900, player.ServerBalance);
    }

    [Fact]
    public void LeavingTheRoundIsAnsweredInTheColoursOfTheQuitQuestion()
    {
        using var player = AtTheBuyPanel();
        player.BuyCards(3, seed: 1);
        player.Click("START");
        player.Click("EXIT");
        var answers = (player.Find<GlossButton>("Yes").Colour, player.Find<GlossButton>("No").Colour);
        player.Tap(Key.Escape);
        player.WaitForControl("Cancel");

        Assert.Equal((player.Find<GlossButton>("OK").Colour, player.Find<GlossButton>("Cancel").Colour), answers);
    }

    private static Player AtTheBuyPanel(long? credits = null) => new(BingoScenes.Bingo75, new PlayerSetup { Credits = credits });
}
