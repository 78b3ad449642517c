/*
 * Simulates particles in a fixed array whose first count entries are the living ones. Burst fills
 * free slots with randomised particles; Update throws out what Rate owes, ages and moves them, and
 * closes the gaps that the dead leave. Draw reads the same entries and derives fade and rotation
 * from their age.
 */
namespace Tivoran.Engine;

/// <summary>Throws out short-lived sprites, in bursts or at a steady <see cref="Rate"/>.</summary>
public sealed class Particles(ParticleStyle style) : Node
{
    private readonly Particle[] live = new Particle[style.Most];
    private readonly Jitter jitter = new(style.Most);
    private int count;
    private float owed;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public void Burst(int amount, Vector2 at = default)
    {
        // A full array ends the loop, so the rest of a burst is dropped and no living particle is
        // replaced.
        for (; amount > 0 && count < live.Length; amount--)
        {
            var angle = float.DegreesToRadians(style.Direction + jitter.Range(-style.Spread, style.Spread));
            live[count++] = new Particle
            {
                Art = jitter.Pick(style.Arts),
                At = at + (style.Area * new Vector2(jitter.Range(-0.5f, 0.5f), jitter.Range(-0.5f, 0.5f))),
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * style.Speed * jitter.Range(0.5f, 1),
                Spin = float.DegreesToRadians(jitter.Range(-style.Spin, style.Spin)),
                Scale = jitter.Range(0.6f, 1),
                Life = style.Life * jitter.Range(0.75f, 1),
            };
        }
    }

    public void Stop() => (count, Rate) = (0, 0);

    protected override void Update(float seconds)
    {
        // Fractions carry over: at a Rate of 30 and a frame of 0.05 s, 1.5 is owed, one is thrown
        // and 0.5 stays.
        owed += Rate * seconds;
        Burst((int)owed);
        owed %= 1;
        // Goes backwards because a dead slot takes the last living particle, which this pass has
        // already moved.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref live[i];
            particle.Age += seconds;
            particle.Velocity.Y -= style.Gravity * seconds;
            particle.At += particle.Velocity * seconds;
            if (particle.Age >= particle.Life)
            {
                particle = live[--count];
            }
        }
    }

    protected override void Draw(DrawContext context)
    {
        foreach (ref var particle in live.AsSpan(0, count))
        {
            var age = particle.Age / particle.Life;
            var place = Matrix3x2.CreateScale(particle.Scale) * Matrix3x2.CreateRotation(particle.Spin * particle.Age);
            place.Translation = particle.At;
            // Fades in over the first twelfth of its life and out over the last quarter.
            context.Draw(particle.Art, place, Math.Min(1, Math.Min(age * 12, (1 - age) * 4)), style.Additive);
        }
    }

    private struct Particle
    {
        public Art Art;
        public Vector2 At;
        public Vector2 Velocity;
        public float Spin;
        public float Scale;
        public float Age;
        public float Life;
    }
}
