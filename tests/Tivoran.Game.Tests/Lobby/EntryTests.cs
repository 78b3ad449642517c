/*
 * Plays whole games against a simulated machine to check how the lobby signs in, lets a player
 * into a game, and behaves when the network, the disk or the server fails. A test builds a Player,
 * sets a fault on its network or data folder, clicks through the screens, and reads back the
 * texts, the credits and the server's balance. Faults that must hit the start-up are set before
 * the sign-in, often in the whileOff step of a restart; later ones are set just before the click
 * that should meet them. The last tests run a real backend in a temporary folder, and Answered
 * gathers the messages on screen.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using Tivoran.Game.Kit;
using Tivoran.Game.Lobby;
using Tivoran.Game.Tests.Core;
using Tivoran.Playtest.Tours;
using Tivoran.Protocol;
using Tivoran.Server;

namespace Tivoran.Game.Tests.Lobby;

/// <summary>Signing in, getting into a game, and getting over a lost network.</summary>
public sealed class EntryTests
{
    /// <summary>
    /// Told when a sign-in fails, and also when a round's posts are lost and PLAY is pressed again.
    /// A request that fails in the lobby or at a game's door shows GameScene.NoConnection instead,
    /// so the tests must not swap the two.
    /// </summary>
    private const string SignInFailed = "Internet connection failed.\nPlease, check internet and try again.";
    private const string Room = "Room12_Scene";

    [Fact]
    public void TheErrorsOkTriesARefusedSignInAgain()
    {
        using var player = new Player();
        // The refusal is set while the game is off, because the start itself makes the request.
        player.Restart(whileOff: () => player.Machine.Network.Refuses = Endpoints.GetPoint);
        player.WaitFor(SignInFailed);
        // The refusal must be lifted before OK, since OK starts the next attempt at once.
        player.Machine.Network.Refuses = null;
        player.Click("OK");
        player.WaitUntil(() => player.Common.internet_connect, "the sign-in");
    }

    [Fact]
    public void ComingBackShowsTheSamePageWithoutAnotherSignIn()
    {
        using var player = new Player();
        player.Enter(Room);
        // Forgets the requests of the first sign-in, so that the check below sees just what EXIT
        // causes.
        player.Machine.Network.Delivered.Clear();
        player.Click("EXIT");

        player.WaitForControl(Room);
        // Lets queued posts go out first; otherwise a late sign-in request could be missed by the
        // check.
        player.WaitUntilSent();
        Assert.True(player.Sees("5,000"));
        Assert.Empty(player.Machine.Network.Delivered.Intersect([Endpoints.GetPoint, Endpoints.GetSystemInfo]));
    }

    [Fact]
    public void ThePokerButtonsChooseTheirVariants()
    {
        // The mode numbers in the order of the tiles on the shelf. The order departs from the
        // numbers after the ninth tile: position 12 holds mode 9, so a game that took the position
        // for the mode would open the wrong variant. The click on tiles[12] below tests such a
        // place.
        int[] modes = [0, 1, 2, 3, 4, 5, 6, 7, 8, 12, 10, 13, 9, 14, 11, 15];
        var tiles = Shelf.All.Single(shelf => shelf.Title == "VIDEO POKER").Tiles;
        Assert.Equal(modes, tiles.Select(tile => (int)tile.Mode!));

        using var player = new Player();
        player.ClickTile(tile => tile == tiles[12]);
        Assert.Equal(PokerMode.DOUBLE_DOUBLE_BONUS_POKER_MODE, player.Common.PokerMode);
    }

    [Fact]
    public void AFailedEntryTellsThePlayerAndTheLobbyRecoversByItself()
    {
        // An amount other than the usual 5,000, so the last check can tell kept credits from a
        // fresh account.
        using var player = new Player(setup: new PlayerSetup { Credits = 777 });
        player.Enter(SceneNames.Lobby);
        // Cut after the lobby is up, so the entry is what fails and not the first sign-in.
        player.Machine.Network.IsCut = true;
        player.Click("Room1_Scene");
        player.WaitFor(GameScene.NoConnection);
        player.Click("OK");
        // Ten seconds without a network must not count as a recovery; the flag has to stay down
        // until a sign-in really succeeds.
        player.Wait(10);
        Assert.False(player.Common.internet_connect);

        player.Machine.Network.IsCut = false;
        // Nothing is clicked between the repair and this wait, so the sign-in can come just from
        // the lobby's own retry.
        player.WaitUntil(() => player.Common.internet_connect, "the second sign-in", seconds: 5);
        player.Enter("Room1_Scene");
        Assert.Equal(777, player.Common.Credits);
    }

    [Fact]
    public void ASecondSignInEndsItsLoadingMarkAndSetsTheVariant()
    {
        using var player = new Player(setup: new PlayerSetup { Variant = 3 });
        player.Enter(Room);
        // Drops the signed-in flag by hand while the network still works, so that leaving the room
        // leads to a second sign-in that succeeds.
        player.Common.internet_connect = false;
        player.Click("EXIT");

        // A click on FreeTurn is possible once nothing covers the lobby, which shows that the
        // loading mark has gone.
        player.WaitForControl("FreeTurn", seconds: 2);
        Assert.True(player.Common.internet_connect);
        Assert.True(player.Sees("SHOOTOUT"));
    }

    [Fact]
    public void AResumeChangesTheVariantButRepeatsNoNotice()
    {
        using var player = new Player(setup: LobbyPlay.With("LobbyVariants=2,7", "Notice=true"));
        player.Enter(SceneNames.Lobby);
        // Either of the two variants may come first, so the test notes which one is up and expects
        // the other after the resume.
        var wasChristmas = player.Sees("CHRISTMAS GIFT");
        player.Machine.Clock.Advance(TimeSpan.FromHours(4));
        player.Game.Resume();

        player.WaitFor(wasChristmas ? "PIANO" : "CHRISTMAS GIFT", seconds: 2);
        // Gives a repeated notice time to appear; without the wait, the check for its Okay button
        // could pass too early.
        player.Wait(1);
        // The level shows with PIANO but not with CHRISTMAS GIFT. If Christmas was up first, PIANO
        // is up now and LEVEL 1 must be seen; otherwise it must not.
        Assert.Equal(wasChristmas, player.Sees("LEVEL 1"));
        Assert.False(player.CanClick("Okay"));
    }

    [Theory]
    [InlineData(Endpoints.GetPoint)]
    [InlineData(Endpoints.GetSystemInfo)]
    public void AfterAFailedStartAnEntrySignsInFirst(string lost)
    {
        using var player = new Player();
        player.Enter(SceneNames.Lobby);
        (player.Common.LEVEL_MY, player.Common.LEVEL_MY_POINT) = (7, 123);
        // Writes the level to the store, because the restart below keeps just what was saved.
        player.Data.Save_TZ_MyLevel();
        // Either of the two sign-in requests can lose its reply, and the start must count as
        // failed in both cases.
        player.Restart(whileOff: () => player.Machine.Network.LosesRepliesTo = lost);
        player.WaitFor(SignInFailed);
        player.Click("OK");

        // The replies are still being lost, so this entry tries the sign-in, fails and leaves the
        // player in the lobby.
        player.Click("Room1_Scene");
        player.WaitFor(GameScene.NoConnection);
        player.Click("OK");
        player.Machine.Network.LosesRepliesTo = null;
        player.Click("Room1_Scene");
        player.WaitForControl("PLAY");
        // The failed sign-ins in between must not have reset the saved level or its points.
        Assert.Equal((7, 123), (player.Common.LEVEL_MY, player.Common.LEVEL_MY_POINT));
    }

    [Theory]
    [InlineData("/Tivoran/Image/testImage_3.jpg", null)]
    [InlineData(Endpoints.GetBonusCash, "GET NOW")]
    [InlineData("/Tivoran/MatchMini/image_item3.png", "FreeTurn")]
    [InlineData(Endpoints.GetBankCash, "Bank")]
    public void NoLostReplyLeavesTheLoadingMarkUp(string lost, string? button)
    {
        // Variant 4 makes FreeTurn the match game, which asks for the card picture in the third
        // case. The daily bonus brings up GET NOW and its picture at the start.
        using var player = new Player(setup: LobbyPlay.With("DailyBonus=1000") with { Variant = 4 });
        player.Machine.Network.LosesRepliesTo = lost;
        // Without a button, the lost picture is the one asked for at the start, so there is
        // nothing to click.
        if (button is not null)
        {
            // GET NOW is offered right after the start, before the test enters the lobby; the
            // other buttons belong to the lobby itself.
            if (button != "GET NOW")
            {
                player.Enter(SceneNames.Lobby);
            }

            player.Click(button);
        }

        player.WaitFor(GameScene.NoConnection, seconds: 10);
        player.Click("OK");
        // Settings can be clicked just when neither a loading mark nor a message lies over the
        // lobby.
        Assert.True(player.CanClick("Settings"));
    }

    [Theory]
    [InlineData("GET NOW", true)]
    [InlineData("GET NOW", false)]
    [InlineData("FreeTurn", true)]
    [InlineData("FreeTurn", false)]
    [InlineData("PLAY", true)]
    [InlineData("PLAY", false)]
    public void AFullDataFolderIsToldAsSuchWhereALostConnectionWouldBeAndThePlayerStaysWhereTheyAre(string button, bool full)
    {
        using var player = new Player(setup: LobbyPlay.With("DailyBonus=1000") with { Variant = 4 });
        // Where the player stands when the fault strikes, and where a full folder must leave them.
        var scene = button == "PLAY" ? Room : SceneNames.Lobby;
        if (button != "GET NOW")
        {
            player.Enter(scene);
        }

        player.WaitForControl(button);
        var network = player.Machine.Network;
        // With a full folder, the file on the player's side and the network's folder both run out
        // of room. With a lost connection the disk is null, which a using declaration accepts, and
        // the network is cut instead, so one fault is tested at a time.
        using var disk = full ? FullDisk.Under(Path.Combine(player.Machine.DataPath, "settings.json")) : null;
        (network.FolderIsFull, network.IsCut) = (full, !full);
        player.Click(button);
        // PLAY gets 20 seconds so that the round can run to its end; the other buttons answer
        // within 3.
        player.Wait(button == "PLAY" ? 20 : 3);
        // Closes the messages just in the full case. With a lost connection they stay up, and the
        // text is read as it stands.
        var said = Answered(player, full);
        if (button == "PLAY" && player.CanClick("PLAY"))
        {
            // A round's posts go unseen, so a lost connection shows at the next PLAY.
            player.Click("PLAY");
            player.Wait(3);
        }

        said += Answered(player, full);
        if (full)
        {
            Assert.Contains($"The data folder \"{player.Machine.DataPath}\" is full", said, StringComparison.Ordinal);
            Assert.DoesNotContain("connection", said, StringComparison.Ordinal);
            Assert.True(player.Common.internet_connect);
        }
        else
        {
            // A lost connection sends a player in a room back to the lobby, so the expected scene
            // changes here; a full folder leaves them in the room.
            Assert.Contains(button == "PLAY" ? SignInFailed : GameScene.NoConnection, said, StringComparison.Ordinal);
            scene = SceneNames.Lobby;
        }

        // The first scene is the one the player is in; popups are stacked after it.
        Assert.Equal(scene, player.Game.Stage.Scenes[0].Name);
    }

    /// <summary>
    /// A backend inside that cannot start is no lost connection: the sign-in and a game's door both say why. A folder full at start
    /// is told as a folder that fills in play is, and a database from a newer game by its own words; the file stays as it was.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABackendInsideThatCannotStartSaysWhyAndNotThatTheConnectionFailed(bool full)
    {
        using var player = new Player();
        var folder = player.Machine.DataPath;
        var database = Path.Combine(folder, "backend.db");
        // Both causes are laid down while the game is off, since the backend opens its database
        // during the start.
        player.Restart(whileOff: () =>
        {
            if (full)
            {
                // A first start, on a disk with no room for the new account's file.
                Array.ForEach(Directory.GetFiles(folder, "*.*"), File.Delete);
                // On Linux, a write to /dev/full fails for lack of space, so the database cannot
                // be created although the folder itself has room.
                File.CreateSymbolicLink(database, "/dev/full");
            }
            else
            {
                // Without pooling, the connection lets go of the file when it is disposed, before
                // the game starts again.
                using var newer = new SqliteConnection($"Data Source={database};Pooling=False");
                // A version higher than the game knows marks the database as one from a newer
                // game.
                newer.Execute("INSERT INTO schema_versions VALUES (99)");
            }
        });
        var told = full ? $"The data folder \"{folder}\" is full" : "The game's own server cannot start: The database has schema version 99";
        player.WaitUntil(() => player.Texts.Any(text => text.StartsWith(told, StringComparison.Ordinal)), "the cause");
        // The sign-in's message must be closed here. If it stayed up, the second reading would
        // count it again and the door's own message would go untested.
        var said = Answered(player, closing: true);
        player.Click("Room1_Scene");
        player.Wait(3);
        said += Answered(player, closing: false);

        // Splitting at a text gives one part more than the times it occurs: two occurrences give
        // three parts. The two are the sign-in's message and the door's.
        Assert.Equal(2, said.Split(told).Length - 1);
        // The first letter is left out so that "Internet" and "internet" are both caught.
        Assert.DoesNotContain("nternet", said, StringComparison.Ordinal);
        // A database that cannot be opened for these causes must not be set aside as a damaged
        // one.
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));

        // The log tells the cause once in a line, and as no send that failed.
        var logged = GameLog.Lines(folder).Where(line => line.Contains(told, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(logged);
        // Two parts mean that the cause stands once in the line; a cause wrapped in a copy of
        // itself would give three.
        Assert.All(logged, line => Assert.Equal(2, line.Split(told).Length));
        Assert.DoesNotContain(logged, line => line.Contains("send", StringComparison.Ordinal));
    }

    [Fact]
    public void ABonusThatAFullFolderKeptFromTheServerIsToldInOneBoxAndOfferedAgainOnceThereIsRoom()
    {
        using var player = new Player(setup: LobbyPlay.With("DailyBonus=1000") with { Variant = 4 });
        player.WaitForControl("GET NOW");
        // The disk is full just inside this block, and the end of the block gives the room back.
        // The network's folder is freed separately afterwards.
        using (FullDisk.Under(Path.Combine(player.Machine.DataPath, "settings.json")))
        {
            player.Machine.Network.FolderIsFull = true;
            player.Click("GET NOW");
            player.Wait(3);

            // No credits changed, so there are none to be kept.
            Assert.Equal([SceneNames.Lobby, SceneNames.Popup], player.Game.Stage.Scenes.Select(scene => scene.Name));
            // Closing the box matters for the next check: GET NOW could not be clicked under it
            // anyway.
            Assert.StartsWith($"The data folder \"{player.Machine.DataPath}\" is full", Answered(player, closing: true), StringComparison.Ordinal);
            player.Wait(5);
            Assert.False(player.CanClick("GET NOW"), "offered again while the folder is full");
            // The quit question shows that the lobby still takes keys while the bonus is held
            // back.
            player.Tap(Key.Escape);
            player.WaitFor("Do you want to quit?");
            player.Click("Cancel");
        }

        player.Machine.Network.FolderIsFull = false;
        // The offer must come back without a click, once both the disk and the network's folder
        // have room.
        player.WaitForControl("GET NOW", seconds: 10);
        player.Click("GET NOW");
        player.WaitFor("You're received bonus.\nThank you.");
        // 5,000 at the start and 1,000 of bonus: the attempt that failed must not have been paid
        // as well.
        Assert.Equal((6000, 6000), (player.Common.Credits, player.ServerBalance));
    }

    [Theory]
    [InlineData("/Tivoran/Image/testImage_3.jpg", null, "GET NOW")]
    [InlineData("/Tivoran/MatchMini/image_item3.png", "FreeTurn", "START")]
    public void APictureThatTheHostLacksGivesWayToAStandIn(string refused, string? button, string shown)
    {
        using var player = new Player(setup: LobbyPlay.With("DailyBonus=1000") with { Variant = 4 });
        player.Machine.Network.Refuses = refused;
        if (button is not null)
        {
            player.Enter(SceneNames.Lobby);
            player.Click(button);
        }

        player.WaitForControl(shown, seconds: 10);
        Assert.True(player.Common.internet_connect);
    }

    /// <summary>
    /// A shared server that cannot do something just now says why, which is no lost connection: the bonus's picture gives way to a
    /// stand-in, and a bonus that the server could not pay is told as such and offered again. The player stays signed in, and is paid once.
    /// </summary>
    [Theory]
    [InlineData("/Tivoran/Image/testImage_3.jpg", Faults.PictureUnpainted)]
    [InlineData(Endpoints.GetBonusCash, Faults.DatabaseBusy)]
    public async Task ASharedServerThatCannotDoSomethingJustNowIsNoLostConnectionAndPaysTheBonusOnce(string path, string cause)
    {
        // The shared server keeps its database apart from the player's data folder. The player and
        // then the server are disposed on leaving the try block, so the files are closed before
        // the folder is deleted.
        var folder = Directory.CreateTempSubdirectory("tivoran-shared-");
        try
        {
            await using var server = await Backend.StartAsync(new BackendOptions { Database = Path.Combine(folder.FullName, "shared.db") });
            using var player = new Player(setup: new PlayerSetup { Server = server.Address });
            // Set before GET NOW is up, so that the bonus's picture meets the fault on its way.
            player.Machine.Network.Unavailable = (path, cause);
            player.WaitForControl("GET NOW", seconds: 10);
            if (path != Endpoints.GetBonusCash)
            {
                // The stand-in tells what the picture would have shown.
                player.WaitFor("DAILY BONUS");
            }

            player.Click("GET NOW");
            if (path == Endpoints.GetBonusCash)
            {
                player.WaitFor(SharedBackend.Unavailable(cause)!);
                // Cleared before OK, so that the bonus can be offered and paid again.
                player.Machine.Network.Unavailable = null;
                player.Click("OK");
                player.WaitForControl("GET NOW", seconds: 10);
                player.Click("GET NOW");
            }

            player.WaitFor("You're received bonus.\nThank you.");
            Assert.True(player.Common.internet_connect);
            // The claim that failed and the one that went through add up to one bonus: 5,000 +
            // 1,000.
            Assert.Equal((6000, 6000), (player.Common.Credits, player.ServerBalance));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A shared server whose database another program holds waits for it, and then answers that it is busy: the game waits longer
    /// than that, so the sign-in and the daily bonus both tell the server's trouble and not a lost connection, and go through once
    /// the database is free.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASharedServerWhoseDatabaseIsHeldSaysItIsBusyRatherThanLost(bool signedIn)
    {
        var folder = Directory.CreateTempSubdirectory("tivoran-shared-");
        try
        {
            var database = Path.Combine(folder.FullName, "shared.db");
            await using var server = await Backend.StartAsync(new BackendOptions { Database = database });
            using var other = new SqliteConnection($"Data Source={database};Pooling=False");
            other.Open();
            // Taken before the player exists, the lock makes the sign-in itself wait and fail.
            // SQLite lets one connection hold an exclusive lock, so the server cannot write until
            // the rollback.
            if (!signedIn)
            {
                other.Execute("BEGIN EXCLUSIVE");
            }

            using var player = new Player(setup: new PlayerSetup { Server = server.Address });
            // Here the sign-in is let through first, and the lock is taken just before the bonus
            // is claimed.
            if (signedIn)
            {
                player.WaitForControl("GET NOW", seconds: 10);
                other.Execute("BEGIN EXCLUSIVE");
                player.Click("GET NOW");
            }

            player.WaitFor(SharedBackend.Unavailable(Faults.DatabaseBusy)!, seconds: 10);
            // A busy server must leave the sign-in as it was: still signed in during the claim,
            // and not yet signed in at the start.
            Assert.Equal(signedIn, player.Common.internet_connect);
            // The lock must go before OK, because OK leads to the next attempt.
            other.Execute("ROLLBACK");
            player.Click("OK");
            if (signedIn)
            {
                player.WaitForControl("GET NOW", seconds: 10);
                player.Click("GET NOW");
                player.WaitFor("You're received bonus.\nThank you.");
            }

            player.WaitUntil(() => player.Common.internet_connect, "the sign-in", seconds: 10);
            // The bonus is claimed just in the signed-in case, which gives 5,000 + 1,000; the
            // other case ends with the opening balance.
            Assert.Equal(signedIn ? 6000 : 5000, player.ServerBalance);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>What the messages up say; with <paramref name="closing"/>, each is closed by its OK.</summary>
    private static string Answered(Player player, bool closing)
    {
        // Reads the texts before any click, since closing a box takes its words away.
        var said = string.Join(" | ", player.Texts);
        // Closing one message may bring up another, so the texts are read again after each OK
        // until none is left. A text that stays on screen is added again each time, which matters
        // to a caller that counts occurrences.
        while (closing && player.CanClick("OK"))
        {
            player.Click("OK");
            player.Wait(1);
            said += " | " + string.Join(" | ", player.Texts);
        }

        return said;
    }
}
