/*
 * Shows and colours a ticket whose marks fall into groups A, B and C, with bets on seven ways of
 * combining them. WaysRules holds the bets, hits and winnings, and the room keeps no score of its
 * own. ShowRoom rebuilds the pay rows from the rules, while TicketLook and LandedLook turn a
 * number's group into the look of its cell.
 */
namespace Tivoran.Game.Keno;

public sealed class Room6Mgr : ChipRoomMgr
{
    private static readonly RoomData Room = new(6, "3-6-9 KENO", DiceTable.Look)
    {
        Event = "Keno-369",
        BankTag = "Keno369",
        Ticker = ["MORE BET - MORE FUN", RoomData.GoodLuck],
        PayPanelWidth = 290,
        AutoPlayDelay = 1.5,
        CountUp = CountUpPace.Slow,
    };

    private static readonly SKColor[] GroupColours = [Palette.Gold, 0xFF4FD46A, 0xFFFF8FD0];

    private readonly WaysRules rules;
    private readonly PayPanel panel;

    public Room6Mgr(WaysRules rules)
        : base(Room, rules)
    {
        this.rules = rules;
        PayColumn[] columns = [new(1, Heading: "WAY"), new(0.7f, Heading: "BET"), new(1.3f, Heading: "HITS"), new(1.1f, Align.Right, "CHIPS")];
        panel = View.AddPayPanel(WaysTicket.Ways.Count, columns, PayPanel.UnderMascot, headingHeight: 20);
        View.Strip.Fill("SEVEN WAYS", "Chips won by each bet:", Legend(1, "A, B, C", 138), Legend(2, "AB, AC, BC", 168), Legend(3, "ABC", 206));
    }

    protected override string BetSound => "ButtonClick";

    /// <summary>
    /// Whatever the groups' own refusal says, the player sees the one message for an incomplete
    /// ticket; null means there is no refusal.
    /// </summary>
    protected override string? AutoPlayRefusal => rules.Groups.Refusal is null ? null : WaysTicket.Incomplete;

    /// <summary>
    /// Bets are counted in chips and WaysRules.Pay multiplies them by the chip, so bets kept across
    /// a change of chip would silently change in value.
    /// </summary>
    protected override void OnChipChosen() => rules.Groups.ClearBets();

    protected override void ShowRoom() => panel.Show(rules.Groups.Count, rules.Hits, WaysTicket.Ways.Select((name, way) =>
    {
        // Winnings are bets times a rate, so a way without bets wins 0 and its row cannot be lit
        // and dim at once.
        var bets = rules.Groups.BetsOn(way);
        return new PayRow(name, $"{bets}", bets > 0 ? $"{rules.HitsOn(way)} HITS" : "HIT", $"{rules.ChipsWonOn(way)}")
        {
            IsLit = rules.ChipsWonOn(way) > 0,
            IsDim = bets == 0,
        };
    }));

    /// <summary>
    /// Groups are letters, so 'B' - 'A' gives index 1, the second colour; a fourth group would need
    /// a fourth entry in GroupColours.
    /// </summary>
    protected override CellLook TicketLook(int number) => rules.Groups.GroupOf(number) is { } group
        ? CellLook.Marked with { Colour = GroupColours[group - 'A'], Badge = ($"{group}", Palette.Indigo) }
        : CellLook.Plain;

    protected override CellLook LandedLook(int number) =>
        rules.Groups.GroupOf(number) is { } group ? CellLook.Hit with { Badge = ($"{group}", Palette.Red) } : CellLook.Called;

    private static Plaque Legend(int groups, string ways, float width)
    {
        // The index is the number of hits. One group has rates 0, 0, 2, 44, which gives "2-3 HITS"
        // and "2 · 44"; the range reads correctly only while the paying counts have no gap.
        var paying = WaysRules.Rates(groups).Index().Where(hits => hits.Item > 0).ToList();
        return new Plaque($"{ways}: {paying[0].Index}-{paying[^1].Index} HITS", string.Join(" · ", paying.Select(hits => hits.Item)), width);
    }
}
