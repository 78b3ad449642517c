/*
 * Drives a simulated player through network cuts, lost answers, refusals, full disks, crashes and
 * damaged files, and checks that credits, purchases, catches and cool-downs are neither lost nor
 * counted twice. The usual path is to set a fault on Network, act through player.Data or the
 * screen, lift the fault, often in the whileOff step of a restart, wait until nothing is left to
 * send, and compare the game's credits with the server's. The shared player starts at 5000
 * credits, and the expected sums count from there. Kept and Purchases read outbox.json and
 * backend.db in the data folder, so they show what is on the disk rather than what the game holds
 * in memory. Tests of the server's budgets run a second player from Thrifty, which they dispose
 * themselves.
 */
using System.Text.Json;
using Dapper;
using Microsoft.Data.Sqlite;
using Tivoran.Game.Keno;
using Tivoran.Game.Kit;
using Tivoran.Playtest.Tours;
using Tivoran.Protocol;

namespace Tivoran.Game.Tests.Core;

/// <summary>No failure of the network or the game may cost, or mint, a credit.</summary>
public sealed class BackendClientTests : IDisposable
{
    /// <summary>
    /// One complete outbox entry on a single line. It is a constant so that the attribute arguments
    /// further down can splice it into whole and cut-off lists.
    /// </summary>
    private const string WholeRecord = """
        {"path": "/Tivoran/save_buy.php", "fields": {"user_name": "PLAYER", "game_point": "5000", "buy_name": "CASH_09", "buy_price": "$1"}}
        """;

    private static readonly string QuietScene = KenoScenes.NameOf(1);

    /// <summary>
    /// The daily bonus is fixed at 1000 so that the bonus tests can expect exact sums, such as 5000
    /// + 30 + 1000 + 4 = 6034.
    /// </summary>
    private readonly Player player = new(QuietScene, new PlayerSetup { Settings = new Dictionary<string, string?> { ["DailyBonus"] = "1000" } });

    public BackendClientTests()
    {
        // What the start itself sends has to be through before the list is cleared; otherwise a
        // late delivery would turn up in the exact lists that tests compare with
        // Network.Delivered.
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
        // The network is cut before the win, so the server still holds 5000 when the game ends. It
        // returns only while the game is off, and 5777 on both sides shows that the next start
        // kept the unsent balance instead of taking the server's.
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
        // The read is asked for behind three waiting writes. It has to end as undelivered within
        // 0.2 seconds, while the writes stay queued and later arrive in the order they were made.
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
        // Credits are raised directly, without Save_TZ_Point, so nothing has been posted yet and
        // only leaving through EXIT can bring the 10 to the server.
        player.Common.Credits += 10;
        player.Click("EXIT");
        player.WaitUntilSent();
        Assert.Equal(5010, player.ServerBalance);

        player.Common.Credits += 5;
        // The settings are emptied while the game is off, so the 5015 cannot come from the local
        // file: quitting must have posted the last 5.
        player.Restart(QuietScene, whileOff: () => File.WriteAllText(Path.Combine(player.Machine.DataPath, "settings.json"), "{}"));
        Assert.Equal(5015, player.Common.Credits);
    }

    [Fact]
    public void ABonusAddsToWhatWasWonBeforeAndWhileItWasFetched()
    {
        // These 30 are not posted before the bonus is asked for, and the 4 are won once the
        // request has arrived. A bonus answer that replaced the balance instead of adding to it
        // would lose one of the two.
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
        // The server carries out the purchase but its answer never comes. The item costs 1000 and
        // 1 is won meanwhile, so one charge gives 5000 - 1000 + 1 = 4001; a second charge would
        // show as 3001. Cancel must still work while the answer is missing.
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
        // Waiting for the delivery makes sure that the server has granted the bonus before the
        // network is cut. The game has seen no answer, yet after the restart both sides must hold
        // 5000 + 1000 + 7 = 6007.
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
        // Restarting the machine directly, with the settings emptied and the network cut, lets the
        // win happen before the game has learned the account's balance. The 7 must then be added
        // to the server's 5000, not replace it.
        player.Machine.Restart(whileOff: () => File.WriteAllText(Path.Combine(player.Machine.DataPath, "settings.json"), "{}"));
        Win(7);
        player.Restart(QuietScene, whileOff: () => Network.IsCut = false);
        Assert.Equal((5007, 5007), (player.Common.Credits, player.ServerBalance));
    }

