namespace Tivoran.Game.TableGames.Roulette.Rules;

/// <summary>
/// The ball, seen from above. Its speed holds it against the wall until friction lets the slope pull it in; it then glances off the
/// deflectors and skips over the frets until it is too slow to clear one.
/// </summary>
public sealed class Ball_RL(Vector2 restingAt)
{
    private const float Slope = 5f;
    private const float TrackFriction = 0.345f;
    private const float ApronFriction = 0.75f;
    private const float RotorFriction = 0.8f;
    private const float PocketFriction = 1.1f;
    private const float DeflectorBounce = 0.35f;
    private const float PocketBounce = 0.45f;

    // Faster than this, the ball rides over a fret: it keeps some of its speed, and some throws it back up the slope.
    private const float SkipSpeed = 0.55f;
    private const float SkipKeeps = 0.9f;
    private const float SkipLifts = 0.42f;
    private const float RollOffFretSpeed = 0.5f;

    private Vector2 velocity;
    private bool skipping;

    public Vector2 Position { get; private set; } = restingAt;

    public float Speed => velocity.Length();

    public bool IsAmongPockets => Position.Length() < Bowl.PocketOutside;

    public double Angle => Math.Atan2(Position.Y, Position.X);

    /// <summary>Sends the ball along the wall, against the wheel's turn.</summary>
    public void Fire(double startAngle, float speed)
    {
        var outward = Bowl.Direction(startAngle);
        Position = outward * (Bowl.Wall - Bowl.BallRadius);
        velocity = Bowl.Tangent(outward) * speed;
    }

    /// <summary>Moves on by a time too short to pass through a fret, and returns the speed of the hardest knock taken.</summary>
    public float Roll(float seconds, double wheelAngle, float wheelSpeed)
    {
        var radius = Position.Length();
        var outward = Position / radius;
        var ground = radius < Bowl.Rotor ? Bowl.Tangent(outward) * (wheelSpeed * radius) : Vector2.Zero;
        velocity -= ((outward * Slope) + ((velocity - ground) * FrictionAt(radius))) * seconds;
        Position += velocity * seconds;

        KeepInBowl();
        return IsAmongPockets ? MeetFret(seconds, wheelAngle, ground) : MeetDeflectors();
    }

    private static float FrictionAt(float radius) => radius switch
    {
        > Bowl.TrackInside => TrackFriction,
        > Bowl.Rotor => ApronFriction,
        > Bowl.PocketOutside => RotorFriction,
        _ => PocketFriction,
    };

    private void KeepInBowl()
    {
        var radius = Position.Length();
        var allowed = Math.Clamp(radius, Bowl.PocketInside + Bowl.BallRadius, Bowl.Wall - Bowl.BallRadius);
        var outward = Position / radius;
        Position = outward * allowed;
        if (radius > allowed)
        {
            // The wall only steers: the ball keeps its speed.
            var along = Bowl.Tangent(outward);
            velocity = along * MathF.CopySign(Speed, Vector2.Dot(velocity, along));
        }
        else if (radius < allowed)
        {
            Bounce(outward, Vector2.Zero, PocketBounce);
        }
    }

    private float MeetDeflectors()
    {
        const float Reach = Bowl.BallRadius + Bowl.DeflectorRadius;
        skipping = false;
        for (var i = 0; i < Bowl.Deflectors.Count; i++)
        {
            var away = Position - Bowl.Deflectors[i];
            if (away.LengthSquared() < Reach * Reach)
            {
                var normal = Vector2.Normalize(away);
                Position = Bowl.Deflectors[i] + (normal * Reach);
                return Bounce(normal, Vector2.Zero, DeflectorBounce);
            }
        }

        return 0;
    }

    private float MeetFret(float seconds, double wheelAngle, Vector2 ground)
    {
        var radius = Position.Length();
        var offCentre = Math.IEEERemainder(Angle - wheelAngle, Pockets.Arc);
        var overlap = Bowl.BallRadius + (Bowl.FretWidth / 2) - (float)(((Pockets.Arc / 2) - Math.Abs(offCentre)) * radius);
        if (overlap <= 0)
        {
            skipping = false;
            return 0;
        }

        var outward = Position / radius;
        var normal = Bowl.Tangent(outward) * (offCentre > 0 ? -1 : 1);
        var approach = Vector2.Dot(ground - velocity, normal);
        if (skipping && Math.Abs(approach) > SkipSpeed / 2)
        {
            return 0;
        }

        skipping = approach > SkipSpeed;
        if (skipping)
        {
            velocity += ((normal * (1 - SkipKeeps)) + (outward * SkipLifts)) * approach;
            return approach;
        }

        Position += normal * Math.Min(overlap, RollOffFretSpeed * seconds);
        return Bounce(normal, ground, PocketBounce);
    }

    private float Bounce(Vector2 normal, Vector2 surfaceVelocity, float bounciness)
    {
        var approach = Math.Max(0, Vector2.Dot(surfaceVelocity - velocity, normal));
        velocity += normal * (approach * (1 + bounciness));
        return approach;
    }
}
