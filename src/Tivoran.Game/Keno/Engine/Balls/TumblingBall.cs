namespace Tivoran.Game.Keno;

/// <summary>A ball with its number on a white patch, which rolls round it and comes to rest facing the player.</summary>
internal sealed class TumblingBall : Sprite
{
    private const float AxisTilt = 25;
    private const int StepsToRest = 44;

    private readonly float radius;
    private readonly Node patch;

    public TumblingBall(float diameter, DrawnBall ball)
        : base(KitArt.Ball(diameter, ball.Look.Colour, ball.Look.Glow))
    {
        radius = diameter / 2;
        patch = Add(new Node { Rotation = AxisTilt }).Add(new Node());
        var size = diameter * 0.64f;
        var disc = new Art(
            size, size, canvas => canvas.DrawCircle(size / 2, size / 2, size / 2, Brush.Vertical(0, size, SKColors.White, 0xFFE4DCCB)), size);
        patch.Add(new Sprite(disc) { Rotation = -AxisTilt }).Add(new Label($"{ball.Number}", Styles.Plain(22, ball.Look.Ink)));
    }

    /// <param name="steps">Since it touched down; negative while it falls.</param>
    public void Turn(int steps)
    {
        var degrees = steps < 0 ? steps * 24 : 360 * Ease.Out(Math.Min(1, (float)steps / StepsToRest));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees % 360));
        (patch.Visible, patch.Y, patch.Scale) = (cos > 0.1f, -sin * radius * 0.76f, new Vector2(1, cos));
    }
}