    [Fact]
    public void ASignInDoesNotOverwriteABalanceThatTheServerRefused()
    {
        // A refusal leaves the two sides apart on purpose: the server stays at 5000, and the
        // sign-in after the restart must not pull the player's 5007 down to it.
        Network.Refuses = Endpoints.SavePoint;
        Win(7);
        player.Restart(QuietScene);
        Assert.Equal((5007, 5000), (player.Common.Credits, player.ServerBalance));
    }

    [Fact]
    public void ABadAddressFailsItsOwnRequestOnly()
    {
        // An address without a host fails as a refusal of this one request. It must not count as a
        // lost connection, so IsReachable stays true.
        var picture = player.Data.Download("http://");
        player.WaitUntilSent();
        Assert.Equal((Delivery.Refused, true), (picture.Outcome, player.Data.IsReachable));
    }

    [Fact]
    public void ARefusedTradeChangesNothing()
    {
        // The player holds none of item 3, so the server refuses the sale; neither the credits nor
        // the count may have moved in advance.
        var sale = player.Data.Save_TZ_SellCollection(3);
        player.WaitUntilSent();
        Assert.Equal((Delivery.Refused, 5000, 0), (sale.Outcome, player.Common.Credits, player.Common.Col_ItemCount[3]));
    }

    [Fact]
    public void ACatchWhoseAnswerIsLostIsSentAgainAndCountedOnce()
    {
        Network.LosesRepliesTo = Endpoints.SaveAnimal;
        player.Data.Save_TZ_Animal(3);
        player.WaitUntil(() => Network.Delivered.Count > 0, "the catch to arrive");
        // Answers are let through again only after the first catch has arrived, so the game has to
        // send it a second time. Two deliveries but a count of 1 show that the server recognises
        // the repeat.
        Network.LosesRepliesTo = null;
        player.WaitUntilSent();
        Assert.Equal([Endpoints.SaveAnimal, Endpoints.SaveAnimal], Network.Delivered);
        Assert.Equal("1", player.Machine.OnServer(AnimalKeys.Key(3), Endpoints.GetAnimal));
    }

    [Fact]
    public void WritesThatTheServerPutsOffForTheDevicesBudgetAreSentLaterAndNoneIsLost()
    {
        // Seven writes follow in quick succession against a burst of two, so the server puts some
        // off. The count of 3 and the balance of 5007 show that the catches and the win survived
        // that.
        using var thrifty = Thrifty(burst: 2, perSecond: 2);
        for (var purchase = 0; purchase < 3; purchase++)
        {
            thrifty.Data.Save_TZ_Animal(3);
            thrifty.Data.Save_TZ_BuyItem("CASH_01", "$0.99");
        }

        thrifty.Common.Credits += 7;
        thrifty.Data.Save_TZ_Point();
        WaitUntilSent(thrifty);

        Assert.Equal(("3", 5007), (thrifty.Machine.OnServer(AnimalKeys.Key(3), Endpoints.GetAnimal), thrifty.ServerBalance));
    }

    [Fact]
    public void AKenoRoundPressedRightAfterA429PlaysAndItsWritesArrive()
    {
        using var thrifty = Thrifty();
        // The condition has a side effect: each time it is checked it sends another name, until
        // the server has put off at least one request. That way the round starts with the budget
        // used up, however fast the test runs.
        thrifty.WaitUntil(
            () =>
            {
                thrifty.Data.Save_TZ_Name();
                return thrifty.Machine.Network.PutOff > 0;
            },
            "a 429");

        // The draw is rigged to make the outcome certain: one round played, at a net cost of 25,
        // takes the balance from 5000 to 4975.
        thrifty.Rig(KenoPlay.Draw());
        thrifty.PlayRound();
        WaitUntilSent(thrifty);
        Assert.Equal((QuietScene, 1, 4975), (thrifty.Top.Name, thrifty.Common.KenoTotalPlay[0], thrifty.ServerBalance));
    }

