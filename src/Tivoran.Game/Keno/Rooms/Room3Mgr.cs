/*
 * Runs the room where hitting the last usual ball brings extra balls, shown in slots in the legend
 * instead of the tray. OnDrawStarting resets the slots, and AfterBalls reveals the extras one by
 * one.
 */
namespace Tivoran.Game.Keno;

public sealed class Room3Mgr : CardRoomMgr
{
    private const double RevealSeconds = 0.4;

    private static readonly RoomData Room = new(3, "EXTRA KENO", StarryNight.Look)
    {
        Event = "Keno-Extra",
        DressesForHalloween = true,
        BankTag = "KenoExtra",
        Ticker = ["WELCOME!", "GOOD LUCK!"],
        AutoPlayDelay = 0.8,
        SheetClicks = false,
    };

    private readonly ExtraBallRules rules;
    private readonly BallView[] slots;

    public Room3Mgr(ExtraBallRules rules)
        : base(Room, rules, new DropTray(DropTiming.InGroups))
    {
        this.rules = rules;
        slots = [.. Enumerable.Range(0, ExtraBallRules.ExtraBalls).Select(_ => new BallView(54, "?", Waiting))];
        View.Strip.Fill("4 EXTRA BALLS", "Hit the 20th ball and four more are drawn for free.", slots);
    }

    /// <summary>
    /// Worked out at each use, for the empty slots and for extra balls that miss.
    /// </summary>
    private BallLook Waiting => IsHalloween ? Pumpkins.Ball(BallLook.Plain.Ink) : BallLook.Plain;

    protected override void OnDrawStarting() => Array.ForEach(slots, slot => (slot.Text, slot.Look) = ("?", Waiting));

    protected override IEnumerable<Wait> AfterBalls()
    {
        // Numbers already includes the extras when they were won; if as many have landed as it
        // holds, there are none to show.
        if (rules.Landed == rules.Numbers.Count)
        {
            yield break;
        }

        foreach (var slot in slots)
        {
            yield return Wait.Seconds(RevealSeconds);
            // Landed is the index of the next ball, 20 for the first extra after 20 balls. It must
            // be read before LandBall, which has to move it on for the next slot.
            var number = rules.Numbers[rules.Landed];
            (slot.Text, slot.Look) = ($"{number}", rules.Card.Holds(number) ? BallLook.Win : Waiting);
            slot.Pop(1.5f, 0.35f);
            Sound("R3_ExtraBall_Show");
            LandBall();
        }

        yield return Wait.Seconds(RevealSeconds);
    }
}
