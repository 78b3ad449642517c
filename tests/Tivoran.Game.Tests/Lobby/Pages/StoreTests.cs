/*
 * Checks what the store's credit packs give: the extra for the player's level, or double credits
 * while a sale runs, and that a purchase made offline is not lost. InStore sets the level and the
 * sale's remaining seconds before it loads the page over a room, since the page is to open with
 * them. Expected amounts are then compared with the change in credits, the recorded purchase event
 * and the server's balance.
 */
using Tivoran.Game.Lobby;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.Lobby.Pages;

public class StoreTests
{
    /// <summary>
    /// At level 5 the second pack gives 7,500 and 60 extra. In a sale it gives 15,000, which is
    /// double the base without the extra. The first pack has no level extra, and a time below zero
    /// counts as no sale.
    /// </summary>
    [Theory]
    [InlineData(5, 0, new long[] { 2000, 7560, 20200, 75300, 150600, 503000 })]
    [InlineData(Levels.LEVEL_UP_MAX, -9, new long[] { 2000, 57500, 186666, 325000, 650000, 3000000 })]
    [InlineData(5, 600, new long[] { 4000, 15000, 40000, 150000, 300000, 1000000 })]
    public void APackGivesItsCreditsAndTheLevelExtraOrDoubleInASale(int level, int saleSeconds, long[] grants)
    {
        using var player = InStore(level, saleSeconds);
        foreach (var pack in CreditPack.All)
        {
            var before = player.Common.Credits;
            player.Purchase($"Button Item{pack.Number}");
            // Packs are numbered from 1 and the amounts from 0. The change is taken for each pack,
            // since the credits pile up over the loop.
            Assert.Equal(grants[pack.Number - 1], player.Common.Credits - before);
        }

        player.WaitUntilSent();
        Assert.Equal(5000 + grants.Sum(), player.ServerBalance);
    }

    [Fact]
    public void ASaleRunsOutOnThePage()
    {
        using var player = InStore(level: 5, saleSeconds: 3);
        // The sale still runs after 1.8 seconds and is over 0.4 seconds later, so the page must
        // change its prices while it is open.
        player.Wait(1.8);
        Assert.True(player.Sees("15,000"));
        player.Wait(0.4);
        Assert.True(player.Sees("7,500") && player.Sees("+60 EXTRA") && player.Sees("$6"));

        player.Purchase("Button Item2");
        // The event gives the level as 6 for a stored 5, since the stored level counts from zero.
        var key = $"$4.99(add:$7,500-level:6-extra:60-name:PLAYER-uid:{player.Common.DeviceTag})";
        Assert.Contains(("Store-Buy", key, "12,560"), player.Machine.Recorder.Events);
    }

    [Fact]
    public void APackBoughtWithoutANetworkSurvivesACrash()
    {
        using var player = new Player(SceneNames.Store);
        // The start's own posts go first, so that the purchase is what the cut network holds back.
        player.WaitUntilSent();
        player.Machine.Network.IsCut = true;
        player.Purchase("Button Item1");
        // The network returns while the game is off, so the purchase can reach the server just
        // from what was saved before the crash.
        player.Restart(SceneNames.Store, crash: true, whileOff: () => player.Machine.Network.IsCut = false);
        player.WaitUntilSent();
        Assert.Equal((7000, 7000), (player.Common.Credits, player.ServerBalance));
    }

    /// <summary>
    /// The caller must dispose of the player. The additive load keeps the room beneath the store,
    /// and one frame lets the page take up the values set.
    /// </summary>
    private static Player InStore(int level, int saleSeconds)
    {
        var player = new Player("Room1_Scene");
        (player.Common.LEVEL_MY, player.Common.SALE1_TIME_LEFT_SEC) = (level, saleSeconds);
        player.Game.Stage.LoadAdditive(SceneNames.Store);
        player.Frame();
        return player;
    }
}
