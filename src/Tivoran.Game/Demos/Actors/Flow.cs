namespace Tivoran.Game.Demos;

/// <summary>Water or lava in motion: a window that slides along an art, which is longer than the window by one repeat of its pattern.</summary>
public sealed class Flow(Art art, Vector2 repeat, float repeatsPerSecond) : Node
{
    private float phase;

    protected override void Update(float seconds) => phase = (phase + (seconds * repeatsPerSecond)) % 1;

    protected override void Draw(DrawContext context)
    {
        var (corner, size) = (repeat * (1 - phase), art.Size - repeat);
        context.DrawPart(art, SKRect.Create(corner.X, corner.Y, size.X, size.Y), Matrix3x2.Identity, SKColors.White);
    }
}
