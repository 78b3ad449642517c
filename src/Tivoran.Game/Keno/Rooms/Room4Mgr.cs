/*
 * Runs the room where eggs laid on the sheet before a draw multiply a win when they are drawn.
 * BeforeDraw reveals them one at a time through PrizeCells, which also supplies the look and sound
 * of a caught egg. ShowRoom lights the plaque for the number caught, and OnPaid celebrates a
 * multiplied win.
 */
namespace Tivoran.Game.Keno;

public sealed class Room4Mgr : CardRoomMgr
{
    private static readonly RoomData Room = new(4, "EGG KENO", SpringMeadow.Look)
    {
        Event = "Keno-Egg",
        DressesForHalloween = true,
        BankTag = "KenoDonut",
        Ticker = [RoomData.GoodLuck],
        AutoPlayDelay = 1.5,
        CountUp = CountUpPace.Slow,
        SheetClicks = false,
    };

    /// <summary>
    /// A copy of Room that differs in its mascot alone, so changes to Room carry over.
    /// </summary>
    private static readonly RoomData PumpkinRoom = Room with { Look = Room.Look with { Mascot = RoomLook.Figure(Pumpkins.Picture) } };

    private readonly EggMultiplierRules rules;
    private readonly Plaque[] prizes;
    private readonly PrizeCells eggs;

    /// <summary>
    /// The room is picked from the skin setting directly, because instance members such as
    /// IsHalloween cannot be used in the arguments to base.
    /// </summary>
    public Room4Mgr(EggMultiplierRules rules)
        : base(CommonMgr.Instance.SKIN_1 == 0 ? PumpkinRoom : Room, rules, new ThrowTray(ThrowStyle.FromTheTop))
    {
        this.rules = rules;
        var egg = IsHalloween ? Pumpkins.Picture : PrizeCells.Egg;
        // At Halloween the picture stays the same when caught; otherwise the egg becomes a
        // hatching chick.
        eggs = new PrizeCells(View.Sheet, () => rules.Eggs, _ => egg, _ => IsHalloween ? egg : "hatching-chick");
        // A plaque with one to three eggs shows the multiplier at that same index, so Multipliers
        // must reach index 3.
        prizes = [.. Enumerable.Range(1, 3)
            .Select(count => new Plaque([.. Enumerable.Repeat(egg, count)], $"x{EggMultiplierRules.Multipliers[count]}", overlap: 10))];
        View.Strip.Fill("CATCH THE EGGS", "Every egg drawn multiplies a win.", prizes);
    }

    protected override void ShowRoom()
    {
        base.ShowRoom();
        foreach (var (index, prize) in prizes.Index())
        {
            // Plaque 0 stands for one egg, hence the plus one; with none caught, no plaque is lit.
            prize.IsLit = rules.EggsCaught == index + 1;
        }
    }

    protected override IEnumerable<Wait> BeforeDraw() => eggs.RevealInTurn(atATime: 1);

    /// <summary>
    /// Numbers without an egg give null and fall back to the usual look.
    /// </summary>
    protected override CellLook LandedLook(int number) => eggs.CaughtLook(number) ?? base.LandedLook(number);

    protected override string BallSound(int number) => eggs.SoundOf(number) ?? base.BallSound(number);

    protected override void OnPaid(long win)
    {
        if (rules.Multiplier > 1)
        {
            CelebrateMultiplier();
        }
    }
}
