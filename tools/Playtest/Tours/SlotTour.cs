/*
 * Tours the slot rooms, with one stop for each. Play opens the pay table, catches a spin halfway,
 * shows a rigged result, and then branches on the room's rules to free spins or the box game.
 * Grids come from SlotPlay, which queues the random numbers, so each rig must come before the spin
 * that uses it.
 */
using Tivoran.Game.Slots;
using Tivoran.Playtest.Touring;

namespace Tivoran.Playtest.Tours;

internal sealed class SlotTour : ITour
{
    private const string Lucky = "047 382 640 307 046";

    public IEnumerable<TourStop> Stops =>
        Enumerable.Range(1, SlotScenes.All.Count).Select(room => new TourStop(SlotScenes.NameOf(room), player => Play(player, room)));

    private static void Play(Player player, int room)
    {
        player.Click("PAY TABLE");
        player.ShotAfter(0.4, "pay-table");
        player.Click("Close");

        player.RigSpin(room, "741 280 354 046 817");
        player.Click("SPIN");
        // Counts over everything recorded so far, so it relies on no reel stop having been
        // recorded before this spin.
        player.WaitUntil(() => player.Machine.Recorder.Sounds.Count(clip => clip.EndsWith("Stop")) == 3, "three reels to stop");
        player.ShotAfter(0.1);
        player.FinishSpin();

        player.SpinTo(room, Lucky);
        player.ShotAfter(0.6, "result");
        if (SlotScenes.RoomOf(room).Rules.HasFreeSpins)
        {
            FreeSpins(player, room);
        }
        else
        {
            Boxes(player);
        }
    }

    private static void FreeSpins(Player player, int room)
    {
        player.SpinTo(room, SlotPlay.Scatters);
        player.ShotAfter(1.2, "free-spins-won");
        // A free spin starts without a press of SPIN, so only the grid is queued, with no number
        // for a press sound.
        player.RigFreeSpin(SlotPlay.BottomRow);
        player.FinishSpin();
        player.ShotAfter(0.6, "free-spin");
        player.WaitForControl("SPIN");
    }

    private static void Boxes(Player player)
    {
        player.Click("PICK A BOX");
        player.ShotAfter(0.5, "boxes");
        player.Machine.Random.Next(3, 99);
        player.Click("Box 2");
        player.WaitForControl("Close");
        player.ShotAfter(0.5, "boxes-open");
        player.Click("Close");
    }
}
