namespace Tivoran.Game.Keno;

internal sealed class PayRowView : Node
{
    private readonly float height;
    private readonly float textSize;
    private readonly float[] edges;
    private readonly Sprite ground;
    private readonly Sprite picture;
    private readonly (Sprite Light, Label Text)[] cells;
    private bool wasLit;

    /// <param name="edges">Where each column begins, and the last ends.</param>
    public PayRowView(float pitch, IReadOnlyList<PayColumn> columns, float[] edges)
    {
        this.edges = edges;
        height = pitch - (pitch > 34 ? 5 : 2);
        // The tightest rows, twenty to a panel, fill more of their height, to stay legible.
        var fill = columns.Count > 5 ? 0.68f : pitch < 26 ? 0.9f : 0.8f;
        textSize = MathF.Round(Math.Min(columns.Count > 2 && pitch < 60 ? 19 : 26, height * fill));
        ground = Add(new Sprite());
        picture = Add(new Sprite(), (edges[0] + edges[1]) / 2, 0);
        cells = [.. columns.Select((column, i) => (Add(new Sprite(), (edges[i] + edges[i + 1]) / 2, 0), AddText(column.Align, i)))];
    }

    /// <summary>Without content it stays as an empty strip.</summary>
    public void Show(PayRow? row)
    {
        var (width, isLit) = (edges[^1] - edges[0], row?.IsLit == true);
        ground.Art = isLit ? Light(width) : KitArt.Row(width, height);
        picture.Art = row?.Picture;

        // A dim row fades its ground further than its words, which must still be read.
        var isDim = row?.IsDim != false;
        (ground.Alpha, picture.Alpha) = (isDim ? 0.45f : 1, isDim ? 0.6f : 1);
        foreach (var (index, (light, text)) in cells.Index())
        {
            var cell = row?.Cells.ElementAtOrDefault(index) ?? "";
            light.Art = cell.IsLit ? Light(edges[index + 1] - edges[index]) : null;
            (text.Text, text.Alpha) = (cell.Text, isDim ? 0.7f : cell.IsDim ? 0.62f : 1);
            text.Style = Styles.Plain(textSize, cell.IsLit || isLit ? PayPanel.LitInk : SKColors.White);
        }

        if (isLit && !wasLit)
        {
            this.Pop(1.07f);
        }

        wasLit = isLit;
    }

    private Art Light(float width) => KitArt.Gloss(width, height, Palette.Gold.Lighter(0.15f), 8, Palette.Orange.Faded(0.8f));

    private Label AddText(Align align, int column)
    {
        var padding = align == Align.Centre ? 2 : 9;
        var (from, to) = (edges[column] + padding, edges[column + 1] - padding);
        return Add(new Label("", Styles.White(textSize), to - from, align), float.Lerp(from, to, (int)align / 2f), 0);
    }
}
