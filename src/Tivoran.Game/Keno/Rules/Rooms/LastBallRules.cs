namespace Tivoran.Game.Keno;

/// <summary>A win whose last ball is a hit pays four times over.</summary>
public sealed class LastBallRules() : CardRules(PayoutRate)
{
    private static readonly PayTable PayoutRate = new(
        [0, 3, 20],
        [0, 1, 6, 59],
        [0, 1, 2, 12, 100],
        [0, 0, 2, 8, 30, 150],
        [0, 0, 1, 5, 10, 75, 200],
        [0, 0, 1, 2, 7, 25, 80, 500],
        [0, 0, 0, 2, 6, 14, 50, 200, 1500],
        [0, 0, 0, 1, 4, 10, 25, 120, 500, 2500]);

    public override int Multiplier => LastBallHit && Wins ? 4 : 1;

    protected override int RedrawPercent(int hits, int step) => Pays(hits) ? 0 : 15;
}
