/*
 * Draws a pill with a number on it, which Light switches between a white tint with solid text and
 * the dim tint with text at 0.7.
 */
namespace Tivoran.Game.Slots;

/// <summary>A payline's number beside the reels, lit while the line pays.</summary>
public sealed class LineMarker : Node
{
    private readonly SKColor dim;
    private readonly Sprite lamp;
    private readonly Label number;

    public LineMarker(int line, SKColor colour, SKColor dim, float height)
    {
        (Line, this.dim) = (line, dim);
        lamp = Add(new Sprite(KitArt.Pill(32, height, colour)));
        // Keeps the text inside thin pills: a height of 18 gives size 15, while 24 and above give
        // 21.
        number = Add(new Label($"{line + 1}", Styles.Outlined(Math.Min(21, height - 3))));
        Light(false);
    }

    public int Line { get; }

    public void Light(bool isLit)
    {
        (lamp.Tint, number.Alpha) = isLit ? (SKColors.White, 1) : (dim, 0.7f);
        SetScale(1);
        if (isLit)
        {
            this.Pop(1.6f, 0.5f);
        }
    }
}
