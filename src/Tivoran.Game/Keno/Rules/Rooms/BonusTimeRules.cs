namespace Tivoran.Game.Keno;

/// <summary>A win whose last ball is a hit brings twelve free games at double pay.</summary>
public sealed class BonusTimeRules() : CardRules(PayoutRate)
{
    public const int FreeGames = 12;

    private static readonly PayTable PayoutRate = new(
        [0, 3, 19],
        [0, 1, 15, 45],
        [0, 0, 3, 24, 240],
        [0, 0, 2, 5, 42, 410],
        [0, 0, 1, 3, 7, 118, 500],
        [0, 0, 0, 3, 10, 65, 250, 1000],
        [0, 0, 0, 2, 5, 12, 108, 200, 1000],
        [0, 0, 0, 1, 3, 5, 24, 182, 500, 2000]);

    /// <summary>Counting the one under way; 0 outside bonus time.</summary>
    public int GamesLeft { get; private set; }

    public override int Multiplier => GamesLeft > 0 ? 2 : 1;

    public override bool EarnsFreeDraw() => (GamesLeft = GamesLeft > 0 ? GamesLeft - 1 : LastBallHit && Wins ? FreeGames : 0) > 0;

    protected override int RedrawPercent(int hits, int step) => Pays(hits) ? Math.Clamp(step, 5, 10) : 0;
}
