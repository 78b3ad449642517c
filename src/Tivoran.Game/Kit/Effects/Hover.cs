namespace Tivoran.Game.Kit;

/// <summary>Floats what it carries up and down, or along another axis.</summary>
public sealed class Hover : Node
{
    private readonly Node carrier;
    private float timer;

    /// <param name="phase">In radians, so that neighbours need not float in step.</param>
    public Hover(Node content, float amplitude = 10, float frequency = 2, float phase = 0)
    {
        (Amplitude, Frequency, timer) = (amplitude, frequency, phase);
        carrier = Add(new Node());
        carrier.Add(content);
    }

    public float Amplitude { get; }

    public float Frequency { get; }

    public Vector2 Axis { get; init; } = Vector2.UnitY;

    protected override void Update(float seconds)
    {
        timer = (timer + (seconds * Frequency)) % MathF.Tau;
        carrier.Position = Axis * MathF.Cos(timer) * Amplitude;
    }
}
