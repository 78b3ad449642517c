/*
 * Models one ball as a button with a physics body that is switched on only in flight. ShootBall
 * starts the body from the spot, FixedUpdate watches the height and, at the net, stops the body,
 * reports the hit and lets the ball drop. Init puts everything back, so a ball can be shot again.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tivoran.Game.Lobby;

/// <summary>A ball on its spot. Kicked, it flies by physics, shrinking with the distance, until the net stops it.</summary>
internal sealed class SocBall : Button
{
    private const float Diameter = 104;
    private const float ScaleInNet = 0.46f;
    /// <summary>
    /// With the origin in mid-pane this is 275 from the top. The shrunken ball has a radius of
    /// about 24, so it rests on the line that Stadium paints at 300.
    /// </summary>
    private const float GoalLineY = 30;

    /// <summary>Left to right: the spot, the sideways push, the bound on the lift that chance adds, and where the net is met.</summary>
    private static readonly (Vector2 Spot, int Push, int MostLift, float NetY)[] Kicks =
    [
        (new(-390, -90), 500, 100, 120),
        (new(-195, -135), 300, 200, 160),
        (new(0, -180), 100, 100, 130),
        (new(195, -135), -300, 200, 90),
        (new(390, -90), -500, 100, 150),
    ];

    private readonly (Vector2 Spot, int Push, int MostLift, float NetY) kick;
    private readonly PhysicsWorld pitch;
    private readonly Action<Vector2> scored;
    private readonly Body body;

    public SocBall(int index, PhysicsWorld pitch, Action<SocBall> clicked, Action<Vector2> scored)
        : base($"Soc Ball ({index + 1})", Diameter, Diameter)
    {
        (kick, this.pitch, this.scored) = (Kicks[index], pitch, scored);
        Clicked = () => clicked(this);
        DimsWhenDisabled = false;
        Face.Add(new Sprite(Pictures.Shadowed("soccer-ball", Diameter)));
        body = pitch.World.CreateBody(bodyType: BodyType.Dynamic);
        // Area π/4 times density 4/π gives a mass of 1. As a sensor the ball passes through the
        // others.
        body.CreateCircle(radius: 0.5f, density: 4 / MathF.PI).IsSensor = true;
        pitch.Attach(this, body);
        Init();
    }

    public static int Count => Kicks.Length;

    public bool IsShot => !Enabled;

    public void Init()
    {
        // A drop still under way would otherwise go on moving the ball off its spot.
        StopTweens();
        (body.Enabled, Enabled, Position, Rotation, Scale) = (false, true, kick.Spot, 0, Vector2.One);
    }

    public void ShootBall(IRandom random)
    {
        (body.Enabled, Enabled) = (true, false);
        body.SetTransform(pitch.ToMetres(kick.Spot), 0);
        // Clears the speed and spin left from an earlier flight.
        body.ResetDynamics();
        // Chance adds to the push in its own direction: 500 becomes 520 to 600, and -500 becomes
        // -520 to -600.
        body.ApplyForce(new(kick.Push + (Math.Sign(kick.Push) * random.Range(20, 100)), 500 + random.Range(20, kick.MostLift)));
        body.ApplyTorque(30 + random.Range(10, 50));
    }

    protected override void FixedUpdate(float seconds)
    {
        if (!body.Enabled)
        {
            return;
        }

        // From spot -90 to net 120, a ball at 15 is halfway and has scale 0.73. The net must lie
        // above the spot, or the division fails.
        SetScale(float.Lerp(1, ScaleInNet, Math.Min(1, (Y - kick.Spot.Y) / (kick.NetY - kick.Spot.Y))));
        if (Y >= kick.NetY)
        {
            body.Enabled = false;
            scored(ToCanvas());
            this.MoveTo(Position with { Y = GoalLineY }, 0.4f, Ease.In);
        }
    }
}
