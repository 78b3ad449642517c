/*
 * Drives the lobby's panels as a player would and compares the result on screen, in the client's
 * shared state and on the backend. Tests that click make their own Player, with a setup from
 * LobbyPlay.With or PlayerSetup where the panel depends on it, then find controls by name or
 * label. Requests take time to arrive, so a wait comes before a server value is read. A restart in
 * the middle of a test shows what was really saved.
 */
using Tivoran.Game.Kit;
using Tivoran.Game.Lobby;
using Tivoran.Playtest.Tours;
using Tivoran.Protocol;

namespace Tivoran.Game.Tests.Lobby;

public sealed class PanelTests
{
    [Fact]
    public void TheServerGetsToSayOneThing()
    {
        using var player = new Player();
        (string Version, int Notice, int Bonus, int MoreApps, Offer? Chosen)[] cases =
        [
            ("1009", 1, 1, 1, Offer.Update), ("1007", 1, 1, 1, null), ("next", 1, 1, 1, null),
            ("1008", 1, 1, 1, Offer.Notice), ("1008", 0, 1, 1, Offer.Bonus), ("1008", 0, 0, 1, Offer.MoreApps), ("1008", 0, 0, 0, Offer.Review),
        ];
        var common = player.Common;
        common.APP_REVIEW_DB = 1;
        // Choose reads its input from the shared state, so each row is written there first.
        // Version 1009 wins over the flags, 1007 and unreadable text give no offer, and at 1008
        // the flags are tried in the order notice, bonus, more apps. With all three at 0 only the
        // review flag, set once above, is left.
        Assert.All(cases, each =>
        {
            (common.APP_VERSION_DB, common.APP_NOICE_DB, common.APP_BONUS_DB, common.APP_MOREAPP_DB, _) = each;
            Assert.Equal(each.Chosen, VersionCheck.Choose(common));
        });
    }

    [Theory]
    [InlineData("DailyBonus=1000", "GET NOW", 6000, null)]
    [InlineData("OfferReview=true", "Rate now", 5100, "https://store.test/")]
    [InlineData("OfferMoreApps=true", "GO", 5000, "https://more.test/")]
    public void AnOfferIsFollowedPostedAndNotMadeAgain(string offer, string button, long balance, string? link)
    {
        using var player = new Player(setup: LobbyPlay.With(offer, "StoreLink=https://store.test/", "PublisherLink=https://more.test/"));
        player.Click(button);
        player.Wait(1);
        // From the starting 5000 credits the bonus adds the configured 1000, the review adds 100
        // and the visit to more apps adds nothing.
        Assert.Equal((balance, balance), (player.Common.Credits, player.ServerBalance));
        // SingleOrDefault also fails if a link was opened twice; the bonus opens none and gives
        // null.
        Assert.Equal(link, player.Machine.Recorder.Links.SingleOrDefault());

        player.Restart();
        player.Wait(1);
        // An offer made again would cover the lobby, so a reachable Settings button shows that
        // there is none.
        Assert.True(player.CanClick("Settings"));
    }

    [Fact]
    public void AnItemIsChargedOnceSellsForHalfAndImpossibleTradesAreRefused()
    {
        // This is exactly the price of item 3: buying it leaves 0, and selling it brings back
        // half, 500.
        using var player = new Player(setup: new PlayerSetup { Credits = 1000 });
        player.Click("COLLECTION");
        Refused("Button_Sell_3", "You have nothing\nto sell");
        Trade("Button_Buy_3", "BUY", balance: 0, held: 1);
        Refused("Button_Buy_13", GameScene.NotEnoughCash);
        Trade("Button_Sell_3", "SELL", balance: 500, held: 0);
        // The holding is set to the limit directly, so the next refusal comes from the count and
        // not from the balance.
        player.Common.Col_ItemCount[13] = CollectionPrices.MostHeld;
        Refused("Button_Buy_13", "You cann't buy more than 100");
        Assert.Contains(("Collect_Buy", "diamond(1,000)", "0"), player.Machine.Recorder.Events);

        void Refused(string button, string message)
        {
            // The message has to be closed with OK, or it would cover the button that the next
            // step clicks.
            player.Click(button);
            player.WaitFor(message, seconds: 1);
            player.Click("OK");
        }

        // The balance and the count are totals after the trade, not changes, and the count is read
        // for item 3 only.
        void Trade(string button, string confirm, long balance, int held)
        {
            player.Click(button);
            player.Click(confirm);
            player.Wait(1);
            Assert.Equal((balance, balance, held), (player.Common.Credits, player.ServerBalance, player.Common.Col_ItemCount[3]));
        }
    }