    [Fact]
    public void AReadBehindAPutOffWriteWaitsItsTurnAndIsAnswered()
    {
        using var thrifty = Thrifty();
        for (var catches = 0; catches < 5; catches++)
        {
            thrifty.Data.Save_TZ_Animal(3);
        }

        // The read has to stay behind the five catches, of which a burst of three lets only part
        // through at once. Answered any earlier, it would report fewer than 5 animals.
        var read = thrifty.Data.Get_TZ_Animal();
        thrifty.WaitUntil(() => read.Outcome is not null, "the read", seconds: 3600);
        Assert.Equal((Delivery.Answered, 5), (read.Outcome, thrifty.Common.AnimalItem[3]));
        // Without this check the test could pass with a budget that was never used up.
        Assert.NotEqual(0, thrifty.Machine.Network.PutOff);
    }

    [Fact]
    public void TestsOfTheConnectionThatArePutOffGoAgainAndAreAnswered()
    {
        using var thrifty = Thrifty(budget: "AddressRequests");
        // ToList sends the five probes once and keeps them. Left lazy, the query would send new
        // probes each time it is enumerated below.
        var probes = Enumerable.Range(0, 5).Select(_ => thrifty.Data.Probe()).ToList();
        thrifty.WaitUntil(() => probes.All(probe => probe.Outcome is not null), "the probes", seconds: 3600);
        Assert.All(probes, probe => Assert.Equal(Delivery.Answered, probe.Outcome));
        Assert.NotEqual(0, thrifty.Machine.Network.PutOff);
    }

    [Fact]
    public void CountedWritesPutOffAtQuittingAreKeptAndArriveInOrderOnceAfterTheNextStart()
    {
        using var thrifty = Thrifty();
        var sent = new List<string>();
        for (var pack = 1; pack <= 5; pack++)
        {
            thrifty.Data.Save_TZ_BuyItem($"CASH_0{pack}", "$0.99");
            thrifty.Data.Save_TZ_Animal(pack);
            // The list alternates product and animal, so even indexes are purchases; the checks
            // below pick them out by that.
            sent.AddRange([$"CASH_0{pack}", AnimalKeys.Key(pack)]);
        }

        var kept = new List<string>();
        // The outbox is read while the game is off, which is the only moment when it shows what
        // quitting left behind and the next start has not yet sent.
        thrifty.Restart(QuietScene, whileOff: () => kept = Kept(thrifty));
        WaitUntilSent(thrifty);

        // At least one write must have been kept, or the test would prove nothing. Those kept must
        // be the tail of what was sent: with 7 kept out of 10, they are the last 7 in their order.
        // Anything else means that a later write overtook an earlier one.
        Assert.InRange(kept.Count, 1, sent.Count);
        Assert.Equal(sent[^kept.Count..], kept);
        Assert.Equal(sent.Where((_, i) => i % 2 == 0), Purchases(thrifty));
        Assert.All(Enumerable.Range(1, 5), animal => Assert.Equal("1", thrifty.Machine.OnServer(AnimalKeys.Key(animal), Endpoints.GetAnimal)));
        Assert.Empty(Kept(thrifty));
    }

    [Fact]
    public void CountedWritesOwedAtACrashArriveOnceAfterTheNextStartAlsoTheOneThatArrivedUnanswered()
    {
        var packs = Enumerable.Range(1, 4).Select(pack => $"CASH_0{pack}").ToList();
        for (var pack = 1; pack <= 4; pack++)
        {
            player.Data.Save_TZ_BuyItem(packs[pack - 1], "$0.99");
            player.Data.Save_TZ_Animal(pack);
        }

        // The first record is stored, and the game dies before it reads the answer.
        player.WaitUntil(() => Network.Delivered.Count > 0, "a record to arrive");
        // The crash leaves the first record on both sides, stored by the server and still owed by
        // the game. It is sent again, and the exact list of four products shows that it was not
        // stored twice.
        player.Restart(QuietScene, crash: true);
        player.WaitUntilSent();

        Assert.Equal(packs, Purchases(player));
        Assert.All(Enumerable.Range(1, 4), animal => Assert.Equal("1", player.Machine.OnServer(AnimalKeys.Key(animal), Endpoints.GetAnimal)));
        Assert.Empty(Kept(player));
    }

