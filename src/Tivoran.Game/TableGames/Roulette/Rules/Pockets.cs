namespace Tivoran.Game.TableGames.Roulette.Rules;

public enum PocketColor { Green, Red, Black }

/// <summary>The 38 numbers of the wheel.</summary>
public static class Pockets
{
    public const int Count = 38;
    public const int DoubleZero = -1;

    /// <summary>The angle that one pocket spans, in radians.</summary>
    public const double Arc = Math.Tau / Count;

    private static readonly int[] RedNumbers = [1, 3, 5, 7, 9, 12, 14, 16, 18, 19, 21, 23, 25, 27, 30, 32, 34, 36];

    /// <summary>Clockwise round the wheel.</summary>
    public static IReadOnlyList<int> Numbers { get; } =
    [
        14, 2, 0, 28, 9, 26, 30, 11, 7, 20, 32, 17, 5, 22, 34, 15, 3, 24, 36,
        13, 1, DoubleZero, 27, 10, 25, 29, 12, 8, 19, 31, 18, 6, 21, 33, 16, 4, 23, 35,
    ];

    public static string Label(int number) => number == DoubleZero ? "00" : number.ToString();

    public static PocketColor ColorOf(int number) =>
        number < 1 ? PocketColor.Green : RedNumbers.Contains(number) ? PocketColor.Red : PocketColor.Black;

    /// <summary>The middle of a pocket, counter-clockwise from the wheel's own x axis.</summary>
    public static double AngleOf(int pocket) => -pocket * Arc;

    public static int At(double angleOnWheel) => (int)(((Math.Round(-angleOnWheel / Arc) % Count) + Count) % Count);
}
