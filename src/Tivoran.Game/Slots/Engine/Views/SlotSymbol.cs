namespace Tivoran.Game.Slots;

/// <summary>One cell of a reel.</summary>
public sealed class SlotSymbol : Sprite
{
    private const float PulseSeconds = 74 * Stage.StepSeconds;
    private const int Swings = 3;

    public int SymbolIndex { get; private set; }

    public void SetSymbolIndex(int index, Art[] faces) => (SymbolIndex, Art) = (index, faces[index]);

    /// <summary>Swings to nine tenths of its size and back, lighting up as it goes.</summary>
    public void SetHitEffect() => this.Animate(PulseSeconds, t =>
    {
        var depth = (1 - MathF.Cos(t * Swings * MathF.Tau)) / 2;
        SetScale(1 - (0.1f * depth));
        Shine = t < 1 ? 0.22f * depth : 0;
    }, channel: nameof(Scale));
}
