using Tivoran.Game.MiniGames.Faces;
using Tivoran.Game.MiniGames.Jump;
using Tivoran.Game.MiniGames.Piano;
using Tivoran.Game.MiniGames.Piano.Rules;
using Tivoran.Game.MiniGames.ShootingGallery;
using Tivoran.Game.MiniGames.ShootingGallery.Rules;
using Tivoran.Game.MiniGames.SlidePuzzle.Rules;
using Tivoran.Protocol;

namespace Tivoran.Playtest.Tours;

/// <summary>Moves in the mini-games, for the tour and the tests.</summary>
public static class MiniGamePlay
{
    /// <summary>Deals a slide puzzle with a button, and waits out its shuffle.</summary>
    /// <returns>The tiles to click to solve it: the shuffle backwards.</returns>
    public static List<string> DealPuzzle(this Player player, string button, int size, int seed = 1)
    {
        var (board, dice) = (new SlideBoard(size), new SeededRandom(seed));
        dice.Range(0, Endpoints.SlidePictureCount);
        var shuffle = Enumerable.Range(0, SlideBoard.ShuffleMoves).Select(_ => $"Number_{board.ShuffleOnce(dice)}").ToList();
        player.WaitForControl(button);
        player.Machine.Random.Reseed(seed);
        player.Click(button);
        player.WaitForControl("Number_1");
        player.Wait(0.1);
        shuffle.Reverse();
        return shuffle;
    }

    public static void SlideTiles(this Player player, IEnumerable<string> tiles)
    {
        foreach (var tile in tiles)
        {
            player.ClickAt(tile);
            player.Wait(0.15);
        }
    }

    /// <summary>Keeps the piggy just under the next gap until the score is reached.</summary>
    public static void FlyTo(this Player player, int score)
    {
        var flight = player.Find<JumpView>().Flight;
        while (flight.Score < score && !flight.IsOver)
        {
            if (flight.Height < (flight.Pillars.FirstOrDefault(pillar => !pillar.Passed)?.GapHeight ?? 3) - 0.8f)
            {
                player.ClickAt(Vector2.Zero);
            }

            player.Wait(0.05);
        }
    }

    /// <summary>Waits for a duck to stand, and shoots it.</summary>
    public static void ShootDuck(this Player player)
    {
        var ducks = player.All<DuckView>().ToList();
        player.WaitUntil(() => ducks.Any(IsUp), "a duck");
        player.ClickAt(ducks.First(IsUp).ToCanvas());

        static bool IsUp(DuckView duck) => duck.Target.State == TargetState.Up;
    }

    /// <summary>Presses each of the next notes' keys as the note reaches the line.</summary>
    public static void PlayNotes(this Player player, int count)
    {
        var run = player.Find<NoteLanes>().Run!;
        for (; count > 0 && run.Lowest is { } note; count--)
        {
            player.WaitUntil(() => run.HeightOf(note) < PianoRun.ScoringLine + 3, "the note");
            player.Click(PianoKeys.Name(note.Key));
        }
    }

    public static void PlaceFaces(this Player player, int most = int.MaxValue)
    {
        player.Wait(0.3);
        foreach (var face in player.All<FaceView>().Where(face => face.Visible).Take(most).ToList())
        {
            player.Drag(face.ToCanvas(), face.Shape.Target * FaceView.Zoom);
        }
    }
}
