/*
 * Throws the drawn balls into a walled physics world, one after another, and lets them pile up.
 * Release schedules the throws; each one creates a body with its view, plays the sound and reports
 * the ball as landed at once, while the physics carries on by itself. The thrown list pairs bodies
 * with views, so that FixedUpdate can turn the balls upright and Empty can clear both before the
 * next draw.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tivoran.Game.Keno;

/// <summary>Balls that are thrown in and pile up. They count when they are thrown; the flight is for show.</summary>
public sealed class ThrowTray : BallTray
{
    private const float UnitsPerMetre = 90;
    private const float BallSize = 50;

    private readonly ThrowStyle style;
    private readonly PhysicsWorld physics;
    private readonly List<(Body Body, Node View)> thrown = [];
    private readonly Jitter jitter = new();

    public ThrowTray(ThrowStyle style)
    {
        this.style = style;
        physics = Add(new PhysicsWorld(UnitsPerMetre, -9.81f * style.GravityScale));
        var (x, y) = (Size.X / 2, Size.Y / 2);
        physics.AddWalls(new(-x, -y), new(x, -y), new(x, y), new(-x, y));
    }

    public override void Empty()
    {
        foreach (var (body, view) in thrown)
        {
            physics.World.Remove(body);
            view.Remove();
        }

        thrown.Clear();
    }

    public override void Release(IReadOnlyList<DrawnBall> balls, int speed, Action<int> sound, Action landed)
    {
        foreach (var (position, ball) in balls.Index())
        {
            // The landed callback carries no number, so throws must run in draw order. Only the
            // last ball is held back, which keeps that order.
            var wait = style.LastBallWaits && speed == 2 && position == balls.Count - 1 ? 0.4 : 0;
            Scene!.After((position * Interval(speed)) + wait, () =>
            {
                ShootBall(position, ball);
                sound(ball.Number);
                landed();
            });
        }
    }

    protected override void FixedUpdate(float seconds)
    {
        // Weighted like roly-poly toys, so that the numbers end upright.
        foreach (var (body, _) in thrown)
        {
            // The remainder lies between -π and π, so a ball turns back the shorter way: a
            // rotation of 6.0 gives a lean of -0.28 and a target speed of about +1.13, on towards
            // the full turn.
            var lean = MathF.IEEERemainder(body.Rotation, MathF.Tau);
            if (MathF.Abs(lean) > 0.04f)
            {
                body.AngularVelocity = float.Lerp(body.AngularVelocity, -4 * lean, 0.08f);
            }
        }
    }

    private void ShootBall(int position, DrawnBall ball)
    {
        var side = position % 2 == 0 ? -1 : 1;
        // Keeps the ball's centre 28 units from the walls, its radius of 25 and a gap of 3, so
        // that it does not start inside one.
        var reach = (Size - new Vector2(BallSize + 6)) / 2;
        var body = physics.World.CreateBody(
            physics.ToMetres(reach * new Vector2(side * jitter.Range(0.5f, 1), style.StartHeight(position))), 0, BodyType.Dynamic);
        var shape = body.CreateCircle(physics.ToMetres(BallSize / 2), 1);
        (shape.Restitution, shape.Friction, body.LinearDamping, body.AngularDamping, body.Mass) = (0.35f, 0.02f, 0.4f, 1, 1);
        body.ApplyForce(new(-side * Push(style.Inwards), Push(style.Upwards)));
        // Scaling by the inertia makes the range a matter of spin alone, so the shape and mass
        // must be set first.
        body.ApplyTorque(Push(style.Torque) * body.Inertia * 15);
        var view = physics.Attach(new BallView(BallSize, $"{ball.Number}", ball.Look), body);
        view.PopIn(0.12f, from: 0.6f);
        thrown.Add((body, view));
    }

    private float Push((float Min, float Max) range) => jitter.Range(range.Min, range.Max);
}
