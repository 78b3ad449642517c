using Tivoran.Playtest.Touring;

namespace Tivoran.Playtest.Tours;

internal sealed class LobbyTour : ITour
{
    public IEnumerable<TourStop> Stops => [new(SceneNames.Lobby, player => player.Shot())];
}
