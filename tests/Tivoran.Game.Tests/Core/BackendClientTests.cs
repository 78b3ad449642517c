using Tivoran.Game.Keno;
using Tivoran.Game.Kit;
using Tivoran.Protocol;

namespace Tivoran.Game.Tests.Core;

/// <summary>No failure of the network or the game may cost, or mint, a credit.</summary>
public sealed class BackendClientTests : IDisposable
{
    private static readonly string QuietScene = KenoScenes.NameOf(1);

    private readonly Player player = new(QuietScene, new PlayerSetup { Settings = new Dictionary<string, string?> { ["DailyBonus"] = "1000" } });

    public BackendClientTests()
    {
        player.WaitUntilSent();
        Network.Delivered.Clear();
    }

    private SimulatedNetwork Network => player.Machine.Network;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABalanceThatCouldNotBeSentOutlivesTheRunAndBeatsTheSignIn(bool crash)
    {
        Network.IsCut = true;
        Win(777);
        player.Wait(1);
        player.Restart(QuietScene, crash, whileOff: () => Network.IsCut = false);
        Assert.Equal((5777, 5777), (player.Common.Credits, player.ServerBalance));
    }

    [Fact]
    public void WritesKeepTheirOrderThroughAnOutageWhileReadsFailAtOnce()
    {
        Network.IsCut = true;
        Win(1);
        player.Data.Save_TZ_Animal(3);
        player.Data.Set_TZ_Time(FreeTurn.Jump);
        var read = player.Data.Get_TZ_Animal();
        player.Wait(0.2);
        Assert.Equal((Delivery.Undelivered, false), (read.Outcome, player.Data.IsReachable));

        Network.IsCut = false;
        player.WaitUntilSent();
        Assert.Equal([Endpoints.SavePoint, Endpoints.SaveAnimal, FreeTurn.Jump.RestartPath], Network.Delivered);
    }

    [Fact]
    public void CreditsThatWereNeverPostedGoOutOnLeavingAndOnQuitting()
    {
        player.Common.Credits += 10;
        player.Click("EXIT");
        player.WaitUntilSent();
        Assert.Equal(5010, player.ServerBalance);

        player.Common.Credits += 5;
        player.Restart(QuietScene, whileOff: () => File.WriteAllText(Path.Combine(player.Machine.DataPath, "settings.json"), "{}"));
        Assert.Equal(5015, player.Common.Credits);
    }

    [Fact]
    public void ABonusAddsToWhatWasWonBeforeAndWhileItWasFetched()
    {
        player.Common.Credits += 30;
        player.Data.Get_TZ_BonusCash();
        player.WaitUntil(() => Network.Delivered.Contains(Endpoints.GetBonusCash), "the request");
        Win(4);
        player.WaitUntilSent();
        Assert.Equal((6034, 6034), (player.Common.Credits, player.ServerBalance));
    }

