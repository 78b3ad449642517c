/*
 * Plays the common keno round with one card and keeps its pay table up to date.
 */
namespace Tivoran.Game.Keno;

/// <summary>A room with one free card and the seven-row pay table.</summary>
public abstract class CardRoomMgr : KenoRoomMgr
{
    private readonly CardRules rules;
    private readonly PayPanel panel;

    protected CardRoomMgr(RoomData room, CardRules rules, BallTray tray)
        : base(room, rules, tray)
    {
        this.rules = rules;
        panel = View.AddPayPanel(rows: 7, PayColumn.HitsAndWin, PayPanel.UnderMascot);
    }

    /// <summary>
    /// Runs on each redraw and after each landed ball; the multiplier goes into the stake, so the
    /// rows list multiplied prizes.
    /// </summary>
    protected override void ShowRoom() =>
        panel.Show(rules.Card.Count, rules.Hits, PayRow.Of(rules.Table, rules.Card.Count, Stake.Amount * rules.PanelMultiplier, rules.Hits));
}
