namespace Tivoran.Game.Keno;

/// <summary>Four places in the draw are mystery squares; hits there multiply the win.</summary>
public sealed class SquareRules() : CardRules(PayoutRate)
{
    private static readonly PayTable PayoutRate = new(
        [0, 2, 10],
        [0, 1, 10, 30],
        [0, 0, 2, 15, 100],
        [0, 0, 1, 3, 30, 200],
        [0, 0, 1, 2, 5, 80, 300],
        [0, 0, 0, 2, 6, 40, 150, 800],
        [0, 0, 0, 1, 3, 8, 60, 100, 800],
        [0, 0, 0, 1, 2, 4, 20, 100, 800, 2000]);

    /// <summary>Places in the draw, from 0.</summary>
    public static IReadOnlyList<int> Squares { get; } = [0, 9, 10, 19];

    /// <summary>By squares hit.</summary>
    public static IReadOnlyList<int> Multipliers { get; } = [1, 2, 4, 9, 16];

    public int SquaresHit => Squares.Count(position => position < Landed && Card.Holds(Numbers[position]));

    public override int Multiplier => Multipliers[SquaresHit];

    public override int PanelMultiplier => 1;

    protected override int RedrawPercent(int hits, int step) => Pays(hits) ? 0 : 10;
}
