/*
 * Checks buying with money on the bank and store pages: what a purchase adds, which price comes
 * next, and what happens when the page closes, the product is unknown or the disk is full. A
 * purchase takes two steps, the page's button and then Buy or Cancel in the dialog. The tests
 * compare the player's credits with the server's balance once the queued posts have gone out,
 * because a purchase must reach both.
 */
using Tivoran.Game.Lobby;
using Tivoran.Game.Tests.Core;
using Tivoran.Playtest.Tours;
using Tivoran.Protocol;

namespace Tivoran.Game.Tests.Lobby.Pages;

public class BankTests
{
    [Fact]
    public void TheBankGrowsWithPlayPaysOnceAndStartsOverAtTheNextPrice()
    {
        using var player = new Player("Room1_Scene");
        // Fixes the draw so that the round's cost, and with it the bank's growth, is known.
        player.Rig(KenoPlay.Draw());
        player.PlayRound();
        player.Click("Bank");
        player.WaitFor("OPEN BOX for $2.99");
        // The bank starts at 2,500 and this round adds 2.
        Assert.True(player.Sees("2,502"));

        player.Click("OPEN BOX");
        player.Click("Cancel");
        // The round took 25 of the 5,000; the cancelled purchase must add nothing.
        Assert.Equal(4975, player.Common.Credits);

        player.Purchase("OPEN BOX");
        Assert.False(player.CanClick("OPEN BOX"));
        // 4,975 credits and the bank's 2,502.
        player.WaitFor("7,477");
        Assert.True(player.Sees("0"));
        player.Click("Close");
        // Seen again with the page closed, so the room's own display must have followed the
        // purchase.
        player.WaitFor("7,477");
        player.Click("Bank");
        player.WaitFor("OPEN BOX for $5.99");
        Assert.Equal((7477, 2500), (player.ServerBalance, player.Common.BankCash));
        Assert.Single(player.Machine.Network.Delivered, Endpoints.SaveBuyItem);
        Assert.Contains(("Bank-Buy", $"$2.99(add:2502)-name:PLAYER-uid:{player.Common.DeviceTag}", "7,477"), player.Machine.Recorder.Events);
    }

    /// <summary>
    /// A step below zero has no offer, and steps past the last price keep it: 3 and 10 both give
    /// $19.99.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(2, "$11.99")]
    [InlineData(3, "$19.99")]
    [InlineData(10, "$19.99")]
    public void TheStepChoosesThePrice(int step, string? price) => Assert.Equal(price, BankOffer.At(step)?.Price);

    [Theory]
    [InlineData(SceneNames.Bank, "OPEN BOX", 7500)]
    [InlineData(SceneNames.Store, "Button Item1", 7000)]
    public void APurchaseOutlivesItsPageAndAnUnknownProductChangesNothing(string scene, string button, long balance)
    {
        using var player = new Player(scene);
        var page = player.Top;
        player.Click(button);
        // Closes the page while the purchase still waits for its answer, so Buy must work without
        // the page that asked.
        page.Close();
        player.Wait(1);

        // Counted before the unknown product, so that a single post caused by it would show.
        var sent = player.Machine.Network.Delivered.Count;
        player.Game.Purchases.ProcessPurchase("com.orvanta.tivoran.nothing");
        player.WaitUntilSent();
        Assert.Equal((5000, sent), (player.Common.Credits, player.Machine.Network.Delivered.Count));

        // The untouched bank pays 2,500 and the first store pack 2,000, on top of 5,000.
        player.Click("Buy");
        player.WaitUntilSent();
        Assert.Equal(balance, player.ServerBalance);
    }

    [Theory]
    [InlineData(SceneNames.Bank, "OPEN BOX", "outbox.json", 7500)]
    [InlineData(SceneNames.Store, "Button Item1", "outbox.json", 7000)]
    [InlineData(SceneNames.Bank, "OPEN BOX", "settings.json", 7500)]
    [InlineData(SceneNames.Store, "Button Item1", "settings.json", 7000)]
    public void APurchaseWhoseRecordOrBalanceCannotReachAFullDiskIsNotMadeAndThePlayerIsToldWhichFolderIsFull(
        string scene, string button, string file, long balance)
    {
        using var player = new Player(scene);
        // Empties the queue first, so that the full disk meets the purchase and no earlier post.
        player.WaitUntilSent();
        using (FullDisk.Under(Path.Combine(player.Machine.DataPath, file)))
        {
            player.Click(button);
            player.Click("Buy");
            // The credits must not rise when either file cannot be written, or the player would
            // hold a purchase that a restart forgets.
            Assert.Equal(5000, player.Common.Credits);
            Assert.Contains(player.Texts, text => text.StartsWith("Nothing was bought.", StringComparison.Ordinal)
                && text.Contains($"\"{player.Machine.DataPath}\" is full", StringComparison.Ordinal));
            player.Click("OK");
        }

        player.Click(button);
        player.Click("Buy");
        // The crash follows Buy at once, so the purchase survives just if it was on disk by then.
        // Equal amounts afterwards show that it was granted once on both sides.
        player.Restart(scene, crash: true);
        player.WaitUntilSent();
        Assert.Equal((balance, balance), (player.Common.Credits, player.ServerBalance));
    }
}
