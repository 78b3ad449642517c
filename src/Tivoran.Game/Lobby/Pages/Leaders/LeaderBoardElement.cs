namespace Tivoran.Game.Lobby;

/// <summary>A row of the ranking.</summary>
internal sealed class LeaderBoardElement : LeaderRow
{
    public const float Width = 960;
    public const float ScoreEnd = 288;
    public const float DateX = 395;

    private readonly Label score;
    private readonly Label date;

    public LeaderBoardElement()
        : base(Width, nameWidth: 440)
    {
        AddBack(41, 264);
        AddBack(310, 170);
        score = Add(new Label("", Styles.Gold(26), 232, Align.Right), ScoreEnd, 0);
        date = Add(new Label("", Styles.Body(20), 154), DateX, 0);
    }

    protected override string? Fill(int index)
    {
        var entry = CommonMgr.Instance.Ranking.ElementAtOrDefault(index);
        score.Text = entry is null ? "" : Money.Format(entry.Score);
        date.Text = entry?.Date ?? "";
        return entry?.Name;
    }
}
