/*
 * Sets up the four-card room by handing the base class the room data, the rules and four card
 * colours, as many as MultiCardRules.FourCards makes cards, then fills the strip with instructions
 * and the card selector.
 */
namespace Tivoran.Game.Keno;

public sealed class Room5Mgr : MultiCardRoomMgr
{
    private static readonly RoomData Room = new(5, "4 CARD KENO", CloverHills.Look)
    {
        Event = "Keno-4Card",
        BankTag = null,
        Ticker = ["BET ALL OF CARDS", RoomData.GoodLuck],
        PayPanelWidth = 320,
        AutoPlayDelay = null,
        CountUp = CountUpPace.Slow,
        RecordsBestWin = false,
        Tutorial = TutorialFor("four"),
    };

    public Room5Mgr(MultiCardRules rules)
        : base(Room, rules, [new(26, 193, 208), new(60, 159, 2), new(195, 117, 0), new(179, 48, 193)], PayPanel.UnderMascot) =>
        View.Strip.Fill("FOUR CARDS, ONE DRAW", "Choose a card to mark it and bet on it.", Selector);
}
