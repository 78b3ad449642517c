namespace Tivoran.Game.Keno;

/// <summary>The band over the sheet where a room explains and shows its twist.</summary>
public sealed class Strip : Node
{
    private const float Margin = 14;
    private const float Gap = 8;

    /// <summary>Lays out the items from the right, and the legend's two lines in what is left.</summary>
    public void Fill(string heading, string detail, params IReadOnlyList<Node> items)
    {
        var x = (Size.X / 2) - Margin;
        foreach (var item in items.Reverse())
        {
            Add(item, x - (item.Size.X / 2), 0);
            x -= item.Size.X + Gap;
        }

        var left = 4 + Margin - (Size.X / 2);
        Add(new Label(heading, Styles.Gold(24), x - left, Align.Left), left, 14);
        Add(new Label(detail, Styles.Body(16), x - left, Align.Left), left, -14);
    }
}
