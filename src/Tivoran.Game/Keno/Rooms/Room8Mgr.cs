/*
 * Sets up the twenty-card room on the same base class and rules type as the four-card one, with a
 * full-size pay panel and a strip that holds just the card selector.
 */
namespace Tivoran.Game.Keno;

public sealed class Room8Mgr : MultiCardRoomMgr
{
    private static readonly RoomData Room = new(8, "20 CARD KENO", MagicStage.Look)
    {
        Event = "Keno-20Card",
        BankTag = "Keno20Card",
        PayPanelWidth = 320,
        AutoPlayDelay = null,
        CountUp = CountUpPace.Slow,
        BlinksBankTip = false,
        RecordsBestWin = false,
        Tutorial = TutorialFor("twenty"),
    };

    /// <summary>
    /// There are twenty entries, as many as the cards MultiCardRules.TwentyCards creates, so a
    /// change to either count has to be made in both places.
    /// </summary>
    private static readonly SKColor[] Colours =
    [
        new(117, 16, 120), new(235, 161, 38), new(62, 0, 210), new(227, 64, 164), new(29, 190, 35),
        new(156, 82, 229), new(144, 35, 15), new(67, 181, 252), new(148, 67, 143), new(128, 213, 171),
        new(235, 55, 41), new(21, 231, 64), new(229, 52, 255), new(240, 254, 81), new(69, 253, 251),
        new(250, 76, 197), new(176, 190, 43), new(62, 15, 155), new(184, 139, 24), new(209, 215, 53),
    ];

    public Room8Mgr(MultiCardRules rules)
        : base(Room, rules, Colours, PayPanel.Full) => View.Strip.Add(Selector);
}
