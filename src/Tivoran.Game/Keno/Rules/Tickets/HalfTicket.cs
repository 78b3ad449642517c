namespace Tivoran.Game.Keno;

/// <summary>One half of the sheet, chosen by two buttons. Single numbers can be taken off, but never make a ticket.</summary>
/// <param name="halfOf">1 or 2 for each number.</param>
/// <param name="toggles">Whether choosing the chosen half clears it.</param>
public sealed class HalfTicket(Func<int, int> halfOf, bool toggles, Func<CommonMgr, int> read, Action<CommonMgr, int> write) : KenoTicket
{
    public const int Spots = 40;

    private readonly HashSet<int> marks = [];

    /// <summary>The half last chosen, 1 or 2, or 0 for none.</summary>
    public int Choice { get; private set; }

    public int Count => marks.Count;

    public override string? Refusal => Count < Spots ? "At least you need select 40 spots." : null;

    public static HalfTicket TopOrBottom() =>
        new(number => number <= Spots ? 1 : 2, toggles: true, player => player.KenoSheetButton07, (player, half) => player.KenoSheetButton07 = half);

    public static HalfTicket LeftOrRight() =>
        new(number => (number - 1) % 10 < 5 ? 1 : 2, toggles: false,
            player => player.KenoSheetButton17, (player, half) => player.KenoSheetButton17 = half);

    public void Choose(int half)
    {
        marks.RemoveWhere(number => !toggles || halfOf(number) != half);
        marks.SymmetricExceptWith(Enumerable.Range(1, KenoRules.SheetSize).Where(number => halfOf(number) == half));
        Choice = Count == Spots ? half : 0;
    }

    public override bool Holds(int number) => marks.Contains(number);

    public override string? Press(int number) =>
        marks.Remove(number) || (Count < FreeCard.MostSpots && marks.Add(number)) ? null : "Up to 10 spots may be marked.";

    public override void Load(CommonMgr player) => Choose(read(player));

    public override void Save(CommonMgr player) => write(player, Choice);
}
