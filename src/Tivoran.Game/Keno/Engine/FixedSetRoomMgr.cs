/*
 * Plays the common keno round on a fixed set of numbers and lists the prize for each number of
 * hits, scaled by the stake.
 */
namespace Tivoran.Game.Keno;

/// <summary>A room whose ticket is a large fixed set, with a pay row for each number of hits.</summary>
public abstract class FixedSetRoomMgr : KenoRoomMgr
{
    private readonly FixedSetRules rules;
    private readonly PayPanel panel;

    protected FixedSetRoomMgr(RoomData room, FixedSetRules rules, BallTray tray, float panelHeight)
        : base(room, rules, tray)
    {
        this.rules = rules;
        panel = View.AddPayPanel(rules.Prizes.Count, [new(1), new(2, Align.Right)], panelHeight);
    }

    /// <summary>
    /// Without a stake no rows are listed. Zero hits can have a row of its own, so nothing lights
    /// until numbers are drawn; rows that pay nothing stay dim unless they match the hits.
    /// </summary>
    protected override void ShowRoom() => panel.Show(
        Enumerable.Range(1, KenoRules.SheetSize).Count(rules.Ticket.Holds),
        rules.Hits,
        rules.Prizes.Where(_ => Stake.Amount > 0)
            .Select(prize => new PayRow(string.Join(" / ", prize.Hits), PayCell.Amount(prize.Rate * Stake.Amount))
            {
                IsLit = rules.Numbers.Count > 0 && prize.Hits.Contains(rules.Hits),
                IsDim = prize.Rate == 0 && !prize.Hits.Contains(rules.Hits),
            }));
}
