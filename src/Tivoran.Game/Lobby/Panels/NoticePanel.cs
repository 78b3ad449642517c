using Tivoran.Protocol;

namespace Tivoran.Game.Lobby;

/// <summary>One of the server's four notices: its picture, and a button that follows it.</summary>
internal sealed class NoticePanel : LobbyPanel
{
    private const float PictureWidth = 752;
    private const float PictureHeight = 423;

    private static readonly string[] Actions = ["UPDATE", "Okay", "GET NOW", "GO"];

    /// <summary>What stands in for a notice's picture that the server could not give: a figure and the notice's name.</summary>
    private static readonly (string Figure, string Words)[] StandIns =
    [
        ("cheering-megaphone", "A NEW VERSION"),
        ("bell", "NOTICE"),
        ("red-gift-envelope", "DAILY BONUS"),
        ("video-game", "MORE GAMES"),
    ];

    private readonly Offer offer;

    private NoticePanel(LobbyMgr lobby, Offer offer, Art? picture)
        : base(lobby, "NOTICE", 820, 590)
    {
        this.offer = offer;
        Body.Add(new Sprite(KitArt.Panel(PictureWidth + 8, PictureHeight + 8, Palette.Ink, 6)), 0, 34);
        if (picture is not null)
        {
            Body.Add(new Sprite(picture), 0, 34);
        }
        else
        {
            var (figure, words) = StandIns[(int)offer];
            Body.Add(new Sprite(Pictures.Shadowed(figure, 220)), 0, 84);
            Body.Add(new Label(words, Styles.Title(56), PictureWidth - 60), 0, -96);
        }

        Body.Add(new GlossButton(Actions[(int)offer], 280, 74, Palette.Green, WebNoticeGOButton), 0, -236);
        Exit.BringToFront();
    }

    public static void StartWebUpdateOrNotice(LobbyMgr lobby, Offer offer)
    {
        var download = lobby.Data.Download(Endpoints.NoticePicture((int)offer + 1));
        lobby.Entrance.AwaitPictures([download], () =>
        {
            new NoticePanel(lobby, offer, Pictures.Decode(download.Body, PictureWidth, PictureHeight)).Open();
        });
    }

    /// <summary>
    /// A server that tells its trouble, such as a busy database or the full data folder of the backend inside, paid no bonus, so it is
    /// still owed: the lobby offers it again once the folder takes what the game writes. It waits outside the lobby, which may be left
    /// in the meantime.
    /// </summary>
    private IEnumerable<Wait> OfferAgainOnceThereIsRoom(Request claim, int bonus)
    {
        // Not by its Await, which would raise the reply's flag a second time.
        yield return Wait.Until(() => claim.Outcome is not null);
        if (claim.Trouble is not null)
        {
            yield return Wait.Until(() => Lobby.Game.DiskTrouble.Message is null);
            (Common.APP_BONUS_DB, Common.check_version) = (bonus, 1);
        }
    }

    private void WebNoticeGOButton()
    {
        if (offer == Offer.Update)
        {
            GameScene.Sound("ButtonClick");
            Lobby.OpenLink(Lobby.Options.StoreLink);
            return;
        }

        CloseWithClick();
        if (offer == Offer.Bonus)
        {
            var claim = Lobby.Data.Get_TZ_BonusCash();
            Lobby.Game.Scheduler.Run(OfferAgainOnceThereIsRoom(claim, Common.APP_BONUS_DB));
            Common.APP_BONUS_DB = 0;
            Lobby.Entrance.Await([claim]);
        }
        else if (offer == Offer.MoreApps)
        {
            Lobby.Data.Save_TZ_MoreGameType();
            Lobby.OpenLink(Lobby.Options.PublisherLink);
        }
    }
}
