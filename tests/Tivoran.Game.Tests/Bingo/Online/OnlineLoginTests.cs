/*
 * Types logins at the choice of rooms and checks when the rooms open. One test runs through a
 * table of texts; the other follows a single name as it grows and shrinks, then enters a room with
 * it.
 */
using Tivoran.Game.Bingo;
using Tivoran.Game.Bingo.Online;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.Bingo.Online;

/// <summary>The login on the choice of rooms: the rooms open to one of more than three UTF-16 units, checked every frame.</summary>
public class OnlineLoginTests
{
    private const string Hint = "Type at least 4 letters to play";

    [Fact]
    public void TheLoginIsCountedInUtf16Units()
    {
        (string Login, bool Opens)[] logins =
        [
            ("abc", false), ("abcd", true), ("   ", false), ("    ", true),
            ("a😀", false), ("😀😀", true), ("e\u0301e\u0301", true), ("", false),
        ];
        using var player = new Player(BingoScenes.Bingo90);
        player.Click("Login");

        foreach (var (login, opens) in logins)
        {
            player.Retype(login);
            player.Frame();
            Assert.True(player.Find<TextField>("Login").Text == login, login);
            Assert.True((opens, !opens) == (player.CanClick(BingoParty.Room), player.Sees(Hint)), login);
        }
    }

    [Fact]
    public void AShortNameKeepsTheRoomsShutFromTheFirstFrameUntilTheLoginIsLengthened()
    {
        using var player = new Player(BingoScenes.Bingo90);
        Assert.Equal("PLAYER", player.Find<TextField>("Login").Text);
        player.Common.USER_NAME = "Amy";
        player.Open(BingoScenes.Bingo90);
        Assert.Equal("Amy", player.Find<TextField>("Login").Text);
        player.ClickAt(BingoParty.Room);
        Assert.Empty(player.All<TableManager>());

        player.Click("Login");
        player.Type("a");
        // The fourth letter is typed, but the rooms stay shut until the next frame checks the
        // length.
        Assert.False(player.CanClick(BingoParty.Room));
        player.Frame();
        Assert.True(player.CanClick(BingoParty.Room));
        player.Type("😀");
        player.Tap(Key.Backspace);
        Assert.True(player.CanClick(BingoParty.Room));
        // The first Backspace must have removed the emoji whole, leaving the four units of Amya.
        // Had it taken half, this one would still leave four and the room open.
        player.Tap(Key.Backspace);
        Assert.False(player.CanClick(BingoParty.Room));

        player.Type("a");
        player.Frame();
        player.Click(BingoParty.Room);
        player.WaitFor("GOOD LUCK");
        Assert.True(player.Sees("Amy"));
    }
}
