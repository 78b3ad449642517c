namespace Tivoran.Game.Keno;

/// <summary>A draw without a single hit is followed by a free one, with more balls the more spots are marked.</summary>
public sealed class NoHitRules() : CardRules(PayoutRate)
{
    private static readonly PayTable PayoutRate = new(
        [0, 3, 19],
        [0, 1, 15, 45],
        [0, 0, 3, 24, 240],
        [0, 0, 2, 5, 42, 410],
        [0, 0, 1, 3, 7, 118, 500],
        [0, 0, 0, 3, 10, 65, 250, 1000],
        [0, 0, 0, 2, 5, 12, 108, 200, 1000],
        [0, 0, 0, 1, 3, 5, 35, 206, 1000, 2500]);

    public bool IsExtraDraw { get; private set; }

    public override int BallCount => IsExtraDraw ? ExtraDrawBalls(Card.Count) : UsualBalls;

    public static int ExtraDrawBalls(int spots) => spots + 14;

    public override bool EarnsFreeDraw() => IsExtraDraw = Hits == 0;

    protected override int RedrawPercent(int hits, int step) => Pays(hits) ? 0 : IsExtraDraw ? 30 : Math.Clamp(19 - step, 5, 10);
}
