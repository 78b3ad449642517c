namespace Tivoran.Game.Demos;

/// <summary>Carries something whose whole behaviour is a function of its age, applied in every physics step.</summary>
public sealed class Mover<T> : Node
    where T : Node
{
    private readonly T content;
    private readonly Action<T, float> step;
    private double age;

    public Mover(T content, Action<T, float> step)
    {
        (this.content, this.step) = (Add(content), step);
        step(content, 0);
    }

    protected override void FixedUpdate(float seconds) => step(content, (float)(age += seconds));
}
