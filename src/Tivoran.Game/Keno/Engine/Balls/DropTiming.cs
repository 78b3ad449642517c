namespace Tivoran.Game.Keno;

/// <summary>How far above its place each ball starts and how fast all fall, which together space out the landings.</summary>
/// <param name="StartHeight">By position and speed.</param>
/// <param name="FallPerStep">By speed.</param>
/// <param name="BounceSteps">Physics steps up, and as many down.</param>
public sealed record DropTiming(Func<int, int, float> StartHeight, Func<int, float> FallPerStep, int BounceSteps = 5)
{
    /// <summary>With a breath before the eighth, the fifteenth and the last ball.</summary>
    public static DropTiming InGroups { get; } = new(
        (position, speed) => 350 + (Pick(speed, 450, 350, 200) * (position + position switch
        {
            < 7 => 0,
            < 14 => 2,
            < 19 => Pick(speed, 4, 4, 5),
            _ => Pick(speed, 8, 8, 10),
        })),
        speed => Pick(speed, 30, 40, 30));

    /// <summary>With a breath before the last ball only.</summary>
    public static DropTiming Even { get; } = InGroups with
    {
        StartHeight = (position, speed) => 650 + (Pick(speed, 500, 350, 200) * (position + (position < 19 ? 1 : 3 + speed))),
    };

    /// <summary>Slower, to show the balls turning.</summary>
    public static DropTiming Tumbling { get; } = new(
        (position, speed) =>
            700 + (Pick(speed, 280, 210, 140) * (position + position switch { < 7 => 0, < 19 => 0.02f, _ => Pick(speed, 2.2f, 2.4f, 2.8f) })),
        _ => 14,
        BounceSteps: 7);

    private static float Pick(int speed, params float[] values) => values[speed];
}
