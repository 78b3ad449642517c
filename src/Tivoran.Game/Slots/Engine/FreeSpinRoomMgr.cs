/*
 * Plays the free spins won by a paid spin as its feature. PlayFeature announces them, then runs
 * the inherited PlaySpin until FreeSpinsLeft is zero, keeping a running total for the panel.
 */
namespace Tivoran.Game.Slots;

/// <summary>A machine on which three or more scatters start free spins.</summary>
public sealed class FreeSpinRoomMgr : SlotRoomMgr
{
    private const double ScatterPause = 0.7;
    private const double AnnouncementPause = 1.4;
    private const double SpinPause = 1;

    private readonly FreeSpinPanel panel;

    public FreeSpinRoomMgr(SlotRoom room)
        : base(room, $"3 SCATTERS win {room.Rules.FreeSpinsFor(3)} free spins, 4 win {room.Rules.FreeSpinsFor(4)}") =>
        panel = View.Crest.Add(new FreeSpinPanel(room));

    protected override IEnumerable<Wait> PlayFeature()
    {
        // For display only; PlaySpin itself adds each win to the credits.
        var won = 0L;
        if (FreeSpinsLeft == 0)
        {
            yield break;
        }

        Sound("Slot2_FreeSpinStart");
        // Must come before the first free spin, which replaces Result.
        View.ShowScatters(Result.Grid);
        panel.ShowBanner(true);
        panel.Show(FreeSpinsLeft, won);
        yield return Wait.Seconds(ScatterPause);
        View.AnnounceFreeSpins(FreeSpinsLeft);
        yield return Wait.Seconds(AnnouncementPause);
        panel.ShowBanner(Room.KeepsBanner);
        while (FreeSpinsLeft > 0)
        {
            // PlaySpin lowers the count only once it runs, so the panel shows it one lower in
            // advance.
            panel.Show(FreeSpinsLeft - 1, won);
            Sound("Slot_FreeSpinMove");
            // A free spin takes one off the count and never adds any, so the loop ends: 10 won
            // means 10 turns.
            yield return Wait.For(PlaySpin(isFree: true));
            panel.Show(FreeSpinsLeft, won += Result.Win);
            yield return Wait.Seconds(SpinPause);
        }

        panel.ShowBanner(false);
        if (IsAutoOn)
        {
            JSAudioManager.StopSoundEffect("Slot_FreeSpinMove");
        }
    }
}
