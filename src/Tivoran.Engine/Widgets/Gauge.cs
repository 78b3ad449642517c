namespace Tivoran.Engine;

/// <summary>Shows its art from the left up to <see cref="Value"/>, keeping the art's rounded end.</summary>
public sealed class Gauge(Art fill) : Node
{
    private float shown = -1;

    /// <summary>0 to 1. The bar glides to it.</summary>
    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    protected override void Update(float seconds) =>
        shown = shown < 0 || MathF.Abs(Value - shown) < 0.01f ? Value : float.Lerp(shown, Value, Math.Min(1, seconds * 10));

    protected override void Draw(DrawContext context)
    {
        if (shown <= 0)
        {
            return;
        }

        var (width, height) = (fill.Size.X, fill.Size.Y);
        var cap = MathF.Floor(height / 2);
        var body = MathF.Round(float.Lerp(cap, width - cap, shown));
        context.DrawPart(fill, new SKRect(0, 0, body, height), Matrix3x2.CreateTranslation((body - width) / 2, 0), SKColors.White);
        context.DrawPart(fill, new SKRect(width - cap, 0, width, height), Matrix3x2.CreateTranslation(body + ((cap - width) / 2), 0), SKColors.White);
    }
}
