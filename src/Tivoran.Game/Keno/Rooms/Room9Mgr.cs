/*
 * Runs a room where the eggs caught choose the column of the pay grid and the hits choose the row.
 * The rules supply eggs, column and rates; PrizeCells draws the eggs on the sheet and can override
 * the look and sound of a landing ball. ShowRoom rebuilds the grid and the egg counter from the
 * current state of the rules.
 */
namespace Tivoran.Game.Keno;

public sealed class Room9Mgr : KenoRoomMgr
{
    private static readonly RoomData Room = new(9, "POP KENO", BalloonSky.Look)
    {
        Event = "Keno-Pop",
        BankTag = "KenoDonut",
        Ticker = [RoomData.GoodLuck],
        PayPanelWidth = 440,
        AutoPlayDelay = 1.5,
        CountUp = CountUpPace.Slow,
        SheetClicks = false,
    };

    private readonly EggGridRules rules;
    private readonly PayPanel panel;
    private readonly PrizeCells eggs;
    private readonly Plaque caught = new([PrizeCells.Egg], "0");

    public Room9Mgr(EggGridRules rules)
        : base(Room, rules, new ThrowTray(new ThrowStyle(_ => -0.95f) { GravityScale = -0.5f }))
    {
        this.rules = rules;
        // The eggs are passed as a function, so PrizeCells can ask the rules for the current list
        // instead of holding on to one from an earlier draw.
        eggs = new PrizeCells(View.Sheet, () => rules.Eggs, _ => PrizeCells.Egg, _ => "hatching-chick");
        var columns = Enumerable.Range(0, EggGridRules.Columns).ToList();
        // Eleven rows hold 0 to 10 hits, enough for a full card of ten spots.
        panel = View.AddPayPanel(
            rows: 11, [new(0.45f, Heading: "HIT"), .. columns.Select(_ => new PayColumn(1))], PayPanel.UnderMascot, headingHeight: 30);
        foreach (var column in columns)
        {
            // Panel column 0 holds the hit counts, so egg column 0 is headed at 1. That first egg
            // column covers both no egg and one egg, hence "0-1", and the next is headed "2".
            var heading = panel.AddHeading(column + 1, new Node());
            heading.Add(new Sprite(PrizeCells.Egg, 26), -14, 1);
            heading.Add(new Label(column == 0 ? "0-1" : $"{column + 1}", Styles.Gold(19), align: Align.Left), 1, 0);
        }

        View.Strip.Fill("CATCH THE FIVE EGGS", "More eggs, better pays. Four eggs win without a hit.", caught);
    }

    protected override void ShowRoom()
    {
        (caught.Value, caught.IsLit) = ($"{rules.EggsCaught}", rules.Column > 0);
        // Zero hits has a row too, because enough eggs pay without a hit: a five-spot card gets
        // six rows, listed from 5 down to 0. Without a stake or a valid card there are none.
        var rows = Stake.Amount > 0 && rules.Card.Refusal is null ? rules.Card.Count + 1 : 0;
        panel.Show(rules.Card.Count, rules.Hits, Enumerable.Range(0, rows).Reverse().Select(hits =>
            new PayRow([$"{hits}", .. Enumerable.Range(0, EggGridRules.Columns).Select(column => CellOf(hits, column))])));
    }

    protected override IEnumerable<Wait> BeforeDraw()
    {
        yield return Wait.Seconds(0.2);
        // The eggs have to be laid by the rules before this step, which shows them ahead of the
        // first ball.
        eggs.Reveal(0, rules.Eggs.Count);
        yield return Wait.Seconds(0.5);
    }

    /// <summary>
    /// A null from the eggs means the number has no look of its own, and the usual one applies.
    /// </summary>
    protected override CellLook LandedLook(int number) => eggs.CaughtLook(number) ?? base.LandedLook(number);

    protected override string BallSound(int number) => eggs.SoundOf(number) ?? base.BallSound(number);

    /// <summary>
    /// Rates of zero leave the cell blank. The column in play stays bright, and only its cell for
    /// the current hits is lit.
    /// </summary>
    private PayCell CellOf(int hits, int column) => rules.Rate(hits, column) is > 0 and var rate
        ? PayCell.Brief(rate * Stake.Amount, digits: 5) with { IsLit = column == rules.Column && hits == rules.Hits, IsDim = column != rules.Column }
        : "";
}
