/*
 * Offers a set of random tickets and remembers the picks by position, so the tickets and the marks
 * have to be renewed together, as ResetCardBoard does.
 */
namespace Tivoran.Game.Bingo.Online;

/// <summary>The twelve tickets on offer, and which of them the player has picked.</summary>
public sealed class AllCardBoards
{
    public const int Count = 12;

    private readonly IRandom random;
    private readonly bool[] selected = new bool[Count];

    public AllCardBoards(IRandom random)
    {
        this.random = random;
        ResetCardBoard();
    }

    public IReadOnlyList<RangeCardBoard> CardsBoards { get; private set; } = [];

    /// <summary>
    /// A new list on each read, in the order of the table and not of the clicks.
    /// </summary>
    public IReadOnlyList<RangeCardBoard> Selected => [.. CardsBoards.Where((_, index) => selected[index])];

    public bool IsSelected(int index) => selected[index];

    public void SelectCard(int index) => selected[index] = !selected[index];

    public void ResetCardBoard()
    {
        CardsBoards = [.. Enumerable.Range(0, Count).Select(_ => RangeCardBoard.Generate(random))];
        // Otherwise old picks would fall on the new tickets in the same places.
        Array.Clear(selected);
    }
}
