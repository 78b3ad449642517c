namespace Tivoran.Game.Lobby;

/// <summary>A row of the ranking.</summary>
internal sealed class LeaderBoardElement : LeaderRow
{
    /// <summary>
    /// The name's back ends at 54, the score's runs from 59 to 371 and the date's from 376 to 582,
    /// the row's right edge. A change to one width has to be carried through the others.
    /// </summary>
    public const float ScoreEnd = 352;
    public const float DateX = 479;

    private readonly Label score;
    private readonly Label date;

    public LeaderBoardElement()
        : base(nameWidth: 560)
    {
        AddBack(59, 312);
        AddBack(376, 206);
        score = Add(new Label("", Styles.Title(26), 276, Align.Right), ScoreEnd, 0);
        date = Add(new Label("", Styles.Body(20), 186), DateX, 0);
    }

    protected override string? Fill(int index)
    {
        // Null past the end of the ranking. Both labels are still written, because a reused row
        // would otherwise keep its last holder's text.
        var entry = CommonMgr.Instance.Ranking.ElementAtOrDefault(index);
        score.Text = entry is null ? "" : Money.Format(entry.Score);
        date.Text = entry?.Date ?? "";
        return entry?.Name;
    }
}
