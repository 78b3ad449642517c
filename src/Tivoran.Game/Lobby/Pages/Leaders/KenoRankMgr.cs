/*
 * Sets up a board of 500 places, whose headings take their x from LeaderBoardElement to stay above
 * its columns.
 */
namespace Tivoran.Game.Lobby;

/// <summary>The 500 best wins.</summary>
public sealed class KenoRankMgr : LeaderPage
{
    public KenoRankMgr()
        : base("RANKING", "trophy", places: 500, () => new LeaderBoardElement())
    {
        AddHeading("BEST WIN", LeaderBoardElement.ScoreEnd, Align.Right);
        AddHeading("DATE", LeaderBoardElement.DateX);
    }
}
