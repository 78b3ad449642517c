/*
 * Drops balls by a fixed distance per physics step, as DropTiming sets it. Release creates the
 * views and restarts the step count; FixedUpdate then moves them, sounds them at first touch and
 * reports them landed after the bounce. Call Empty before another Release, or the old balls fall
 * again.
 */
namespace Tivoran.Game.Keno;

/// <summary>Balls that fall from above into their places and bounce once.</summary>
public sealed class DropTray(DropTiming timing) : BallTray
{
    private const float BounceHeight = 20;

    private readonly List<Drop> drops = [];
    private Action<int>? sound;
    private Action? landed;
    private float fallPerStep;
    private int step;

    public bool Tumbles { get; init; }

    public override void Empty()
    {
        Clear();
        drops.Clear();
    }

    public override void Release(IReadOnlyList<DrawnBall> balls, int speed, Action<int> sound, Action landed)
    {
        (this.sound, this.landed, fallPerStep, step) = (sound, landed, timing.FallPerStep(speed), 0);
        foreach (var (position, ball) in balls.Index())
        {
            var height = timing.StartHeight(position, speed);
            Node view = Tumbles ? new TumblingBall(Diameter, ball) : new BallView(Diameter, $"{ball.Number}", ball.Look);
            Add(view, Place(position) + new Vector2(0, height));
            // Rounds up to a whole step: a height of 350 at 30 a step touches on step 12.
            drops.Add(new Drop(view, ball.Number, Place(position), height, (int)MathF.Ceiling(height / fallPerStep)));
        }
    }

    protected override void FixedUpdate(float seconds)
    {
        step++;
        // The callbacks must not call Empty or Release, since changing the list during this loop
        // throws.
        foreach (var drop in drops)
        {
            var since = step - drop.TouchStep;
            (drop.View as TumblingBall)?.Turn(since);
            if (since <= 2 * timing.BounceSteps)
            {
                // With 5 bounce steps this is 0 at the touch, 20 five steps later and 0 again at
                // ten.
                var bounce = BounceHeight * (1 - (MathF.Abs(since - timing.BounceSteps) / timing.BounceSteps));
                drop.View.StepTo(drop.Rest + new Vector2(0, since < 0 ? drop.Height - (step * fallPerStep) : bounce));
            }

            if (since == 0)
            {
                sound!(drop.Number);
            }
            else if (since == 2 * timing.BounceSteps)
            {
                landed!();
            }
        }
    }

    private sealed record Drop(Node View, int Number, Vector2 Rest, float Height, int TouchStep);
}
