namespace Tivoran.Game.Lobby;

/// <summary>The 500 best wins.</summary>
public sealed class KenoRankMgr : LeaderPage
{
    public KenoRankMgr()
        : base("RANKING", "trophy", new Theme(Palette.Indigo), LeaderBoardElement.Width, 500, () => new LeaderBoardElement())
    {
        AddHeading("BEST WIN", LeaderBoardElement.ScoreEnd, Align.Right);
        AddHeading("DATE", LeaderBoardElement.DateX);
    }
}
