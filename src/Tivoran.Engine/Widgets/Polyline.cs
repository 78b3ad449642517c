/*
 * Draws a dot at each point and, from the second point on, a stretched slice of that dot back to
 * the point before, which leaves joints and ends round. Points is read on each draw.
 */
namespace Tivoran.Engine;

/// <summary>A line with round joints through <see cref="Points"/>, which may change every frame.</summary>
public sealed class Polyline(float width, SKColor colour) : Node
{
    private readonly Art dot = new(
        width, width, canvas => canvas.DrawCircle(width / 2, width / 2, width / 2, Brush.Solid(SKColors.White)), key: width);

    public List<Vector2> Points { get; } = [];

    public SKColor Colour { get; set; } = colour;

    protected override void Draw(DrawContext context)
    {
        var whole = new SKRect(-1, -1, width + 1, width + 1);
        var slice = whole with { Left = (width / 2) - 0.05f, Right = (width / 2) + 0.05f };
        for (var i = 0; i < Points.Count; i++)
        {
            context.DrawPart(dot, whole, Matrix3x2.CreateTranslation(Points[i]), Colour);
            if (i > 0)
            {
                var run = Points[i] - Points[i - 1];
                // The slice is 0.1 wide, so a run of 50 units stretches it 500 times; it is then
                // turned and centred on the middle of the run.
                var place = Matrix3x2.CreateScale(run.Length() / slice.Width, 1)
                    * Matrix3x2.CreateRotation(MathF.Atan2(run.Y, run.X))
                    * Matrix3x2.CreateTranslation(Points[i] - (run / 2));
                context.DrawPart(dot, slice, place, Colour);
            }
        }
    }
}
