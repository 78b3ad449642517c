/*
 * Runs the room where a win is multiplied if the last ball hits. ShowRoom turns the rules'
 * multiplier into the lit plaque and the ticker text, and OnPaid celebrates it.
 */
namespace Tivoran.Game.Keno;

public sealed class Room2Mgr : CardRoomMgr
{
    private static readonly RoomData Room = new(2, "LAST BALL KENO", PoolHall.Look)
    {
        Event = "Keno",
        DressesForHalloween = true,
        BankTag = "Keno4x",
        AutoPlayDelay = 1.5,
    };

    private static readonly string[] Congratulations = ["The Last Ball Hit - X4", "CONGRATULATIONS!!"];

    private readonly LastBallRules rules;
    private readonly Plaque prize = new("LAST BALL", "x4", 130);

    public Room2Mgr(LastBallRules rules)
        : base(Room, rules, new ThrowTray(ThrowStyle.FromTheTop with { LastBallWaits = true }))
    {
        this.rules = rules;
        View.Strip.Fill("WATCH THE LAST BALL", "When the 20th ball is one of yours, a win pays four times over.", prize);
    }

    protected override void ShowRoom()
    {
        base.ShowRoom();
        prize.IsLit = rules.Multiplier > 1;
        // Sets the ticker on each refresh, so the congratulations give way to the usual lines as
        // soon as the multiplier is back at 1.
        View.Sheet.Ticker.Show(prize.IsLit ? Congratulations : Room.Ticker);
    }

    /// <summary>
    /// Positions count from zero, so the last ball is at BallCount - 1. Its pumpkin keeps the ink
    /// of the normal look, which still tells a hit from a miss.
    /// </summary>
    protected override BallLook BallLookAt(int position) =>
        IsHalloween && position == rules.BallCount - 1 ? Pumpkins.Ball(base.BallLookAt(position).Ink) : base.BallLookAt(position);

    protected override void OnPaid(long win)
    {
        if (rules.Multiplier > 1)
        {
            CelebrateMultiplier();
        }
    }
}
