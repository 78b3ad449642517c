namespace Tivoran.Engine;

/// <summary>A rectangle of one colour, of any size, that costs no painting.</summary>
public class Box : Node
{
    private static readonly Art White = new(8, 8, canvas => canvas.Clear(SKColors.White));

    public Box(float width, float height, SKColor colour) => (Size, Colour) = (new Vector2(width, height), colour);

    public SKColor Colour { get; set; }

    protected override void Draw(DrawContext context) =>
        context.DrawPart(White, new SKRect(3, 3, 5, 5), Matrix3x2.CreateScale(Size / 2), Colour);
}
