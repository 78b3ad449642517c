/*
 * Builds the full list of bet spaces once and answers which of them lies under a point. The four
 * builders turn rules about the numbers 1 to 36 into centres and sizes in cells, and Spaces joins
 * them by precedence, the small crossings first, because At returns the first match. Static
 * initialisers run from top to bottom, so OnLine has to stay above Spaces. Use the instances held
 * in Spaces as keys: two BetSpace records are equal only if they share the same number list
 * object.
 */
namespace Tivoran.Game.TableGames.Roulette.Rules;

/// <summary>
/// Every bet space, measured in number cells from the lower left corner of 1. Twelve streets of three run to the right, with the
/// zeros before them, the column bets after them and the outside bets below.
/// </summary>
public static class BetLayout
{
    public const float OutsideHeight = 0.7f;

    private const int Streets = 12;

    // The size of the band along a line that counts as being on it.
    private static readonly Vector2 OnLine = new(0.4f, 0.3f);

    /// <summary>Where two spaces overlap, the earlier one takes the chip.</summary>
    public static IReadOnlyList<BetSpace> Spaces { get; } = [.. Crossings(), .. Edges(), .. Straights(), .. Outside()];

    /// <summary>
    /// Null where no space holds the point, as at (-0.5, -0.5) below the zeros.
    /// </summary>
    public static BetSpace? At(Vector2 point) => Spaces.FirstOrDefault(space => space.Contains(point));

    /// <summary>
    /// Throws if no space covers just this number; 00 is asked for as Pockets.DoubleZero.
    /// </summary>
    public static BetSpace Straight(int number) => Spaces.First(space => space.WinningNumbers is [var only] && only == number);

    /// <summary>
    /// A street fills from the bottom up: 5 gives 4 / 3 = 1 and 4 % 3 = 1, so its middle is (1.5,
    /// 1.5).
    /// </summary>
    private static Vector2 CellOf(int number) => new(((number - 1) / 3) + 0.5f, ((number - 1) % 3) + 0.5f);

    private static int[] Run(int first, int count) => [.. Enumerable.Range(first, count)];

    /// <summary>
    /// Tests 1 to 36 only, which keeps the zeros out of the outside bets; DoubleZero is -1 and
    /// would otherwise count as odd.
    /// </summary>
    private static int[] Those(Func<int, bool> covers) => [.. Run(1, 36).Where(covers)];

    /// <summary>
    /// The limit of 33 leaves out the last street, which has no neighbour on its right. The corner
    /// of 1, 2, 4 and 5 lies at (0.5, 0.5) + 0.5 = (1, 1).
    /// </summary>
    private static IEnumerable<BetSpace> Crossings() =>
    [
        new([0, Pockets.DoubleZero, 1, 2, 3], Vector2.Zero, OnLine),
        .. Those(n => n <= 33 && n % 3 == 1).Select(n => new BetSpace(Run(n, 6), CellOf(n) + new Vector2(0.5f, -0.5f), OnLine)),
        .. Those(n => n <= 33 && n % 3 != 0).Select(n => new BetSpace([n, n + 1, n + 3, n + 4], CellOf(n) + new Vector2(0.5f), OnLine)),
    ];

    /// <summary>
    /// Each band runs the full side of a cell and so reaches into the crossings at its ends, which
    /// win by coming earlier.
    /// </summary>
    private static IEnumerable<BetSpace> Edges() =>
    [
        .. Those(n => n % 3 == 1).Select(n => new BetSpace(Run(n, 3), CellOf(n) - new Vector2(0, 0.5f), OnLine with { X = 1 })),
        .. Those(n => n % 3 != 0).Select(n => new BetSpace([n, n + 1], CellOf(n) + new Vector2(0, 0.5f), OnLine with { X = 1 })),
        .. Those(n => n <= 33).Select(n => new BetSpace([n, n + 3], CellOf(n) + new Vector2(0.5f, 0), OnLine with { Y = 1 })),
    ];

    private static IEnumerable<BetSpace> Straights() =>
    [
        new([0], new Vector2(-0.5f, 0.75f), new Vector2(1, 1.5f), Pockets.Label(0)),
        new([Pockets.DoubleZero], new Vector2(-0.5f, 2.25f), new Vector2(1, 1.5f), Pockets.Label(Pockets.DoubleZero)),
        .. Run(1, 36).Select(n => new BetSpace([n], CellOf(n), Vector2.One, Pockets.Label(n))),
    ];

    private static IEnumerable<BetSpace> Outside()
    {
        (string Caption, int[] Numbers)[] dozens = [("1st 12", Run(1, 12)), ("2nd 12", Run(13, 12)), ("3rd 12", Run(25, 12))];
        (string Caption, int[] Numbers)[] halves =
        [
            ("1 to 18", Run(1, 18)),
            ("EVEN", Those(int.IsEvenInteger)),
            ("RED", Those(n => Pockets.ColorOf(n) == PocketColor.Red)),
            ("BLACK", Those(n => Pockets.ColorOf(n) == PocketColor.Black)),
            ("ODD", Those(int.IsOddInteger)),
            ("19 to 36", Run(19, 18)),
        ];
        var columns = Run(0, 3).Select(row =>
            new BetSpace(Those(n => (n - 1) % 3 == row), new Vector2(Streets + 0.5f, row + 0.5f), Vector2.One, "2:1"));
        return [.. columns, .. RowBelow(dozens, 0), .. RowBelow(halves, 1)];
    }

    private static IEnumerable<BetSpace> RowBelow((string Caption, int[] Numbers)[] bets, int row)
    {
        // An integer division, exact for 3 bets (4 cells wide) and 6 bets (2 cells). The second
        // dozen is centred on (1.5, -0.5) * (4, 0.7) = (6, -0.35).
        var size = new Vector2(Streets / bets.Length, OutsideHeight);
        return bets.Select((bet, i) => new BetSpace(bet.Numbers, new Vector2(i + 0.5f, -row - 0.5f) * size, size, bet.Caption));
    }
}