    /// <summary>
    /// With its markup the first name has 3 + 3 + 4 + 1 + 8 + 1 = 20 characters and is kept as
    /// typed; one more exclamation mark makes 21 and is refused. A zero-width space, a direction
    /// override, a tag character or a filler is refused, but the combining accent and the variation
    /// selector in the last row pass, as they belong to something visible.
    /// </summary>
    [Theory]
    [InlineData("<b>Zoë</b> Ångström!", null)]
    [InlineData("<b>Zoë</b> Ångström!!", "Nickname exceed more than 20 character.")]
    [InlineData(" ", "Nickname is empty. Please input again.")]
    [InlineData("\u202Eada", "Nickname has hidden characters. Please input again.")]
    [InlineData("A\u200BB", "Nickname has hidden characters. Please input again.")]
    [InlineData("\U000E0001Ada", "Nickname has hidden characters. Please input again.")]
    [InlineData("\u3164\u0301", "Nickname has hidden characters. Please input again.")]
    [InlineData("Rene\u0301e \u2764\uFE0F", null)]
    public void ANicknameIsSavedAsTypedOrRefused(string name, string? refusal)
    {
        using var player = new Player();
        player.OpenPanel("ChangeName", "SAVE");
        player.Retype(name);
        player.Tap(Key.Enter);

        player.WaitFor(refusal ?? name, seconds: 1);
        player.WaitUntilSent();
        // PLAYER is the name a new player has, so a refused name must leave it on the server.
        Assert.Equal(refusal is null ? name : "PLAYER", player.Machine.OnServer("name"));
    }

    [Fact]
    public void TheSettingsActAtOnceAreSavedOnClosingAndKeepTheKeyOutOfTheMail()
    {
        using var player = new Player(setup: LobbyPlay.With("SupportMailbox=help@mail.test"));
        var recorder = player.Machine.Recorder;
        player.OpenPanel("Settings", "MUSIC");
        player.Click("MUSIC");
        player.Click("SOUND");
        // The loop is already running while the panel is open, so the switch does not wait for
        // Close.
        Assert.StartsWith("BackgroundMusic", Assert.Single(recorder.Looping));

        player.Click("CONTACT US");
        // The text is percent-encoded, with %0A for a line break, and the ID is cut to the first
        // six characters of DEVICE_UUID.
        var body = $"%0A%0ADon%27t%20delete%20your%20data.%0A%0ANAME%20%3A%20PLAYER%0AID%20%3A%20{player.Common.DEVICE_UUID[..6]}%0A";
        Assert.Equal($"mailto:help@mail.test?subject=%5BTivoran%21%5D&body={body}", Assert.Single(recorder.Links));

        player.Click("Close");
        // A crash gives no orderly shutdown, so the values read afterwards can only have been
        // saved when the panel closed.
        player.Restart(crash: true);
        Assert.Equal((1, 0), (player.Common.MenuMusic, player.Common.MenuSound));
    }

    [Fact]
    public void ASocialSignInTakesOverTheNameAndListsTheFriends()
    {
        // The friend's picture does not exist, and her name must be listed all the same.
        var setup = LobbyPlay.With("Friends:0:Name=Ada", "Friends:0:Picture=no-such", "InviteLink=https://join.test/");
        using var player = new Player(setup: setup);
        player.OpenPanel("GuestLogin", "Login");
        player.OpenPanel("GuestLogin", "ChangeName");
        player.Click("GuestLogin");
        player.OpenPanel("Login", "Sign in");
        // The sign-in name goes through the same check for hidden characters as a changed
        // nickname.
        player.Retype("Ren\u200Bée");
        player.Click("Sign in");
        player.WaitFor("Nickname has hidden characters. Please input again.", seconds: 1);
        player.Click("OK");
        player.Retype("Renée");
        player.Click("Sign in");
        player.Click("FRIENDS");
        player.WaitFor("Ada", seconds: 1);

        player.Click("INVITE");
        Assert.Equal("https://join.test/", player.Machine.Recorder.Copied);
        player.WaitUntilSent();
        Assert.Contains(Endpoints.InvitePreview, player.Machine.Network.Delivered);
        player.Enter(SceneNames.Lobby);
        player.WaitUntilSent();
        Assert.Equal("Renée", player.Machine.OnServer("name"));
        // Neither way of changing the name may be left after the sign-in; the test fails if even
        // one can be clicked.
        Assert.False(player.CanClick("ChangeName") || player.CanClick("GuestLogin"));
    }
}
