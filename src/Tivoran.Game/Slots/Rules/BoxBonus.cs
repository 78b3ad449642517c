namespace Tivoran.Game.Slots;

/// <summary>The multipliers hidden in the five boxes. They are kept from one bonus to the next.</summary>
public sealed class BoxBonus(IRandom random)
{
    public const int Boxes = 5;

    // A null entry keeps the arrangement that the boxes already have.
    private static readonly int[]?[] RevealTable =
    [
        [2, 0, 6, 5, 3], null, [0, 3, 1, 4, 2], [4, 8, 0, 12, 1], [1, 3, 4, 5, 0],
        [0, 4, 2, 5, 1], [6, 1, 4, 0, 3], [3, 1, 0, 2, 4], [3, 0, 1, 4, 2],
    ];

    private static readonly int[]?[] OpeningTable = [.. RevealTable[..7], [3, 1, 4, 2, 10], RevealTable[8]];
    private static readonly Chance PrizeRedraw = new(60, 100);

    public IReadOnlyList<int> Multipliers { get; private set; } = new int[Boxes];

    public void InitBonusGame() => Arrange(OpeningTable);

    /// <summary>Settles the arrangement and gives the multiplier in the picked box.</summary>
    public int OpenBonusBox(int box)
    {
        do
        {
            Arrange(RevealTable);
        }
        while (Multipliers[box] != 0 && PrizeRedraw.Happens(random));

        return Multipliers[box];
    }

    private void Arrange(int[]?[] table) => Multipliers = random.Pick(table) ?? Multipliers;
}
