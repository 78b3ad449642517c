/*
 * Walks through the lobby, its panels and its free-turn games, and takes pictures under different
 * settings. Stops builds each visit with Stop, either directly or through Variant and Offer, which
 * take a first shot of their own before going on. The play methods run from top to bottom, and
 * their clicks rely on the panel that the step before has left open. The waits between clicks and
 * shots give the screen time to change.
 */
using Tivoran.Game.Lobby;
using Tivoran.Playtest.Touring;
using static Tivoran.Playtest.Tours.LobbyPlay;

namespace Tivoran.Playtest.Tours;

internal sealed class LobbyTour : ITour
{
    /// <summary>
    /// With cuts each entry at its first equals sign and puts the parts in a dictionary, so a key
    /// listed twice would throw. The names try accented letters and markup, and Kim is left without
    /// a picture.
    /// </summary>
    private static readonly string[] Friends =
    [
        "Friends:0:Name=Ada", "Friends:0:Picture=owl", "Friends:1:Name=Zoë Ångström", "Friends:1:Picture=koala",
        "Friends:2:Name=<b>Max</b>", "Friends:2:Picture=tiger-face", "Friends:3:Name=Kim",
    ];

    public IEnumerable<TourStop> Stops =>
    [
        Stop(1, Shelves, "SaleEnds=2031-01-01"),
        Stop(1, Panels, Friends),
        Stop(1, WebPages),
        Variant(0, Wheel),
        Variant(1),
        Variant(2, Christmas),
        Variant(3, Soccer),
        Variant(4, Match),
        Variant(5),
        Variant(6),
        Variant(7),
        Offer("update", "UPDATE", "LatestVersion=1009"),
        Offer("notice", "Okay", "Notice=true"),
        Offer("bonus", "GET NOW", "DailyBonus=1000"),
        Offer("more-apps", "GO", "OfferMoreApps=true"),
        Offer("review", "Rate now", "OfferReview=true"),
    ];

    private static TourStop Stop(int variant, Action<Player> play, params string[] settings) =>
        new(SceneNames.Lobby, play) { Setup = With(settings) with { Variant = variant } };

    /// <summary>
    /// The variant's number goes into the step name, which keeps these shots of one scene apart.
    /// Variants without a freeTurn, such as 5, end after that shot.
    /// </summary>
    private static TourStop Variant(int variant, Action<Player>? freeTurn = null) => Stop(variant, player =>
    {
        player.ShotAfter(2, $"variant{variant}");
        freeTurn?.Invoke(player);
    });

    /// <summary>
    /// Enter waits for the offer's own button, so the shot can't be taken before the offer is up.
    /// "bonus", for instance, starts with DailyBonus=1000 and waits for GET NOW.
    /// </summary>
    private static TourStop Offer(string step, string button, string setting) => Stop(1, player =>
    {
        player.Shot(step);
        player.Click(button);
        player.Wait(0.5);
    }, setting) with
    { Enter = player => player.WaitForControl(button) };

    private static void Shelves(Player player)
    {
        player.Move(player.Find<Button>("Room3_Scene").ToCanvas());
        player.ShotAfter(4);
        foreach (var shelf in Shelf.All)
        {
            player.Click(shelf.Title);
            for (var page = 1; page <= shelf.PageCount; page++)
            {
                // The step is the title's first word in lower case and the page number, so page 2
                // of a shelf called "Big Games" would give "big2". Two titles with the same first
                // word would share their step names.
                player.ShotAfter(0.5, $"{shelf.Title.Split(' ')[0].ToLowerInvariant()}{page}");
                player.Tap(Key.Right);
            }
        }
    }

    private static void Panels(Player player)
    {
        player.OpenPanel("Settings", "MUSIC");
        player.Shot("settings");
        player.Click("PRIVACY POLICY");
        player.ShotAfter(0.5, "privacy");
        // The next panel opens from a button of the lobby, so the lobby has to be entered again
        // after the policy page.
        player.Enter(SceneNames.Lobby);

        player.OpenPanel("ChangeName", "SAVE");
        // The zero-width space makes this a name of three characters that looks like two. OK then
        // has to clear the answer to SAVE before the field can be used again.
        player.Retype("W\u200BW");
        player.Click("SAVE");
        player.ShotAfter(0.5, "hidden-name");
        player.Click("OK");
        player.Retype(new string('W', 20));
        player.ShotAfter(0.5, "nickname");
        player.Click("SAVE");
        player.ShotAfter(0.5, "wide-name");

        player.OpenPanel("COLLECTION", "Button_Buy_3");
        player.OpenPanel("Button_Buy_3", "BUY");
        player.Shot("trade");
        player.Click("BUY");
        player.ShotAfter(1, "collection");
        player.Click("Close");

        player.OpenPanel("GuestLogin", "Login");
        player.Shot("login");
        player.OpenPanel("FRIENDS", "SIGN IN");
        player.Shot("guest");
        player.OpenPanel("INVITE", "OK");
        player.Shot("invite");
        player.Click("OK");
        player.OpenPanel("SIGN IN", "fox-face");
        player.Retype("Renée");
        player.Click("fox-face");
        player.ShotAfter(0.5, "sign-in");
        player.Click("Sign in");
        player.ShotAfter(0.5, "friends");
    }

    private static void WebPages(Player player)
    {
        // No button leads to the web leader boards.
        player.AddRivals(30, collectors: 12);
        // The cast needs the lobby on top, so each page must be closed before the next one is
        // opened.
        foreach (var (index, step) in new[] { (GameIndex.WebRanking, "web-ranking"), (GameIndex.WebRichList, "web-rich-list") })
        {
            ((LobbyMgr)player.Top).Entrance.CheckNetwork(index);
            player.ShotAfter(1, step);
            player.Click("Close");
        }

        player.OpenPanel("Settings", "PRIVACY POLICY");
        // Cut only after the panel has opened, so that just the page meets the dead network. The
        // last line of the method connects it again.
        player.Machine.Network.IsCut = true;
        player.Click("PRIVACY POLICY");
        player.ShotAfter(0.5, "web-error");
        player.Machine.Network.IsCut = false;
    }

    private static void Wheel(Player player)
    {
        player.OpenPanel("FreeTurn", "SPIN");
        player.Shot("wheel");
        player.Click("SPIN");
        player.WaitFor("YOU WIN");
        player.ShotAfter(0.6, "wheel-result");
    }

    private static void Christmas(Player player)
    {
        player.OpenPanel("FreeTurn", "Box2");
        player.Shot("christmas");
        player.Click("Box2");
        player.ShotAfter(2.8, "christmas-result");
    }

    private static void Soccer(Player player)
    {
        player.OpenPanel("FreeTurn", "Soc Ball (1)");
        // Two of the five balls go first, so that this shot shows a game under way. The other
        // three bring on the result that the wait below looks for.
        player.ShootBalls(1, 4);
        player.ShotAfter(0.1, "soccer");
        player.ShootBalls(2, 3, 5);
        player.WaitFor("Congraturations!");
        player.ShotAfter(0.5, "soccer-result");
    }

    private static void Match(Player player)
    {
        player.StartMatch();
        // StartMatch pairs card n with card n + 5, so 1 and 6 match while 2 and 8 don't, and the
        // shot shows a pair and a miss together. The next call turns the four pairs that are left,
        // starting with 2 again.
        player.TurnCards(1, 6, 2, 8);
        player.ShotAfter(0.4, "match");
        player.TurnCards(2, 7, 3, 8, 4, 9, 5, 10);
        player.WaitFor("YOU WIN");
        player.ShotAfter(0.5, "match-result");
    }
}
