/*
 * Moves its figure sideways in each physics step until the flight time is up, which at 4 units per
 * second for 2.5 seconds is about 10 units, and then leaves an explosion behind.
 */
using Tivoran.Game.Demos.Painting;
using Tivoran.Game.Demos.Rules;

namespace Tivoran.Game.Demos;

/// <summary>An arrow or spear in flight.</summary>
public sealed class Arrow : Animator
{
    private const float UnitsPerSecond = 4;
    private const float FlightSeconds = 2.5f;

    private readonly Figure explosion;
    private readonly int direction;
    private float timer;

    public Arrow(Figure figure, Figure explosion, int direction)
        : base(figure)
    {
        (this.explosion, this.direction) = (explosion, direction);
        Face(direction);
    }

    protected override void FixedUpdate(float seconds)
    {
        StepTo(Position + new Vector2(direction * UnitsPerSecond * Units.Pixels * seconds, 0));
        if ((timer += seconds) >= FlightSeconds)
        {
            // The explosion goes to the parent, not to the arrow, or it would vanish with it.
            Parent!.Add(new Effect(explosion), Position);
            Remove();
        }
    }
}
