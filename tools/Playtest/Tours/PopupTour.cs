using Tivoran.Playtest.Touring;

namespace Tivoran.Playtest.Tours;

internal sealed class PopupTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        new(SceneNames.Popup, player => player.Shot())
        {
            Enter = player =>
            {
                player.Enter(SceneNames.Lobby);
                player.Tap(Key.Escape);
                player.WaitFor("Do you want to quit?");
            },
        },
    ];
}
