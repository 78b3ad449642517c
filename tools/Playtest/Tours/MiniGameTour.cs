/*
 * Plays the mini-games through to their results and takes pictures on the way; the gallery's menu
 * gets a single shot. Where the play needs a known deal, the random numbers are seeded or queued
 * before the click that uses them. The moves themselves come from MiniGamePlay, which reads the
 * running game to time its clicks, and ShootPanel takes the panels that appear when a game gets
 * there by itself.
 */
using Tivoran.Game.MiniGames;
using Tivoran.Playtest.Touring;

namespace Tivoran.Playtest.Tours;

internal sealed class MiniGameTour : ITour
{
    private const string Result = "CREDITS WON";

    public IEnumerable<TourStop> Stops =>
    [
        new(MiniGameScenes.Slide, Slide),
        new(MiniGameScenes.Solitaire, Solitaire),
        new(MiniGameScenes.Jump, Jump),
        new(MiniGameScenes.Boxes, Boxes) { Setup = new() { Variant = 5 } },
        new(MiniGameScenes.GalleryMenu, player => player.Shot()),
        new(MiniGameScenes.GalleryGame, Gallery) { Enter = EnterGallery },
        new(MiniGameScenes.Piano, Piano) { Setup = new() { Variant = 7 } },
        new(MiniGameScenes.Faces, Faces) { Setup = new() { Variant = 6 } },
    ];

    /// <summary>
    /// Waits for a text instead of a fixed time, because the games take different times to reach
    /// their panels, and then lets the panel settle for half a second.
    /// </summary>
    private static void ShootPanel(Player player, string text, string step)
    {
        player.WaitFor(text, 200);
        player.ShotAfter(0.5, step);
    }

    private static void Slide(Player player)
    {
        player.Shot("menu");
        player.DealPuzzle("Free", 3);
        player.Shot("3x3");
        // The first deal is only looked at, so its solution is dropped. This one holds
        // SlideBoard.ShuffleMoves clicks, 20 for before the shot and the rest for after it. "Moves
        // 51" below counts them all, so it depends on that constant.
        var solution = player.DealPuzzle("4x4", 4, seed: 5);
        player.SlideTiles(solution[..20]);
        player.Shot();
        player.SlideTiles(solution[20..]);
        ShootPanel(player, "Moves 51", "solved");
        ShootPanel(player, "THIS GAME", "records");
        player.Click("OK");
        player.Purchase("BuyPlays");
        ShootPanel(player, "EXTRA PLAYS: 5", "bought");
    }

    private static void Solitaire(Player player)
    {
        player.DealWinnable();
        player.Shot("menu");
        player.Click("Free");
        player.PlaySolitaire(moves: 45);
        player.Shot();
        player.Tap(Key.P);
        ShootPanel(player, "RESUME", "pause");
        player.Click("RESUME");
        player.PlaySolitaire();
        player.WaitUntil(() => player.Machine.Recorder.Sounds.Contains("HandClap"), "the win", 1);
        player.ShotAfter(1.5, "won");
    }

    private static void Jump(Player player)
    {
        player.Shot("menu");
        player.Click("Free");
        // FlyTo returns at six points, or earlier if the flight is over. Nothing clicks after it,
        // so the flight is left to end without further help.
        player.FlyTo(6);
        player.ShotAfter(0.2);
        ShootPanel(player, Result, "result");
    }

    private static void Boxes(Player player)
    {
        player.Shot("menu");
        // Queues the nine numbers four times over, before the game starts: places 0, 9, 18 and 27
        // get -7.
        player.Machine.Random.Next(Enumerable.Range(0, 36).Select(box => new[] { -7, 4, -4, 6, 2, -6, -3, 7, 3 }[box % 9]));
        player.Click("Free");
        player.Wait(22);
        // The shot must come before Release to show the press being held.
        player.Press(new Vector2(300, 0));
        player.ShotAfter(0.12);
        player.Release();
        player.Click("Pause");
        ShootPanel(player, "RESUME", "pause");
        player.Click("RESUME");
        ShootPanel(player, Result, "result");
    }

    private static void EnterGallery(Player player)
    {
        player.Enter(MiniGameScenes.GalleryMenu);
        player.Click("Free");
        player.WaitFor("TIME");
    }

    private static void Gallery(Player player)
    {
        for (var shot = 0; shot < 4; shot++)
        {
            player.ShootDuck();
        }

        player.ShotAfter(0.1);
        player.Click("RELOAD");
        player.ShootDuck();
        ShootPanel(player, Result, "result");
    }

    private static void Piano(Player player)
    {
        player.Shot("menu");
        player.Click("LISTEN");
        player.ShotAfter(6, "listen");
        player.Click("Free");
        // PlayNotes takes it for granted that the lanes have a Run, so the game must have begun
        // first.
        player.WaitUntil(() => !player.Sees("STOP"), "the game");
        player.PlayNotes(20);
        player.Shot();
        // Asks for up to 30 more notes; PlayNotes stops early when none is left.
        player.PlayNotes(30);
        ShootPanel(player, Result, "result");
    }

    private static void Faces(Player player)
    {
        player.Shot("menu");
        // Each layout number is queued before the click that uses it, and also sets how many faces
        // are placed: 0 gives one, 2 three and 1 two. The last round is left unfinished for the
        // PlaceFaces call after the loop.
        foreach (var (layout, button, step) in new[] { (0, "Free", "three"), (2, "SHUFFLE", "seven"), (1, "SHUFFLE", null) })
        {
            player.Machine.Random.Next(layout);
            player.Click(button);
            player.PlaceFaces(most: layout + 1);
            player.ShotAfter(1, step);
        }

        player.PlaceFaces();
        ShootPanel(player, Result, "result");
    }
}
