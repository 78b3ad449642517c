/*
 * Plays each keno room for the tour with draws that are fixed beforehand. Stops pairs a room with
 * a method, and most of these end in Round, which queues the numbers, clicks PLAY and takes the
 * shots. Queued values are used up in order, so they must be queued before the click that starts
 * their round and in the order in which the game asks for them.
 */
using Tivoran.Game.Keno;
using Tivoran.Playtest.Touring;

namespace Tivoran.Playtest.Tours;

internal sealed class KenoTour : ITour
{
    /// <summary>Five hits for a new player, the last ball among them.</summary>
    private static readonly int[] Lucky = KenoPlay.Draw((2, 12), (5, 42), (9, 4), (14, 75), (19, 56));

    /// <summary>
    /// Room 4's second stop names its step, so its pictures do not replace those of the first. Room
    /// 7's formula gives 14 different numbers up to 40 (1, 12, 23 and so on) and six above it (59,
    /// 66, 73, 80, 47, 54). Room 17 draws each fourth number from 1 to 77.
    /// </summary>
    public IEnumerable<TourStop> Stops =>
    [
        Stop(1, BonusTime),
        Stop(2, player => Round(player, Lucky)),
        Stop(3, player => Round(player, Lucky, after: [20, 1, 3, 64])),
        Stop(4, player => Round(player, Lucky, before: [33, 18, 45])),
        Stop(4, player => Round(player, Lucky, before: [33, 18, 45], step: "halloween")) with { Setup = new() { Variant = 0 } },
        Stop(5, player => Cards(player, "B")),
        Stop(6, Ways),
        Stop(7, player => Round(player, [.. Enumerable.Range(0, 20).Select(i => i < 14 ? (i * 11 % 40) + 1 : 41 + (i * 7 % 40))])),
        Stop(8, player => Cards(player, "T")),
        Stop(9, player => Round(player, Lucky, before: [33, 18, 45, 27, 9])),
        Stop(9, TopChip) with { Setup = new() { Credits = 1_000_000_000_000_000 } },
        Stop(10, Colours),
        Stop(11, player => Round(player, Lucky, after: [0, 1, 2, 96, 0, 2])),
        Stop(12, NoHit),
        Stop(13, player => Round(player, Lucky)),
        Stop(14, player => Round(player, Lucky)),
        Stop(15, player => Round(player, KenoPlay.Draw((1, 1), (3, 2), (6, 13), (8, 14), (12, 37)))),
        Stop(16, player => Round(player, KenoPlay.Draw((2, 12), (5, 42), (9, 4), (14, 75), (1, 33), (7, 34)), before: [33, 17, 67])),
        Stop(17, player => Round(player, [.. Enumerable.Range(0, 20).Select(i => (i * 4) + 1)])),
        Stop(18, player => Round(player, Lucky)),
    ];

    private static TourStop Stop(int room, Action<Player> play) => new(KenoScenes.NameOf(room), play);

    /// <summary>Plays a rigged round, with a shot late in the draw and one of the result.</summary>
    private static void Round(Player player, int[] draw, int[]? before = null, int[]? after = null, string? step = null)
    {
        // The order is what the game asks for before the draw, the draw itself with the 99 that
        // Rig adds, then what follows it. A value out of place would be taken for a ball or shift
        // the rest.
        player.Machine.Random.Next(before ?? []);
        player.Rig(draw);
        player.Machine.Random.Next(after ?? []);
        player.Click("PLAY");
        // The sounds pile up over the whole visit, so Round can serve only its first round. In a
        // second one both waits would be met at once by the old sounds.
        player.WaitUntil(() => player.Machine.Recorder.Sounds.Count(clip => clip.StartsWith("Ball_")) >= 17, "most of the balls");
        player.Shot(step);
        player.WaitUntil(() => player.Machine.Recorder.Sounds.Contains("BallEnd"), "the end of the draw");
        player.ShotAfter(0.5, step is null ? "result" : $"{step}-result");
    }

    /// <summary>
    /// Closes the help again, so that the caller's next clicks reach the room.
    /// </summary>
    private static void Help(Player player)
    {
        player.Click("Help");
        player.ShotAfter(0.4, "help");
        player.Click("Close");
    }

    private static void Cards(Player player, string card)
    {
        Help(player);
        // The card is selected before QUICK PICK marks it, and the shot comes before any bet is
        // raised.
        Array.ForEach([card, "QUICK PICK"], player.Click);
        player.ShotAfter(0.4, "no-bet");
        Array.ForEach(["BetUp", "BetUp"], player.Click);
        player.ShotAfter(0.4, "card");
        Array.ForEach(["ALL", "BetUp", "BetUp", "BetUp", "BetUp"], player.Click);
        Round(player, Lucky);
    }

    private static void Ways(Player player)
    {
        player.Click("CHIP");
        player.ShotAfter(0.4, "chips");
        Array.ForEach(["Chip 3", .. Enumerable.Repeat("BetUp", 6)], player.Click);
        Round(player, KenoPlay.Draw((1, 9), (4, 15), (7, 45), (11, 46)));
    }

    private static void TopChip(Player player)
    {
        // One raise for each step of the ladder brings the bet to the top, which the large Credits
        // of this stop have to cover. No round is played, as room 9's other stop takes the plain
        // shot.
        Array.ForEach([.. Enumerable.Repeat("BetUp", ChipLadder.TopStep)], player.Click);
        player.Shot("top-chip");
    }

    private static void Colours(Player player)
    {
        Help(player);
        Round(player, Lucky);
    }

    private static void NoHit(Player player)
    {
        // Without placed numbers, Draw gives 20 balls that all miss a new player's marks, which
        // leads to the extra draw. The second draw has 24 balls, four of them hits, and must be
        // queued before PLAY as well.
        player.Rig(KenoPlay.Draw());
        player.Machine.Random.Next(0, 1);
        player.Rig(KenoPlay.Draw(24, (2, 12), (5, 42), (9, 4), (14, 75)));
        player.Click("PLAY");
        player.WaitFor("Extra Draw!");
        // The plain shot is taken while the extra draw is announced, before the round is finished.
        player.ShotAfter(0.5);
        player.FinishRound();
        player.ShotAfter(2.5, "result");
    }

    private static void BonusTime(Player player)
    {
        player.Click("AUTO");
        player.ShotAfter(0.4, "auto");
        player.Click("Auto OFF");
        Round(player, Lucky);
        // No click on PLAY follows, so this draw is for the round that starts by itself and must
        // be ready before it does.
        player.Rig(Lucky);
        player.ShotAfter(7.5, "bonus");
        player.FinishRound();

        player.Click("BetUp");
        player.Click("BetUp");
        player.Click("BetUp");
        // This draw hits nothing. PlayRound is used here because Round would go by the sounds of
        // the first round.
        player.Rig(KenoPlay.Draw());
        player.PlayRound();
        player.ShotAfter(0.5, "level-up");
    }
}
