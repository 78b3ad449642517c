/*
 * Configures the top and bottom room, leaving play to HalfRoomMgr and the FixedSetRules passed in;
 * only the room data, the evenly timed tray and the captions are set here.
 */
namespace Tivoran.Game.Keno;

public sealed class Room7Mgr(FixedSetRules rules) : HalfRoomMgr(
    Room, rules, new DropTray(DropTiming.Even), ["TOP", "BOTTOM"], ["THE CASINO VIDEO KENO GAME", "[ TOP : 1 TO 40 ]", "[ BOTTOM : 41 TO 80 ]"])
{
    private static readonly RoomData Room = new(7, "TOP BOTTOM KENO", EarthAndSpace.Look)
    {
        Event = "Keno-TopBottom",
        BankTag = "KenoTopBottom",
        Ticker = ["TOP/BOTTOM", RoomData.GoodLuck],
        AutoPlayDelay = 0.7,
        CountUp = CountUpPace.Slow,
    };
}
