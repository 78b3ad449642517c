namespace Tivoran.Game.Slots;

/// <summary>How a machine's reels gather speed, in strip units per physics step.</summary>
public readonly record struct ReelPace(float Acceleration, float TopSpeed)
{
    public static ReelPace Brisk { get; } = new(2, 80);

    public static ReelPace Gentle { get; } = new(1, 60);
}
