/*
 * Holds its marks as a flat list in which every two entries are a pair, the second one higher than
 * the first. Press, QuickPick and Load add or keep whole pairs only, so the count stays even.
 */
namespace Tivoran.Game.Keno;

/// <summary>Four pairs of neighbouring numbers. A pair comes off only with all the others.</summary>
public sealed class PairsTicket : KenoTicket, IPickable
{
    public const int Spots = 8;

    private List<int> marks = [];

    /// <summary>Each pair's two numbers, one after the other.</summary>
    public IReadOnlyList<int> Marks => marks;

    public bool CanWipe => marks.Count > 0;

    public override string? Refusal => marks.Count < Spots ? "You need select 8 spots." : null;

    public override bool Holds(int number) => marks.Contains(number);

    public override string? Press(int number)
    {
        if (Holds(number))
        {
            return null;
        }

        if (marks.Count >= Spots)
        {
            return "Up to 8 spots may be marked.";
        }

        // With 5 and 6 marked, pressing 4 adds nothing and reports no refusal.
        if (number < KenoRules.SheetSize && !Holds(number + 1))
        {
            marks.AddRange([number, number + 1]);
        }

        return null;
    }

    public void QuickPick(IRandom random)
    {
        var pairs = Enumerable.Range(0, KenoRules.SheetSize / 2).ToArray();
        random.SwapAbout(pairs);
        // Pair 0 is 1 and 2, pair 3 is 7 and 8, so different pairs cannot overlap.
        marks = [.. pairs.Take(Spots / 2).SelectMany(pair => new[] { (2 * pair) + 1, (2 * pair) + 2 })];
    }

    public void Wipe() => marks.Clear();

    /// <summary>
    /// Read drops bad entries before the pairing, which shifts the rest: 3,4,x,8,11,12 keeps only 3
    /// and 4.
    /// </summary>
    public override void Load(CommonMgr player) =>
        marks = [.. SheetText.Read(player.KenoSheetButton15, Spots).Chunk(2)
            .Where(pair => pair is [var left, var right] && right == left + 1).SelectMany(pair => pair)];

    public override void Save(CommonMgr player) => player.KenoSheetButton15 = SheetText.Write(marks, Spots);
}
