namespace Tivoran.Game.TableGames;

/// <summary>An amount as a pile of chips, the largest at the bottom.</summary>
public sealed class ChipStack(IReadOnlyList<Chip> set, float chipSize) : Node
{
    private const int Tallest = 10;
    private const float SlideSeconds = 0.55f;

    public long Value { get; private set; }

    public void SetValue(long value)
    {
        if (value == Value)
        {
            return;
        }

        Clear();
        foreach (var (height, chip) in Chip.Change(value, set).Take(Tallest).Index())
        {
            Add(new Sprite(chip.Art(chipSize)), 0, MathF.Round(height * chipSize / 14));
        }

        if (value > Value)
        {
            Children[^1].Pop(1.35f);
        }

        Value = value;
    }

    /// <summary>Slides the pile off to a point on the canvas, where it is gone for good.</summary>
    public void Collect(Vector2 to)
    {
        this.MoveTo(Parent!.ToLocal(to), SlideSeconds, Ease.In).Then(Remove);
        this.FadeTo(0, SlideSeconds / 4).Delay(SlideSeconds * 3 / 4);
    }
}