    [Fact]
    public void WritesKeptByAnOlderBuildWithoutIdsAreSentOnceWithIdsOfTheirOwn()
    {
        var outbox = Path.Combine(player.Machine.DataPath, "outbox.json");
        const string OldFile = """
            [{"path": "/Tivoran/save_buy.php", "fields": {"user_name": "PLAYER", "game_point": "5000", "buy_name": "CASH_09", "buy_price": "$1"}}]
            """;
        player.Restart(QuietScene, crash: true, whileOff: () => File.WriteAllText(outbox, OldFile));
        player.WaitUntilSent();

        using var database = new SqliteConnection($"Data Source={Path.Combine(player.Machine.DataPath, "backend.db")};Mode=ReadOnly;Pooling=False");
        // QuerySingle throws unless there is exactly one row, so this line checks both that the
        // old record was stored once and that it was given an id of 32 lowercase hex digits.
        Assert.Matches("^[0-9a-f]{32}$", database.QuerySingle<string>("SELECT write_id FROM purchases WHERE product = 'CASH_09'"));
    }

    [Theory]
    [InlineData("cut", 1)]
    [InlineData("refused", 0)]
    [InlineData("hung", 1)]
    [InlineData("answer lost", 1)]
    public void APurchaseRecordThatCouldNotBeSentAtQuittingIsKeptUnlessItWasRefused(string fault, int stored)
    {
        // Each case turns on one of the four faults and leaves the others off, by comparing the
        // name of the fault.
        var path = Endpoints.SaveBuyItem;
        (Network.IsCut, Network.Refuses, Network.Hangs, Network.LosesRepliesTo) =
            (fault == "cut", fault == "refused" ? path : null, fault == "hung" ? path : null, fault == "answer lost" ? path : null);
        player.Data.Save_TZ_BuyItem("CASH_01", "$0.99");
        // Six seconds outlast the 5-second timeout, so in the hung case the first try has already
        // failed by the time the game quits.
        player.Wait(6);
        player.Restart(QuietScene, whileOff: () => (Network.IsCut, Network.Refuses, Network.Hangs, Network.LosesRepliesTo) = (false, null, null, null));
        player.WaitUntilSent();
        // A refusal is final, so that record is dropped and 0 are stored. The other three faults
        // leave the outcome open; the record is kept, sent again and stored once.
        Assert.Equal(stored, Purchases(player).Count);
        Assert.Empty(Kept(player));
    }

    [Fact]
    public void ACountedWriteThatAHungServerNeverAnsweredGoesAgainLessAndLessOftenAndIsStoredOnce()
    {
        Network.Hangs = Endpoints.SaveBuyItem;
        player.Data.Save_TZ_BuyItem("CASH_01", "$0.99");
        // With 5 seconds lost to each timeout, tries begin at about 0, 7, 16, 29 and 50 seconds.
        // The fifth ends at 55, and the longer wait after it carries the sixth past the 60.
        player.Wait(60);
        Assert.Equal(["CASH_01"], Kept(player));

        // Timeouts of 5 seconds, with waits of 2, 4, 8 and 16 seconds between them; at a steady 2 seconds it would be 9.
        Assert.Equal(5, Network.Hung);
        Network.Hangs = null;
        player.WaitUntilSent();
        Assert.Equal(["CASH_01"], Purchases(player));
        Assert.Empty(Kept(player));
    }

    [Fact]
    public void ACatchThatCannotReachAFullDiskIsKeptAndWrittenOnceThereIsRoom()
    {
        // The network stays cut so that the catch cannot leave the game; it can only wait in
        // memory until the disk takes it.
        Network.IsCut = true;
        using (FullDisk.Under(Path.Combine(player.Machine.DataPath, "outbox.json")))
        {
            player.Data.Save_TZ_Animal(2);
            player.Wait(1);
            Assert.Empty(Kept(player));
        }

        // Nothing new is saved here, so the game must try the disk again by itself within these
        // seconds. The crash that follows destroys the copy in memory, and only the one in the
        // outbox can still reach the server.
        player.Wait(3);
        Assert.Equal([AnimalKeys.Key(2)], Kept(player));
        player.Restart(QuietScene, crash: true, whileOff: () => Network.IsCut = false);
        player.WaitUntilSent();
        Assert.Equal("1", player.Machine.OnServer(AnimalKeys.Key(2), Endpoints.GetAnimal));
    }

