using Tivoran.Game;

namespace Tivoran.Playtest.Touring;

/// <summary>One new player's visit to a scene. A scene may have several stops, and one of them must take the plain shot.</summary>
/// <param name="Play">Plays the scene to a result, taking shots on the way.</param>
public sealed record TourStop(string Scene, Action<Player> Play)
{
    public PlayerSetup Setup { get; init; } = new();

    /// <summary>The way in from the scene's home, where it is not the lobby's usual route.</summary>
    public Action<Player>? Enter { get; init; }

    public static IReadOnlyList<TourStop> All { get; } = [.. Cli.Discover<ITour>().SelectMany(tour => tour.Stops)];

    /// <param name="arrived">Runs once the scene has opened and settled.</param>
    public void Visit(int seed, IScreen? screen = null, Action<Player>? arrived = null)
    {
        var home = SceneRegistry.Get(Scene).Home;
        using var player = new Player(home == SceneNames.Lobby || Enter is not null ? home : Scene, Setup with { Seed = seed, Screen = screen });
        if (Enter is not null)
        {
            Enter(player);
        }
        else if (home == SceneNames.Lobby)
        {
            player.Enter(Scene);
        }

        player.Wait(0.5);
        arrived?.Invoke(player);
        Play(player);
        var monkey = new Monkeys.Monkey(player, seed);
        monkey.GoHome();
        monkey.CheckBalance();
    }
}
