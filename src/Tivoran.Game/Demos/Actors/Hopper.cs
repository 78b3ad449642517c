/*
 * Lets a body on the ground leap once its timer has passed three seconds, and plays the acts for
 * leaping and landing if it is animated.
 */
using nkast.Aether.Physics2D.Dynamics;
using Tivoran.Game.Demos.Painting;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Tivoran.Game.Demos;

/// <summary>A slime or a lava ball: it leaps on the spot every three seconds.</summary>
public sealed class Hopper(Figure figure, Body body, float timer, bool isAnimated) : Animator(figure)
{
    private const float RestSeconds = 3;
    private const float JumpForce = 300;

    private bool wasGrounded = true;

    protected override void FixedUpdate(float seconds)
    {
        // The timer runs in the air too, so the pause counts from leap to leap. A starting value
        // of 2 brings the first leap after about one second.
        timer += seconds;
        var isGrounded = Terrain.GroundUnder(body) is not null;
        var jumps = isGrounded && timer > RestSeconds;
        if (jumps)
        {
            body.ApplyForce(new Metres(0, JumpForce));
            timer = 0;
        }

        if (isAnimated && (jumps || (isGrounded && !wasGrounded)))
        {
            Trigger(jumps ? Act.Jump : Act.Land);
        }

        wasGrounded = isGrounded;
    }
}
