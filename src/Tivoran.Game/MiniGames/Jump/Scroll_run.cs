namespace Tivoran.Game.MiniGames.Jump;

/// <summary>A strip of scenery repeated across the screen. Farther strips move more slowly.</summary>
/// <param name="speed">Pixels for each unit of distance run.</param>
internal sealed class Scroll_run(Art strip, float speed) : Node
{
    /// <summary>Copies overlap a little, so that no seam shows between them.</summary>
    private readonly float period = strip.Size.X - 2;
    private float offset;

    public void Advance(float distance) => offset = (offset + (distance * speed)) % period;

    protected override void Draw(DrawContext context)
    {
        var inner = SKRect.Create(0.5f, 0, strip.Size.X - 1, strip.Size.Y);
        for (var left = -(Stage.Width / 2) - offset; left < Stage.Width / 2; left += period)
        {
            context.DrawPart(strip, inner, Matrix3x2.CreateTranslation(left + (period / 2), 0), SKColors.White);
        }
    }
}
