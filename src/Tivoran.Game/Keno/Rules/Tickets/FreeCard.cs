/*
 * Keeps marks in a list whose order is also the order saved. Clicks change one mark through Press,
 * while loading, wiping and quick picks swap the whole list through Replace, so a subclass with
 * its own state per mark must follow both.
 */
namespace Tivoran.Game.Keno;

/// <summary>Up to ten numbers of the player's choice, in the order they were marked.</summary>
public class FreeCard(int places = FreeCard.MostSpots) : KenoTicket, IPickable
{
    public const int FewestSpots = 3;
    public const int MostSpots = 10;
    public const string TooFew = "At least you need select 3 spots.";

    private readonly List<int> marks = [];

    public IReadOnlyList<int> Marks => marks;

    public int Count => marks.Count;

    public bool CanWipe => Count > 0;

    public override string? Refusal => Count < FewestSpots ? TooFew : null;

    public string Stored
    {
        get => SheetText.Write(marks, places);
        set => Replace(SheetText.Read(value, places));
    }

    public override bool Holds(int number) => marks.Contains(number);

    public override string? Press(int number)
    {
        // Removing comes before the limit is checked, so a full card can still be unmarked.
        if (marks.Remove(number))
        {
            return null;
        }

        if (Count >= places)
        {
            return $"Up to {places} spots may be marked.";
        }

        marks.Add(number);
        return null;
    }

    /// <summary>As many new numbers as are marked, or a full card.</summary>
    public void QuickPick(IRandom random) => Replace(random.Distinct(Count > 0 ? Count : places, 1, KenoRules.SheetSize + 1));

    public void Wipe() => Replace([]);

    public override void Load(CommonMgr player) => Stored = player.KenoSheetButton01;

    public override void Save(CommonMgr player) => player.KenoSheetButton01 = Stored;

    protected virtual void Replace(IEnumerable<int> numbers)
    {
        // The list is emptied first, so numbers must not be a lazy query over marks.
        marks.Clear();
        marks.AddRange(numbers);
    }
}