    [Theory]
    [InlineData("full folder")]
    [InlineData("server down")]
    public void AWriteThatFailsAgainAndAgainIsLoggedWhenItsTroubleBeginsAndWhenItEndsNotAtEachTry(string fault)
    {
        var began = fault == "full folder"
            ? $"Cannot do {Endpoints.SavePoint}: The data folder \"{player.Machine.DataPath}\" is full"
            : $"Cannot send {Endpoints.SavePoint} to the server: Connection refused";
        (Network.FolderIsFull, Network.IsCut) = (fault == "full folder", fault == "server down");
        Win(10);
        player.Wait(10);

        // Reads in the meantime, behind the write and beside it, fail for the same cause.
        player.Data.Get_TZ_Animal();
        player.Data.Download(Endpoints.RankPage);
        player.Wait(50);
        Assert.StartsWith($"Warning: {began}", Assert.Single(Logged(player, "Cannot ")), StringComparison.Ordinal);

        (Network.FolderIsFull, Network.IsCut) = (false, false);
        player.WaitUntilSent();
        Assert.Equal((5010, 5010), (player.Common.Credits, player.ServerBalance));
        var ended = Assert.Single(Logged(player, "The server takes what the game sends again"));
        // The fourth word from the end of "after 30 tries that failed." is the count. Over the 60
        // seconds of trouble, 25 to 35 tries means about one every two seconds, though the log has
        // only one warning.
        Assert.InRange(int.Parse(ended.Split(' ')[^4]), 25, 35);
    }

    /// <summary>
    /// A full folder stops the posts, not the reads: a read answered meanwhile does not end the trouble, only a post that gets
    /// through, so the log tells it once and its end once.
    /// </summary>
    [Fact]
    public void ATroubleEndsWhenWhatMetItGoesThroughNotWhenSomethingElseIsAnswered()
    {
        Network.FolderIsFull = true;
        // The credits are changed without being posted, so each request for the collection has to
        // send the balance first. Two rounds of the loop make the 2 failed tries that the closing
        // line of the log reports.
        player.Common.Credits += 10;
        for (var read = 0; read < 2; read++)
        {
            // The balance goes before the collection and fails, and the collection with it; the read after them is answered.
            var failed = player.Data.Get_TZ_HoldCollection();
            player.WaitUntil(() => failed.Outcome is not null, "the collection");
            var answered = player.Data.Get_TZ_SystemInfo();
            player.WaitUntil(() => answered.Outcome is not null, "the read");
            Assert.Equal(Delivery.Answered, answered.Outcome);
        }

        Assert.Empty(Logged(player, "The server takes what the game sends again"));
        Network.FolderIsFull = false;
        // Asking for the collection again makes the balance go ahead of it once more. This time
        // the post gets through, and that ends the trouble.
        player.Data.Get_TZ_HoldCollection();
        player.WaitUntilSent();
        Assert.Equal(5010, player.ServerBalance);
        Assert.StartsWith($"Warning: Cannot do {Endpoints.SavePoint}: The data folder", Assert.Single(Logged(player, "Cannot ")), StringComparison.Ordinal);
        Assert.EndsWith(
            "The server takes what the game sends again, after 2 tries that failed.",
            Assert.Single(Logged(player, "The server takes what the game sends again")),
            StringComparison.Ordinal);
    }

    /// <summary>
    /// Another program that holds the account's database, here a second connection in an exclusive transaction, is the game's own
    /// server's trouble and not the network's: the player is told which file is held, and what met it goes through once it is free.
    /// </summary>
    [Fact]
    public void ADatabaseHeldByAnotherProgramIsToldByItsCauseAndWhatMetItGoesThroughOnceItIsFree()
    {
        var database = Path.Combine(player.Machine.DataPath, "backend.db");
        // The lock lasts as long as this block: disposing the connection ends the open transaction
        // and frees the file. The read must therefore fail inside the block, and the writes must
        // get through after it.
        using (var other = new SqliteConnection($"Data Source={database};Pooling=False"))
        {
            other.Open();
            other.Execute("BEGIN EXCLUSIVE");
            Win(10);
            player.Data.Save_TZ_Animal(3);
            var read = player.Data.Get_TZ_Animal();
            player.WaitUntil(() => read.Outcome is not null, "the read behind the writes");
            Assert.StartsWith($"The game's own server is busy: its database \"{database}\" is held by another program", read.Trouble, StringComparison.Ordinal);
            // The server did answer, if only to say that it is busy, so the connection still
            // counts as up.
            Assert.True(player.Data.IsReachable);
        }

        player.WaitUntilSent();
        Assert.Equal((5010, 5010), (player.Common.Credits, player.ServerBalance));
        Assert.Equal("1", player.Machine.OnServer(AnimalKeys.Key(3), Endpoints.GetAnimal));
    }

