/*
 * Runs the room where the player bets on the left or right half of the sheet. The half-room base
 * class gets the labels, and this class adds a slab behind the chosen half, tosses the balls from
 * a tray and puts a bone on numbers that hit.
 */
namespace Tivoran.Game.Keno;

public sealed class Room17Mgr : HalfRoomMgr
{
    private static readonly RoomData Room = new(17, "PET STORE KENO", PetStore.Look)
    {
        Event = "Keno-LeftRight",
        ZooTag = "Room7",
        BankTag = "KenoLeftRight",
        Ticker = ["LEFT - RIGHT", RoomData.GoodLuck],
        PlayDelay = 0.6,
        AutoPlayDelay = 0.7,
    };

    /// <summary>
    /// The first argument ignores the position, so it is the same for each ball.
    /// </summary>
    private static readonly ThrowStyle Tossed =
        new(_ => -0.95f) { GravityScale = 0.5f, Inwards = (-60, 139), Upwards = (320, 399), LastBallWaits = true };

    private readonly Sprite chosenHalf;

    public Room17Mgr(FixedSetRules rules)
        : base(Room, rules, new ThrowTray(Tossed), ["LEFT", "RIGHT"], ["-", "LEFT", "RIGHT"]) =>
        chosenHalf = View.Sheet.Ground.Add(new Sprite(KitArt.Gloss((View.Sheet.Ground.Size.X / 2) - 6, 410, 0xFFB8621C, 13)), 0, 10);

    protected override void Start()
    {
        base.Start();
        Sound("Dog_Bark");
    }

    /// <summary>
    /// Choice 0 hides the slab. Choices 1 and 2 place it at -0.5 and 0.5 times its width less 3,
    /// left and right of the centre.
    /// </summary>
    protected override void ShowRoom()
    {
        base.ShowRoom();
        (chosenHalf.Visible, chosenHalf.X) = (Ticket.Choice > 0, (Ticket.Choice - 1.5f) * (chosenHalf.Size.X - 3));
    }

    protected override CellLook LandedLook(int number) =>
        Ticket.Holds(number) ? CellLook.Hit with { Picture = "bone", HidesNumber = true } : CellLook.Called;
}
