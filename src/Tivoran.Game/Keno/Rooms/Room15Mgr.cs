/*
 * Runs the room where numbers are marked in neighbouring pairs and the prize depends on how many
 * pairs are hit whole or by half. The pay panel has one row per pattern, with a painted picture in
 * place of text. ShowRoom fills in the prizes when the ticket is complete and lights the pattern
 * reached. TicketLook gives the marks of a pair a shared colour.
 */
namespace Tivoran.Game.Keno;

public sealed class Room15Mgr : KenoRoomMgr
{
    private static readonly RoomData Room = new(15, "PAIRS KENO", Orchard.Look)
    {
        Event = "Keno-eight",
        ZooTag = "Room1",
        PayPanelWidth = 290,
        LevelDivisor = 100,
    };

    /// <summary>
    /// One colour per pair, so the ticket may hold no more than eight marks.
    /// </summary>
    private static readonly SKColor[] PairColours = [Palette.Gold, 0xFF5BD66F, 0xFF5CC8FF, 0xFFFF93D2];

    private readonly PairsRules rules;
    private readonly PayPanel panel;

    public Room15Mgr(PairsRules rules)
        : base(Room, rules, new PopTray())
    {
        this.rules = rules;
        panel = View.AddPayPanel(PairsRules.Patterns.Count, [new(1.25f), new(1, Align.Right)]);
        View.Strip.Fill(
            "FOUR PAIRS", "A click marks a number and its right neighbour. Whole pairs pay the most.", new Sprite(Pictures.Shadowed("cherries", 60)));
    }

    protected override void ShowRoom()
    {
        // Without a stake or with a refused ticket the patterns are still listed, but their prizes
        // are blank.
        var isComplete = Stake.Amount > 0 && rules.Pairs.Refusal is null;
        panel.Show(rules.Pairs.Marks.Count, rules.Hits, PairsRules.Patterns.Select(pattern =>
            new PayRow("", isComplete ? PayCell.Brief(rules.Prize(pattern, Stake.Amount), digits: 7) : "")
            {
                Picture = new Art(140, 20, canvas => Paint(canvas, pattern), pattern),
                IsLit = rules.Numbers.Count > 0 && pattern == rules.Pattern,
            }));
    }

    /// <summary>
    /// Relies on Marks keeping partners next to each other: places 0 and 1 give pair 0, places 4
    /// and 5 give pair 2. IndexOf gives -1 for an unmarked number, which falls through to Plain.
    /// </summary>
    protected override CellLook TicketLook(int number) =>
        rules.Pairs.Marks.ToList().IndexOf(number) is >= 0 and var place ? CellLook.Marked with { Colour = PairColours[place / 2] } : CellLook.Plain;

    protected override IEnumerable<Wait> BeforeRelease() => [Wait.Seconds(0.1)];

    /// <summary>
    /// Paints one pill per pair at steps of 35, so four pairs fill the 140 width of the picture.
    /// </summary>
    private static void Paint(SKCanvas canvas, PairPattern pattern)
    {
        for (var pair = 0; pair < PairsTicket.Spots / 2; pair++)
        {
            // Whole pairs come first, then singles, then misses: one full pair and two singles
            // give 2, 1, 1 and 0 hits.
            var hits = pair < pattern.FullPairs ? 2 : pair < pattern.FullPairs + pattern.Singles ? 1 : 0;
            canvas.DrawRoundRect(pair * 35, 1, 33, 18, 9, 9, Brush.Solid(Palette.Ink.Faded(0.8f)));
            for (var half = 0; half < 2; half++)
            {
                // A hit half is a larger ball in the winning colour, a missed one a smaller grey
                // ball.
                canvas.DrawBall((pair * 35) + 9 + (half * 15), 10, half < hits ? 7.5f : 4.5f, half < hits ? BallLook.Win.Colour : 0xFF6E6880);
            }
        }
    }
}
