namespace Tivoran.Game.Keno;

public sealed class Room7Mgr(FixedSetRules rules) : HalfRoomMgr(
    Room, rules, new DropTray(DropTiming.Even), ["TOP", "BOTTOM"], ["THE CASINO VIDEO KENO GAME", "[ TOP : 1 TO 40 ]", "[ BOTTOM : 41 TO 80 ]"])
{
    private static readonly RoomData Room = new(7, "TOP BOTTOM KENO", new Theme(0xFFB8174A, "ringed-planet", "comet", "flying-saucer"), "rocket")
    {
        Event = "Keno-TopBottom",
        BankTag = "KenoTopBottom",
        Cell = 0xFF5C2F7E,
        Ticker = ["TOP/BOTTOM", RoomData.GoodLuck],
        AutoPlayDelay = 0.7,
        CountUp = CountUpPace.Slow,
    };
}
