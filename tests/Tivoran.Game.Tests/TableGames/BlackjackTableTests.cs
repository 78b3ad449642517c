/*
 * Plays blackjack at the table by clicking its controls, with the cards stacked by DealBlackjack
 * in dealing order. Betting25 opens the table with one chip of 25 down, so a test starts with 25
 * fewer credits than it names. The tests follow the stakes through splitting, insurance, the
 * automatic rebet and leaving.
 */
using Tivoran.Game.TableGames;
using Tivoran.Game.TableGames.Blackjack.Views;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.TableGames;

public class BlackjackTableTests
{
    [Fact]
    public void TheSplitHandPlaysFirstAndEveryStakeIsPosted()
    {
        using var player = Betting25(credits: 100);
        player.DealBlackjack("8Q863K9J");
        player.Click("Split");
        player.WaitForControl("Double Down");
        // The dealer shows just the Q. The split hand already has its second card, 8 + 3 = 11,
        // while the standard hand waits with a single 8.
        Assert.Equal(("10", "8", "11"), (Total(player, "Dealer"), Total(player, "Standard hand"), Total(player, "Split hand")));
        Assert.Equal(50, player.ServerBalance);

        Array.ForEach(["Double Down", "Stand"], player.Click);
        // Bet, split and double each took 25 from the 100.
        Assert.Equal(25, player.ServerBalance);
        player.WaitFor("WIN");
        player.WaitUntilSent();
        // The split hand makes 21 with the K, the other stands on 17, and the dealer goes from 16
        // to 26 with the J. The doubled 50 returns 100 and the single 25 returns 50.
        Assert.Equal(25 + 100 + 50, player.ServerBalance);
    }

    [Fact]
    public void EvenMoneyNeedsNoCredits()
    {
        // The bet uses up all the credits, so even money has to be granted with a balance of 0. It
        // returns 50.
        using var player = Betting25(credits: 25);
        player.DealBlackjack("AAKK");
        player.WaitFor("Would you like even money?");
        player.Click("Yes");
        player.WaitFor("WIN");
        Assert.Equal(50, player.Common.Credits);
    }

    [Fact]
    public void TheQuestionLocksTheActionsAndRefusedInsuranceGoesOnAsNo()
    {
        using var player = Betting25(credits: 37);
        player.DealBlackjack("KAKK");
        player.WaitFor("Would you like insurance?");
        Assert.DoesNotContain(["Hit", "Stand", "Split"], player.CanClick);

        player.Click("Yes");
        player.WaitFor("Not enough credits.");
        // Stand can be clicked once the message is closed, so the refused purchase counts as an
        // answer of No.
        Array.ForEach(["OK", "Stand"], player.Click);
        Assert.DoesNotContain(["Hit", "Stand", "Split"], player.CanClick);
        player.WaitFor("You Lose!");
        player.Wait(6);
        // 37 less the bet of 25. Insurance took nothing, and 12 credits cannot pay for another bet
        // of 25, so Deal stays locked after the wait.
        Assert.Equal(12, player.Common.Credits);
        Assert.False(player.CanClick("Deal"));
    }

    [Theory]
    [InlineData(new string[0], 75)]
    [InlineData(new[] { "Chip 5" }, 95)]
    [InlineData(new[] { "Chip 5", "Deal" }, 95)]
    public void TheRebetLandsOnlyOnAnIdleTable(string[] quickClicks, long credits)
    {
        using var player = Betting25(credits: 100);
        // Both sides hold 20, so the push brings the credits back to 100. The rebet then takes 25,
        // unless a chip of 5 is put down first; in that case only the 5 is gone.
        player.DealBlackjack("KKKK");
        player.Click("Stand");
        player.WaitForControl("Chip 5");
        Array.ForEach(quickClicks, player.Click);
        player.Wait(1.5);
        Assert.Equal(credits, player.Common.Credits);
    }

    [Theory]
    [InlineData(new[] { "Clear", "EXIT" }, false, 100)]
    [InlineData(new[] { "EXIT" }, false, 100)]
    [InlineData(new[] { "Deal" }, true, 100)]
    [InlineData(new[] { "Deal", "EXIT" }, false, 75)]
    public void LeavingGivesBackOnlyUndealtChips(string[] clicks, bool offline, long credits)
    {
        using var player = Betting25(credits: 100);
        // The cut is made and probed before the clicks, so that an offline Deal leads to the lobby
        // and the chips come back. Online, Deal commits the 25, and leaving afterwards forfeits
        // it.
        player.Machine.Network.IsCut = offline;
        player.Data.Probe();
        player.Wait(3);
        Array.ForEach(clicks, player.Click);
        Assert.Equal((SceneNames.Lobby, credits), (player.Game.Stage.Scenes[0].Name, player.Common.Credits));
    }

    private static Player Betting25(long credits)
    {
        var player = new Player(TableScenes.Blackjack, new PlayerSetup { Credits = credits });
        player.Click("Chip 25");
        return player;
    }

    /// <summary>
    /// Single throws unless exactly one label of the hand is shown.
    /// </summary>
    private static string Total(Player player, string hand) =>
        player.Find<HandView>(hand).Descendants().OfType<Label>().Single(label => label.IsShown).Text;
}
