namespace Tivoran.Game.Demos.Rules;

public static class Units
{
    /// <summary>The length on the canvas of one unit of a demo's world.</summary>
    public const float Pixels = 72;

    /// <summary>In a world that repeats, the offset of the nearest copy. A period of 0 does not repeat.</summary>
    public static float Nearest(float offset, float period) => period > 0 ? MathF.IEEERemainder(offset, period) : offset;
}
