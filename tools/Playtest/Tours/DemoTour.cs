/*
 * Tours the demo menu, each level and the two free-standing demos. All levels share one timed run
 * of key presses, so a change to its durations moves the shots of all of them.
 */
using Tivoran.Game.Demos;
using Tivoran.Playtest.Touring;

namespace Tivoran.Playtest.Tours;

internal sealed class DemoTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        new(DemoScenes.Menu, Menu),
        .. Enumerable.Range(1, LevelTable.All.Count).Select(level => new TourStop(DemoScenes.NameOf(level), Level)),
        new(nameof(PanDemo), Pan),
        new(nameof(Demo3D), Walk),
    ];

    private static void Menu(Player player)
    {
        player.Shot("locked");
        // The levels are opened in order, without the last, between the shot of the locked menu
        // and the plain one.
        for (var level = 1; level < LevelTable.All.Count; level++)
        {
            player.Click(DemoScenes.NameOf(level));
            player.Click("MENU");
        }

        player.Shot();
        player.Click("RESET");
    }

    private static void Level(Player player)
    {
        player.Wait(2.2);
        player.Tap(Key.Right, 0.7);
        player.Tap(Key.Up, 0.1);
        player.Tap(Key.Right, 0.25);
        // Taken 0.25 seconds after Up is let go, to catch the jump before it is over.
        player.Shot("jump");
        player.Tap(Key.Right, 0.6);
        player.Tap(Key.Space, 0.15);
        player.Shot();
        player.Tap(Key.Down, 2);
        player.Shot("duck");
    }

    private static void Pan(Player player)
    {
        player.Tap(Key.Right, 2);
        player.Shot();
        player.Tap(Key.Up, 3);
        player.Shot("sky");
        // Twice as long as the press of Up, so the view passes the height where it started and
        // goes on down to the soil.
        player.Tap(Key.Down, 6);
        player.Shot("soil");
    }

    private static void Walk(Player player)
    {
        // The plain shot comes before the drag, so it shows the view that a visitor first has.
        player.Shot();
        player.Drag(default, new(200, -120));
        player.Tap(Key.W, 2);
        player.Shot("turned");
    }
}
