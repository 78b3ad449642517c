using Tivoran.Game.Keno;
using Tivoran.Playtest.Touring;

namespace Tivoran.Playtest.Tours;

internal sealed class KenoTour : ITour
{
    /// <summary>Five hits for a new player, the last ball among them.</summary>
    private static readonly int[] Lucky = KenoPlay.Draw((2, 12), (5, 42), (9, 4), (14, 75), (19, 56));

    public IEnumerable<TourStop> Stops =>
    [
        Stop(1, BonusTime),
        Stop(2, player => Round(player, Lucky)),
        Stop(3, player => Round(player, Lucky, after: [20, 1, 3, 64])),
        Stop(4, player => Round(player, Lucky, before: [33, 18, 45])),
        Stop(4, player => Round(player, Lucky, before: [33, 18, 45], step: "halloween")) with { Setup = new() { Variant = 0 } },
    ];

    private static TourStop Stop(int room, Action<Player> play) => new(KenoScenes.NameOf(room), play);

    /// <summary>Plays a rigged round, with a shot late in the draw and one of the result.</summary>
    private static void Round(Player player, int[] draw, int[]? before = null, int[]? after = null, string? step = null)
    {
        player.Machine.Random.Next(before ?? []);
        player.Rig(draw);
        player.Machine.Random.Next(after ?? []);
        player.Click("PLAY");
        player.WaitUntil(() => player.Machine.Recorder.Sounds.Count(clip => clip.StartsWith("Ball_")) >= 17, "most of the balls");
        player.Shot(step);
        player.WaitUntil(() => player.Machine.Recorder.Sounds.Contains("BallEnd"), "the end of the draw");
        player.Wait(0.5);
        player.Shot(step is null ? "result" : $"{step}-result");
    }

    private static void BonusTime(Player player)
    {
        player.Click("AUTO");
        player.Wait(0.4);
        player.Shot("auto");
        player.Click("Auto OFF");
        Round(player, Lucky);
        player.Rig(Lucky);
        player.Wait(7.5);
        player.Shot("bonus");
        player.FinishRound();

        player.Click("BetUp");
        player.Click("BetUp");
        player.Click("BetUp");
        player.Rig(KenoPlay.Draw());
        player.PlayRound();
        player.Wait(0.5);
        player.Shot("level-up");
    }
}