    [Fact]
    public void ATradeWhoseAnswerIsLostIsChargedOnceAndLeavesAWayOut()
    {
        Network.LosesRepliesTo = Endpoints.BuyCollection;
        player.Game.Stage.LoadAdditive(KenoPopupMgr.Trade("Buy?", "coin", item: 3, selling: false));
        player.Click("BUY");
        Win(1);
        player.Click("Cancel");
        player.WaitUntilSent();
        Assert.Equal((4001, 4001, 1), (player.Common.Credits, player.ServerBalance, player.Common.Col_ItemCount[3]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABonusWhoseAnswerIsLostOutlivesTheRunTogetherWithLaterWins(bool crash)
    {
        Network.LosesRepliesTo = Endpoints.GetBonusCash;
        player.Data.Get_TZ_BonusCash();
        player.WaitUntil(() => Network.Delivered.Contains(Endpoints.GetBonusCash), "the request");
        Network.IsCut = true;
        Win(7);
        player.Wait(0.1);
        player.Restart(QuietScene, crash, whileOff: () => Network.IsCut = false);
        Assert.Equal((6007, 6007), (player.Common.Credits, player.ServerBalance));
    }

    [Fact]
    public void WhatIsWonOnLostSettingsBeforeAnySignInAddsToTheAccount()
    {
        Network.IsCut = true;
        player.Machine.Restart(whileOff: () => File.WriteAllText(Path.Combine(player.Machine.DataPath, "settings.json"), "{}"));
        Win(7);
        player.Restart(QuietScene, whileOff: () => Network.IsCut = false);
        Assert.Equal((5007, 5007), (player.Common.Credits, player.ServerBalance));
    }

    [Fact]
    public void ASignInDoesNotOverwriteABalanceThatTheServerRefused()
    {
        Network.Refuses = Endpoints.SavePoint;
        Win(7);
        player.Restart(QuietScene);
        Assert.Equal((5007, 5000), (player.Common.Credits, player.ServerBalance));
    }

    [Fact]
    public void ABadAddressFailsItsOwnRequestOnly()
    {
        var picture = player.Data.Download("http://");
        player.WaitUntilSent();
        Assert.Equal((Delivery.Refused, true), (picture.Outcome, player.Data.IsReachable));
    }

    [Fact]
    public void ARefusedTradeChangesNothing()
    {
        var sale = player.Data.Save_TZ_SellCollection(3);
        player.WaitUntilSent();
        Assert.Equal((Delivery.Refused, 5000, 0), (sale.Outcome, player.Common.Credits, player.Common.Col_ItemCount[3]));
    }

    [Fact]
    public void ACatchWhoseAnswerIsLostIsNotSentAgain()
    {
        Network.LosesRepliesTo = Endpoints.SaveAnimal;
        player.Data.Save_TZ_Animal(3);
        player.WaitUntil(() => Network.Delivered.Count > 0 && player.Data.IsReachable && player.Data.IsIdle, "the connection to come back");
        player.Wait(5);
        Assert.Equal("1", player.Machine.OnServer(AnimalKeys.Key(3), Endpoints.GetAnimal));
    }

    [Fact]
    public void WritesThatTheServerPutsOffForTheDevicesBudgetAreSentLaterAndNoneIsLost()
    {
        var budget = new Dictionary<string, string?> { ["DeviceWrites:Burst"] = "2", ["DeviceWrites:PerSecond"] = "2" };
        using var thrifty = new Player(QuietScene, new PlayerSetup { Settings = budget });
        thrifty.WaitUntilSent();
        for (var purchase = 0; purchase < 3; purchase++)
        {
            thrifty.Data.Save_TZ_Animal(3);
            thrifty.Data.Save_TZ_BuyItem("CASH_01", "$0.99");
        }

        thrifty.Common.Credits += 7;
        thrifty.Data.Save_TZ_Point();
        thrifty.WaitUntil(() => thrifty.Data.IsIdle, "the writes to get through", seconds: 3600);

        Assert.Equal(("3", 5007), (thrifty.Machine.OnServer(AnimalKeys.Key(3), Endpoints.GetAnimal), thrifty.ServerBalance));
    }

    [Fact]
    public void ACoolDownRunsOnTheServerAcrossARestart()
    {
        player.Data.Set_TZ_Time(FreeTurn.Spin);
        player.Restart(QuietScene, whileOff: () => player.Machine.Clock.Advance(TimeSpan.FromHours(1)));
        Assert.InRange(player.Common.StateOf(FreeTurn.Boxes).SecondsLeft, 10798, 10800);
    }

    [Fact]
    public void TheQuitQuestionSavesAndQuits()
    {
        player.Tap(Key.Escape);
        player.Click("OK");
        Assert.True(player.Game.WantsToQuit);
    }

    private void Win(long amount)
    {
        player.Common.Credits += amount;
        player.Data.Save_TZ_Point();
    }
}
