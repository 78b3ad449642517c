/*
 * Runs the room where the ticket is a fixed set of numbers, the outer ones of the sheet. The
 * constructor dresses the legend with a wall and inscribes the cells with Chinese numerals; during
 * play the class only chooses the ball colours, by whether the ticket holds the number.
 */
namespace Tivoran.Game.Keno;

public sealed class Room18Mgr : FixedSetRoomMgr
{
    private static readonly RoomData Room = new(18, "GREAT WALL KENO", WallCountry.Look)
    {
        Event = "Keno-GreatWall",
        ZooTag = "Room7",
        BankTag = "KenoTopBottom",
        Ticker = ["TOP/BOTTOM", RoomData.GoodLuck],
        AutoPlayDelay = 0.7,
    };

    private static readonly BallLook Jade = new(0xFF2FA37A, 0xFF124A38);
    private static readonly BallLook Red = BallLook.Win with { Ink = 0xFFC00E1C };

    private readonly FixedSetRules rules;

    public Room18Mgr(FixedSetRules rules)
        : base(Room, rules, new DropTray(DropTiming.Tumbling) { Tumbles = true }, PayPanel.Full)
    {
        this.rules = rules;
        var wall = View.Strip.Add(new Sprite(GreatWall.Art(View.Strip.Size - new Vector2(6))) { Alpha = 0 });
        // The wall starts fully transparent and fades in over two seconds after a pause of one and
        // a half.
        wall.FadeTo(1, 2, Ease.Linear).Delay(1.5f);
        View.Strip.Fill("HOLD THE WALL", "The 32 outer numbers are yours.", new Sprite(Pictures.Shadowed("dragon", 62)));
        // The sheet is indexed by number, from 1. SheetSize must stay below 100, the end of what
        // ChineseNumerals can spell.
        for (var number = 1; number <= KenoRules.SheetSize; number++)
        {
            View.Sheet[number].Inscribe(ChineseNumerals.Art(number));
        }
    }

    protected override void Start()
    {
        base.Start();
        Sound("GreatWall_Gong");
    }

    protected override BallLook BallLookAt(int position) => rules.Ticket.Holds(rules.Numbers[position]) ? Red : Jade;
}
