using nkast.Aether.Physics2D.Dynamics;
using Tivoran.Game.Demos.Painting;
using Tivoran.Game.Demos.Rules;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Tivoran.Game.Demos;

/// <summary>The keyboard hero. His body weighs one kilogram, so its forces read as accelerations.</summary>
public sealed class Ninja : Animator
{
    private const float RunForce = 62;
    private const float Drag = 12;
    private const float JumpPower = 79;
    private const float JumpLength = 0.2f;

    /// <summary>On top of the world's gravity, which alone would make his jumps float.</summary>
    private const float ExtraWeight = 20;

    private readonly Scene scene;
    private readonly Body body;
    private readonly Pool? splashZone;
    private readonly Animator waterSplash;
    private float jumpLeft;
    private bool jumpTapped;
    private bool isGrounded = true;

    public Ninja(Scene scene, Body body, Pool? splashZone)
        : base(Figure.Ninja)
    {
        (this.scene, this.body, this.splashZone) = (scene, body, splashZone);
        waterSplash = Add(new Animator(Figure.Splash) { Name = "Splash", Speed = 1.5f, Visible = false }, 0, 0.25f * Units.Pixels);
    }

    public void OnKey(Key key)
    {
        // A tap can come and go between two physics steps.
        jumpTapped |= key == Key.Up;
        if (key == Key.Space)
        {
            Trigger(Act.Fire);
        }
    }

    protected override void FixedUpdate(float seconds)
    {
        var ground = Terrain.GroundUnder(body);
        var (input, isDucking) = (scene.KeyAxes.X, scene.IsKeyDown(Key.Down));

        // Dragging him towards the speed of the ground is what carries him along on a platform.
        var speed = body.LinearVelocity.X - (ground?.LinearVelocity.X ?? 0);
        var push = isDucking ? 0 : input * RunForce;
        if (body.Awake || push != 0)
        {
            body.ApplyForce(new Metres(push - (speed * Drag), -ExtraWeight));
        }

        waterSplash.Visible = splashZone?.Wets(Position / Units.Pixels) == true && Math.Abs(speed) > 0.02f;

        if (ground is not null)
        {
            StandOrJump();
        }

        if (jumpLeft > seconds / 2)
        {
            body.ApplyForce(new Metres(0, JumpPower));
            jumpLeft -= seconds;
        }

        if (input != 0)
        {
            Face(Math.Sign(input));
        }

        (isGrounded, jumpTapped) = (ground is not null, false);
        Act = isDucking ? Act.Duck : !isGrounded ? Act.Jump : Math.Abs(speed) > 0.1f ? Act.Walk : Act.Idle;
    }

    private void StandOrJump()
    {
        if (!isGrounded)
        {
            Parent!.Add(new Effect(Figure.Dust), Position);
        }

        jumpLeft = jumpTapped || scene.IsKeyDown(Key.Up) ? JumpLength : 0;
        if (jumpLeft > 0)
        {
            body.LinearVelocity = new Metres(body.LinearVelocity.X, 0);
        }
    }
}
