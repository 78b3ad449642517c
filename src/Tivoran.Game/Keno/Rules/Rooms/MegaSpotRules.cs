namespace Tivoran.Game.Keno;

/// <summary>The number marked last multiplies the win when it is drawn, by more if it comes first or last.</summary>
public sealed class MegaSpotRules() : CardRules(PayoutRate)
{
    private static readonly PayTable PayoutRate = new(
        [0, 1, 17],
        [0, 1, 5, 35],
        [0, 0, 2, 11, 190],
        [0, 0, 2, 4, 20, 470],
        [0, 0, 1, 3, 5, 60, 1300],
        [0, 0, 0, 2, 6, 50, 435, 1600],
        [0, 0, 0, 2, 4, 10, 100, 860, 1600],
        [0, 0, 0, 1, 3, 5, 30, 180, 1000, 1600]);

    public int? MegaSpot => Card.Count >= FreeCard.FewestSpots ? Card.Marks[^1] : null;

    public override int Multiplier => Seen.ToList().IndexOf(MegaSpot ?? 0) switch { < 0 => 1, 0 => 8, UsualBalls - 1 => 12, _ => 4 };

    public override int PanelMultiplier => 1;

    protected override int RedrawPercent(int hits, int step) => Pays(hits) ? 0 : 40;
}
