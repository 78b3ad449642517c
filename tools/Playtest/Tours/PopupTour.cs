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
        new(SceneNames.Popup, player => player.Shot("damaged-file")) { Enter = CutTheAccountFile },
    ];

    /// <summary>The account's file cut in half while the game was off, as a full disk or a broken copy can leave it.</summary>
    private static void CutTheAccountFile(Player player)
    {
        player.Enter(SceneNames.Lobby);
        player.Restart(whileOff: () =>
        {
            using var file = new FileStream(Path.Combine(player.Machine.DataPath, "backend.db"), FileMode.Open);
            file.SetLength(file.Length / 2);
        });
        player.WaitUntil(() => player.Texts.Any(text => text.Contains(".damaged-1", StringComparison.Ordinal)), "the damaged file's message");
    }
}
