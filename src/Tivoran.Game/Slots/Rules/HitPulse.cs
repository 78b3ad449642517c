namespace Tivoran.Game.Slots.Rules;

/// <summary>The size of a winning symbol: three swings between just over its own and nine tenths of it.</summary>
public static class HitPulse
{
    public const int Steps = 74;

    private const int Rise = 2;
    private const int Swing = 24;

    public static float Scale(float step) => step switch
    {
        <= 0 or >= Steps => 1,
        < Rise => 1 + (0.01f * step / Rise),
        _ => 0.9f + (0.11f * Math.Abs((((step - Rise) % Swing) / (Swing / 2f)) - 1)),
    };
}