    [Theory]
    [InlineData("outbox.json")]
    [InlineData("settings.json")]
    public void TheWarningOfAFullDataFolderStaysUntilClosedComesAgainOnlyAfterItHadRoomAndTheQuitQuestionSaysSo(string file)
    {
        var full = $"\"{player.Machine.DataPath}\" is full";
        // The second spell shows that the warning is armed again once the folder has had room.
        // Within one spell it must outlive a change of scene, and stay away after OK although the
        // folder is still full.
        for (var spell = 1; spell <= 2; spell++)
        {
            using (FullDisk.Under(Path.Combine(player.Machine.DataPath, file)))
            {
                player.Data.Save_TZ_Animal(2);
                Win(10);
                player.WaitUntil(() => Told(full, "saved as soon as the folder can take them"), "the warning");
                player.Game.Stage.Load(QuietScene);
                player.Wait(1);
                Assert.True(Told(full), "the warning comes again over the scene that replaced it");
                player.Click("OK");
                player.Wait(5);
                Assert.False(Told(full));

                player.Tap(Key.Escape);
                player.WaitUntil(() => Told(full, "not saved yet"), "the quit question to say so");
                player.Click("Cancel");
            }

            // These seconds give the game time to write what it held back, after which the quit
            // question appears in its plain form.
            player.Wait(3);
            player.Tap(Key.Escape);
            player.WaitFor("Do you want to quit?");
            player.Click("Cancel");
        }

        // A crash leaves no chance to save on the way out, so the 5000 + 2 * 10 credits must
        // already have been saved during play.
        player.Restart(QuietScene, crash: true);
        Assert.Equal(5020, player.Common.Credits);
    }

    /// <summary>
    /// The cases are a field of the wrong type, a well-formed entry for another path, text that is
    /// no list, a list that only lacks its end, and one cut inside its second entry. Damage sets
    /// the file aside, while the foreign path is merely not sent. Two identical whole entries count
    /// as two purchases, not as a repeat.
    /// </summary>
    [Theory]
    [InlineData("[{\"path\": \"/Tivoran/save_buy.php\", \"fields\": {\"buy_name\": 3}}]", true, "")]
    [InlineData("[{\"path\": \"//elsewhere/save_buy.php\", \"fields\": {}}]", false, "")]
    [InlineData("\u0000\u00ffnot a list", true, "")]
    [InlineData($"[{WholeRecord}, {WholeRecord}", true, "CASH_09 CASH_09")]
    [InlineData($"[{WholeRecord}, {{\"path\": \"/Tivoran/save_buy.php\", \"fields\": {{\"buy_na", true, "CASH_09")]
    public void OfKeptWritesThatAreDamagedOrGoElsewhereOnlyTheWholeOnesAreSentAndNoneIsFatal(string contents, bool setAside, string sent)
    {
        var outbox = Path.Combine(player.Machine.DataPath, "outbox.json");
        player.Restart(QuietScene, whileOff: () => File.WriteAllText(outbox, contents));
        player.WaitUntilSent();
        Assert.Equal(setAside, File.Exists(outbox + ".damaged-1"));
        // Removing empty entries makes "" mean no products; a plain split would give one empty
        // name.
        var products = sent.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(products.Length, Network.Delivered.Count(path => path.Contains("save_buy", StringComparison.Ordinal)));
        Assert.Equal(products, Purchases(player));
        Assert.Empty(Kept(player));
        Assert.True(player.Common.internet_connect);
    }

