/*
 * Plays the box bonus of room 5 through the screen, where the win of a spin can be staked on a
 * box. AtTheBoxes brings a player to the open boxes and PickTwelve scripts a known prize; the
 * tests then compare the server's balance, the screen and the credits after a crash, a quit or a
 * further spin.
 */
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.Slots;

public class BoxRoomTests
{
    private const string Offer = "PICK A BOX";

    [Fact]
    public void TheBonusTakesOneStakePostsItAndKeepsItsPrizeThroughACrash()
    {
        using var player = AtTheBoxes();
        Assert.False(player.Sees(Offer));
        player.WaitUntilSent();
        // 5000 less the bet of 180. The win of 800 is now the stake of the bonus, so it is missing
        // from the balance until a box pays.
        Assert.Equal(4820, player.ServerBalance);

        PickTwelve(player);
        player.ClickAt("Box 1");
        player.WaitForControl("Close");
        Assert.Equal(4820 + 9600, player.ServerBalance);
        Assert.All(["14,420", "x12", "x8", "MERRY CHRISTMAS!"], text => Assert.True(player.Sees(text), text));

        player.Restart(crash: true);
        Assert.Equal(4820 + 9600, player.Common.Credits);
    }

    [Fact]
    public void ACountUpStillRunningDoesNotOverwriteTheBoxResult()
    {
        using var player = SlotRoundTests.InRoom(5, credits: 10_000_000);
        Enumerable.Range(0, 11).ToList().ForEach(_ => player.Click("BetUp"));
        player.SpinTo(5, SlotPlay.BottomRow);
        player.Click(Offer);
        // Roll 3 leaves Box 3 empty, so no redraw roll is scripted. The stake is lost and the
        // credits stay at 10,000,000 less the bet of 2,700,000.
        player.Machine.Random.Next(3);
        player.Click("Box 3");
        player.WaitForControl("Close");
        Assert.True(player.Sees("7,300,000"));
    }

    [Theory]
    [InlineData(false, 4820 + 800)]
    [InlineData(true, 4820 + 9600)]
    public void QuittingReturnsAnUnplayedStakeAndPaysAPickedBox(bool picks, long credits)
    {
        using var player = AtTheBoxes();
        if (picks)
        {
            PickTwelve(player);
        }

        player.Restart();
        Assert.Equal(credits, player.Common.Credits);
    }

    [Fact]
    public void SpinningOnWithdrawsTheOfferAndAnAutomaticWinMakesNone()
    {
        using var player = SlotRoundTests.InRoom(5);
        player.SpinTo(5, SlotPlay.BottomRow);
        player.WaitForControl(Offer, 1);
        player.RigSpin(5, SlotPlay.BottomRow);
        player.Click("AUTO");
        player.FinishSpin();
        player.Wait(0.5);
        Assert.False(player.Sees(Offer));
    }

    private static Player AtTheBoxes()
    {
        var player = SlotRoundTests.InRoom(5);
        player.SpinTo(5, SlotPlay.BottomRow);
        player.Click(Offer);
        player.Wait(0.5);
        return player;
    }

    private static void PickTwelve(Player player)
    {
        // Arrangement 3 puts x12 in Box 4, and the redraw roll of 99 keeps it there. Both must be
        // queued before the click that uses them.
        player.Machine.Random.Next(3, 99);
        player.Click("Box 4");
    }
}
