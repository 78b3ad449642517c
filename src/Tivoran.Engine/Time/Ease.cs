namespace Tivoran.Engine;

public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Overshoots a little and comes back.</summary>
    public static float OutBack(float t) => 1 + (2.7f * MathF.Pow(t - 1, 3)) + (1.7f * MathF.Pow(t - 1, 2));

    /// <summary>Rises quickly to 1 and returns to 0.</summary>
    public static float ThereAndBack(float t) => t >= 1 ? 0 : MathF.Sin(MathF.Sqrt(t) * MathF.PI);
}
