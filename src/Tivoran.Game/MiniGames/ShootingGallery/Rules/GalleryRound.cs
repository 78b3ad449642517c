/*
 * Holds the rules and state of one round, with no drawing. Step waits out the start delay, then
 * moves the ducks, runs the clock down and raises a new wave every three seconds. Shoot spends
 * ammunition and scores against the ducks that are up at that moment.
 */
namespace Tivoran.Game.MiniGames.ShootingGallery.Rules;

/// <summary>A timed round: waves of ducks, a magazine, and a streak that grows with every hit of one wave.</summary>
public sealed class GalleryRound(IRandom random, Level level)
{
    public const int HitTargetBonus = 10;
    public const float StartDelay = 1;

    private const int Rows = 3;
    private const int TargetsInRow = 5;
    private const float ShowArea = 4;
    private const float WaveTime = 3;

    private readonly GalleryTarget[] targets = PlaceTargets();
    private float delayLeft = StartDelay;
    /// <summary>
    /// Starts at 0, so the first step after the delay raises a wave at once.
    /// </summary>
    private float waveLeft;
    private int streak = 1;

    public IReadOnlyList<GalleryTarget> Targets => targets;

    public float TimeLeft { get; private set; } = 30 + level.TimeBonus;

    public int AmmoLeft { get; private set; } = level.Ammo;

    public int Score { get; private set; }

    public bool IsOver => TimeLeft <= 0;

    public bool IsRunning => delayLeft <= 0 && !IsOver;

    public bool CanShoot => IsRunning && AmmoLeft > 0;

    public static GalleryTarget[] PlaceTargets() => [.. Enumerable.Range(0, Rows * TargetsInRow).Select(PlaceTarget)];

    public void Step(float seconds)
    {
        if (delayLeft > 0)
        {
            delayLeft -= seconds;
            return;
        }

        foreach (var target in targets)
        {
            target.Slide(level.MovingSpeed * seconds);
            target.Step(seconds);
        }

        TimeLeft = MathF.Max(0, TimeLeft - seconds);
        waveLeft -= seconds;
        if (waveLeft <= 0 && !IsOver)
        {
            waveLeft = WaveTime;
            ShowTargets();
        }
    }

    /// <returns>What the shot won: 0 for a miss, and when there is no shot to fire.</returns>
    public int Shoot(Vector2 aim)
    {
        if (!CanShoot)
        {
            return 0;
        }

        AmmoLeft--;
        // Targets are in row order from the farthest, so the last match is the nearest duck when
        // two overlap.
        if (targets.LastOrDefault(target => target.Covers(aim)) is not { } hit)
        {
            return 0;
        }

        hit.HitTarget();
        // Three hits in one wave win 10, 20 and 30.
        var bonus = HitTargetBonus * streak++;
        Score += bonus;
        return bonus;
    }

    public void Reload() => AmmoLeft = level.Ammo;

    private static GalleryTarget PlaceTarget(int index)
    {
        // Five ducks share the 12.5 units between the edges, 2.5 apart. Each row is shifted by a
        // third of that: the first ducks stand at about -5.83, -5 and -4.17.
        const float spacing = 2 * GalleryTarget.Edge / TargetsInRow;
        var (row, place) = Math.DivRem(index, TargetsInRow);
        return new GalleryTarget(row, ((place + ((row + 0.5f) / Rows)) * spacing) - GalleryTarget.Edge, row % 2 == 0 ? 1 : -1);
    }

    private void ShowTargets()
    {
        var wanted = level.MaximumTargets;
        // Bounds the random picks, 15 for a wave of 3, as too few ducks may be within the show
        // area. A picked duck that is already up or hit still counts, though ShowTarget leaves it
        // unchanged.
        for (var tries = wanted * 5; tries > 0 && wanted > 0; tries--)
        {
            var target = random.Pick(targets);
            if (MathF.Abs(target.Position.X) < ShowArea)
            {
                target.ShowTarget();
                wanted--;
            }
        }

        streak = 1;
    }
}
