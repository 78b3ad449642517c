/*
 * Shows one collector's count of each item in columns packed against the row's right edge. ColumnX
 * places the counts here and the pictures that KenoRichMgr puts above them, so the two stay in
 * line.
 */
namespace Tivoran.Game.Lobby;

/// <summary>A row of the rich list.</summary>
internal sealed class LeaderBoardRichElement : LeaderRow
{
    private const float ColumnWidth = 52;

    private readonly Label[] counts;

    public LeaderBoardRichElement()
        : base(nameWidth: 355)
    {
        AddBack(ColumnX(0) - (ColumnWidth / 2), CollectionItem.All.Count * ColumnWidth);
        counts = [.. CollectionItem.All.Select((_, item) => Add(new Label("", Styles.White(23), ColumnWidth - 6), ColumnX(item), 0))];
    }

    /// <summary>
    /// Counts back from the right edge: the last item's middle is at 582 - 26 = 556, and the one
    /// before it at 504.
    /// </summary>
    public static float ColumnX(int item) => (Width / 2) - ((CollectionItem.All.Count - item - 0.5f) * ColumnWidth);

    protected override string? Fill(int index)
    {
        var entry = CommonMgr.Instance.RichList.ElementAtOrDefault(index);
        foreach (var (item, count) in counts.Index())
        {
            count.Text = $"{entry?.Items[item]}";
            // A comparison with null is false, so a place without a holder fades its blank labels
            // just as a count of 0 is faded.
            count.Alpha = entry?.Items[item] > 0 ? 1 : 0.3f;
        }

        return entry?.Name;
    }
}
