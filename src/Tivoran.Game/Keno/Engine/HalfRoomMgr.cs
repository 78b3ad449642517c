namespace Tivoran.Game.Keno;

/// <summary>A room where the player takes one half of the sheet.</summary>
public abstract class HalfRoomMgr : FixedSetRoomMgr
{
    private readonly IReadOnlyList<string> halfNames;
    private readonly Plaque choice = new("YOUR HALF", "", 250);

    /// <param name="halfNames">What the strip says for no half, the first and the second.</param>
    protected HalfRoomMgr(RoomData room, FixedSetRules rules, BallTray tray, IReadOnlyList<string> buttons, IReadOnlyList<string> halfNames)
        : base(room, rules, tray, PayPanel.UnderMascot)
    {
        (Ticket, this.halfNames) = ((HalfTicket)rules.Ticket, halfNames);
        View.Strip.Fill("PICK A HALF", "Very many hits pay, and so do very few.", choice);
        foreach (var (index, caption) in buttons.Index())
        {
            View.Lock(
                View.Controls.AddTicketButton(new GlossButton(caption, 106, 60, Palette.Blue, () => Rewrite(() => Ticket.Choose(index + 1)), 21)));
        }
    }

    protected HalfTicket Ticket { get; }

    protected override void ShowRoom()
    {
        base.ShowRoom();
        choice.Value = halfNames[Ticket.Choice];
    }
}
