/*
 * Offers credits for a review: one button merely closes the panel, the other closes it, clears the
 * review flag, saves, pays and has the entrance check the network.
 */
namespace Tivoran.Game.Lobby;

/// <summary>Asks for a review, and pays for it.</summary>
internal sealed class ReviewPanel : LobbyPanel
{
    private const long Reward = 100;

    public ReviewPanel(LobbyMgr lobby)
        : base(lobby, "RATE US", 660, 420)
    {
        for (var i = -2; i <= 2; i++)
        {
            var star = new Sprite(Pictures.Shadowed("white-medium-star", 100 - (Math.Abs(i) * 10)));
            // The stars form an arch: the middle one is 100 large at y 104, its neighbours 90 at
            // 99, the outer two 80 at 84.
            Body.Add(new Hover(star, amplitude: 5, frequency: 3, phase: i), i * 104, 104 - (i * i * 5));
        }

        Body.Add(new Label("Enjoying Tivoran? Tell others!", Styles.Body(28), 580), 0, 4);
        Body.Add(new Label($"GET {Reward} CREDITS", Styles.Title(42), 580), 0, -50);
        Body.Add(ButtonFor(Choice.BackOut, "Later", CloseWithClick), -120, -144);
        Body.Add(ButtonFor(Choice.GoAhead, "Rate now", ReviewButtonGo), 120, -144);
    }

    private void ReviewButtonGo()
    {
        CloseWithClick();
        // VersionCheck offers a review only while this is 1, so clearing it ends the offer.
        Common.APP_REVIEW_DB = 0;
        Lobby.Data.Save_TZ_ReviewType();
        Lobby.AddCredits(Reward);
        Lobby.Entrance.CheckNetwork(GameIndex.Rate);
    }
}
