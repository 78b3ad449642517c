using Tivoran.Game.Slots;

namespace Tivoran.Playtest.Tours;

/// <summary>Moves at a slot machine. A grid is written reel by reel, each from the bottom row up.</summary>
public static class SlotPlay
{
    public const string Loss = "012 346 012 347 670";

    /// <summary>Five of symbol 0 along the bottom row, and on nine lines nothing else.</summary>
    public const string BottomRow = "021 034 067 034 067";

    /// <summary>Three scatters and no paying line.</summary>
    public const string Scatters = "015 346 512 347 650";

    /// <summary>Makes the next spin that the player starts land on a grid.</summary>
    public static void RigSpin(this Player player, int room, string grid)
    {
        player.Machine.Random.Next(SlotScenes.RoomOf(room).Sounds.Presses.Count > 0 ? [1] : []);
        player.RigFreeSpin(grid);
        if (grid.Count(symbol => symbol == '5') >= 3)
        {
            player.Machine.Random.Next(SlotScenes.RoomOf(room).Rules.ScatterRedraw(1).OutOf - 1);
        }
    }

    public static void RigFreeSpin(this Player player, string grid) =>
        player.Machine.Random.Next(grid.Where(char.IsDigit).Select(symbol => symbol - '0'));

    /// <summary>Presses Spin and waits for the reels to rest on a grid.</summary>
    public static void SpinTo(this Player player, int room, string grid)
    {
        player.RigSpin(room, grid);
        player.Click("SPIN");
        player.FinishSpin();
    }

    public static void FinishSpin(this Player player)
    {
        var ended = player.SpinsEnded();
        player.WaitUntil(() => player.SpinsEnded() > ended, "the reels to stop");
    }

    public static int SpinsEnded(this Player player) => player.Machine.Recorder.Sounds.Count(clip => clip == "Slot2_SpinEnd");
}