    /// <summary>An empty file is damage beside the settings of an account played, and a new file that the first start left without them.</summary>
    [Theory]
    [InlineData("cut in half", true)]
    [InlineData("cut in half, beside its journal", true)]
    [InlineData("garbage", true)]
    [InlineData("garbage, beside a damaged journal", true)]
    [InlineData("empty", true)]
    [InlineData("empty, with no settings", false)]
    [InlineData("gone", false)]
    public void AnAccountFileThatIsDamagedOrLostGivesWayToANewAccountThatStartsFromTheLastBalance(string damage, bool setAside)
    {
        Win(777);
        player.WaitUntilSent();
        var file = Path.Combine(player.Machine.DataPath, "backend.db");
        player.Restart(SceneNames.Lobby, whileOff: () => Damage(file, damage));
        if (setAside)
        {
            player.WaitUntil(() => player.Texts.Any(text => text.Contains("backend.db.damaged-1", StringComparison.Ordinal)), "the message");
        }

        player.WaitUntilSent();
        // The new account takes the last balance from the settings, which gives 5777. With the
        // settings gone as well, it starts at 5000.
        var credits = damage.EndsWith("no settings", StringComparison.Ordinal) ? 5000 : 5777;
        Assert.Equal((credits, credits), (player.Common.Credits, player.ServerBalance));
        // Only the journal that belongs to the cut file is set aside with it under the -wal name.
        // The garbage journal's case ends in "damaged journal", not "its journal", so there the
        // name must be absent.
        Assert.Equal((setAside, damage.EndsWith("its journal", StringComparison.Ordinal)), (File.Exists(file + ".damaged-1"), File.Exists(file + ".damaged-1-wal")));
    }

    [Fact]
    public void ACoolDownRunsOnTheServerAcrossARestart()
    {
        player.Data.Set_TZ_Time(FreeTurn.Spin);
        player.Restart(QuietScene, whileOff: () => player.Machine.Clock.Advance(TimeSpan.FromHours(1)));
        // Spin's cool-down is read through Boxes. An hour of its 14400 seconds passed while the
        // game was off, leaving 10800, with 2 seconds allowed for the restart.
        Assert.InRange(player.Common.StateOf(FreeTurn.Boxes).SecondsLeft, 10798, 10800);
    }

    [Fact]
    public void ACoolDownCountsFromWhenItsTurnWasTakenThoughTheServerHearsOfItLater()
    {
        Network.FolderIsFull = true;
        player.Data.Set_TZ_Time(FreeTurn.Spin);
        player.Wait(60);
        Network.FolderIsFull = false;
        player.WaitUntilSent();
        player.Restart(QuietScene);
        // The server hears of the turn about 60 seconds late. Counted from its arrival, almost the
        // whole period would be left; counted from the turn itself, about 60 seconds are already
        // gone.
        Assert.InRange(player.Common.StateOf(FreeTurn.Boxes).SecondsLeft, FreeTurn.Spin.Period - 62, FreeTurn.Spin.Period - 59);
    }

    [Fact]
    public void TheQuitQuestionSavesAndQuits()
    {
        player.Tap(Key.Escape);
        player.Click("OK");
        Assert.True(player.Game.WantsToQuit);
    }

    /// <summary>A game held to a burst of three, refilled once a second, as the server counts in real time: by default, of its device's writes.</summary>
    private static Player Thrifty(int burst = 3, int perSecond = 1, string budget = "DeviceWrites")
    {
        // The budget's name becomes the prefix of both keys, so the defaults give
        // DeviceWrites:Burst = 3 and DeviceWrites:PerSecond = 1.
        var settings = new Dictionary<string, string?> { [$"{budget}:Burst"] = $"{burst}", [$"{budget}:PerSecond"] = $"{perSecond}" };
        var thrifty = new Player(QuietScene, new PlayerSetup { Settings = settings });
        thrifty.WaitUntilSent();
        return thrifty;
    }

    /// <summary>
    /// The limit is wide because writes that were put off leave only as fast as the server refills
    /// its budget.
    /// </summary>
    private static void WaitUntilSent(Player thrifty) => thrifty.WaitUntil(() => thrifty.Data.IsIdle, "the writes to get through", seconds: 3600);

    /// <summary>The products and animals that the data folder keeps for the server, in order.</summary>
    private static List<string> Kept(Player player)
    {
        var file = Path.Combine(player.Machine.DataPath, "outbox.json");
        // A missing file counts as nothing kept. First throws on an entry with neither of the two
        // fields, so call this only when the outbox holds purchases and catches alone.
        return !File.Exists(file) ? [] :
        [
            .. JsonElement.Parse(File.ReadAllBytes(file)).EnumerateArray()
                .Select(write => write.GetProperty("fields").EnumerateObject().First(field => field.Name is "buy_name" or "animal_type").Value.GetString()!),
        ];
    }

