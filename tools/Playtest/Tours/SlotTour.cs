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
        player.Wait(0.4);
        player.Shot("pay-table");
        player.Click("Close");

        player.RigSpin(room, "741 280 354 046 817");
        player.Click("SPIN");
        player.WaitUntil(() => player.Machine.Recorder.Sounds.Count(clip => clip.EndsWith("Stop")) == 3, "three reels to stop");
        player.Wait(0.1);
        player.Shot();
        player.FinishSpin();

        player.SpinTo(room, Lucky);
        player.Wait(0.6);
        player.Shot("result");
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
        player.Wait(1.2);
        player.Shot("free-spins-won");
        player.RigFreeSpin(SlotPlay.BottomRow);
        player.FinishSpin();
        player.Wait(0.6);
        player.Shot("free-spin");
        player.WaitForControl("SPIN");
    }

    private static void Boxes(Player player)
    {
        player.Click("PICK A BOX");
        player.Wait(0.5);
        player.Shot("boxes");
        player.Machine.Random.Next(3, 99);
        player.Click("Box 2");
        player.WaitForControl("Close");
        player.Wait(0.5);
        player.Shot("boxes-open");
        player.Click("Close");
    }
}
