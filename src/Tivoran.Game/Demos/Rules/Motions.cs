namespace Tivoran.Game.Demos.Rules;

/// <summary>The movers that depend on nothing but their age in seconds. Distances are in units from where they started.</summary>
public static class Motions
{
    public static float SineWobble(float age, float wobbleHeight) => wobbleHeight * MathF.Cos(2 * age);

    /// <summary>Five seconds out and five back, at a unit a second.</summary>
    public static float MovingPlatform(float age) => PingPong(age, 5);

    /// <summary>Down two units in a second, and up again in two.</summary>
    public static (float Depth, bool IsDropping) Spider(float age)
    {
        var timer = age % 3;
        return timer < 1 ? (2 * timer, true) : (3 - timer, false);
    }

    /// <summary>How far the colour is from the first to the second, 0 to 1.</summary>
    public static float ColorFade(float age, float duration = 3) => PingPong(age, duration) / duration;

    /// <summary>The opacity of a text that stays five seconds and then goes in tenths.</summary>
    public static float DisappearAfter(float age) => Math.Clamp(1 - (MathF.Floor((age - 5) * 10) / 10), 0, 1);

    private static float PingPong(float age, float length) => length - Math.Abs((age % (2 * length)) - length);
}
