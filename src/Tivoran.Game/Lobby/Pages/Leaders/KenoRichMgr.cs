namespace Tivoran.Game.Lobby;

/// <summary>The 100 finest collections, with a column for each item.</summary>
public sealed class KenoRichMgr : LeaderPage
{
    public KenoRichMgr()
        : base("RICH LIST", "crown", places: 100, () => new LeaderBoardRichElement())
    {
        foreach (var (index, item) in CollectionItem.All.Index())
        {
            Body.Add(new Sprite(Pictures.Shadowed(item.Picture, 46)), LeaderBoardRichElement.ColumnX(index), HeadingY + 2);
        }
    }
}