    /// <summary>The products of the purchase records that the server has stored, in order.</summary>
    private static List<string> Purchases(Player player)
    {
        // Opened for reading only and without pooling, so the check cannot change the account and
        // leaves no handle on the file once it returns.
        using var database = new SqliteConnection($"Data Source={Path.Combine(player.Machine.DataPath, "backend.db")};Mode=ReadOnly;Pooling=False");
        return [.. database.Query<string>("SELECT product FROM purchases ORDER BY rowid")];
    }

    private static void Damage(string file, string how)
    {
        // The words at the start and end of the case's name choose the steps, so the names in the
        // test's attributes must keep them. The order matters too: the journal is copied first,
        // the file damaged next and the journal put back last.
        if (how.EndsWith("its journal", StringComparison.Ordinal))
        {
            // As a crash leaves it, the last commit only in the journal, and the file long enough that a cut leaves the journal out.
            using (var database = new SqliteConnection($"Data Source={file};Pooling=False"))
            {
                database.Open();
                database.Execute("""
                    PRAGMA journal_mode = WAL;
                    CREATE TABLE notes (note TEXT);
                    WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 2000) INSERT INTO notes SELECT printf('%500d', i) FROM n;
                    PRAGMA wal_checkpoint(TRUNCATE);
                    INSERT INTO notes VALUES ('last');
                    """);
                // The copy is taken while the connection is open, because SQLite folds the journal
                // into the database and deletes it when the last connection closes.
                File.Copy(file + "-wal", file + ".journal");
            }
        }

        // Measured only now, since the rows added for the journal case have made the file longer.
        var length = new FileInfo(file).Length;
        if (how.StartsWith("cut in half", StringComparison.Ordinal))
        {
            using var cut = new FileStream(file, FileMode.Open);
            cut.SetLength(length / 2);
        }

        if (how.EndsWith("its journal", StringComparison.Ordinal))
        {
            File.Move(file + ".journal", file + "-wal");
        }
        else if (how.EndsWith("journal", StringComparison.Ordinal))
        {
            // This branch is reached only by the damaged journal, as "its journal" is caught
            // above. Both side files are filled with bytes that are no valid journal or index.
            File.WriteAllBytes(file + "-wal", [.. Enumerable.Repeat((byte)'W', 8192)]);
            File.WriteAllBytes(file + "-shm", [.. Enumerable.Repeat((byte)'S', 32768)]);
        }

        if (how.StartsWith("garbage", StringComparison.Ordinal))
        {
            // The length stays as it was, so only the contents give the damage away.
            File.WriteAllBytes(file, [.. Enumerable.Repeat((byte)'Z', (int)length)]);
        }
        else if (how.StartsWith("empty", StringComparison.Ordinal))
        {
            File.WriteAllBytes(file, []);
        }

        if (how.EndsWith("no settings", StringComparison.Ordinal))
        {
            // The backup has to go too, or the last balance could still be found in it.
            File.Delete(Path.Combine(Path.GetDirectoryName(file)!, "settings.json"));
            File.Delete(Path.Combine(Path.GetDirectoryName(file)!, "settings.json.bak"));
        }
        else if (how == "gone")
        {
            File.Delete(file);
        }
    }

    /// <summary>The lines of the game's log that hold the words, without their time.</summary>
    private static List<string> Logged(Player player, string words) =>
        [.. GameLog.Lines(player.Machine.DataPath).Where(line => line.Contains(words, StringComparison.Ordinal))];

    /// <summary>
    /// Raises the credits and posts them at once. Tests that need credits the server has not been
    /// told of change Common.Credits directly instead.
    /// </summary>
    private void Win(long amount)
    {
        player.Common.Credits += amount;
        player.Data.Save_TZ_Point();
    }

    /// <summary>
    /// One text on the screen must hold all the words: the path in one message and "not saved yet"
    /// in another do not count.
    /// </summary>
    private bool Told(params string[] words) => player.Texts.Any(text => words.All(word => text.Contains(word, StringComparison.Ordinal)));
}
