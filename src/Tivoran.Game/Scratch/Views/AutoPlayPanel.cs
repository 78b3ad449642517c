namespace Tivoran.Game.Scratch;

/// <summary>The counts of automatic play. No ticket is ever bought unasked, so each of them only closes the panel.</summary>
internal sealed class AutoPlayPanel : Dialog
{
    private static readonly string[] Counts = ["10", "50", "100", "OFF"];

    public AutoPlayPanel(Theme theme, Action clickedCount)
        : base("AUTO PLAY", 600, 280, theme: theme)
    {
        Body.Add(new Label("Tickets are bought one at a time.\nOPEN scratches a ticket for you.", Styles.Body(26), 540), 0, 38);
        foreach (var (index, count) in Counts.Index())
        {
            Body.Add(new GlossButton(count, 120, 60, Palette.Blue, clickedCount) { LeadsOut = true }, (index - 1.5f) * 136, -76);
        }
    }
}
