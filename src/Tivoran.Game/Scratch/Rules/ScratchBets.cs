using System.Collections.Immutable;

namespace Tivoran.Game.Scratch.Rules;

public static class ScratchBets
{
    public static ImmutableArray<int> Ladder { get; } = [1, 3, 5, 10];

    public static int Lowest => Ladder[0];

    /// <summary>The bet one step up or down, but no higher than the first step that takes all the credits.</summary>
    public static int Step(int bet, int direction, long credits)
    {
        var stepped = Ladder[Math.Clamp(Ladder.IndexOf(bet) + direction, 0, Ladder.Length - 1)];
        return credits <= stepped ? Ladder.First(step => step >= credits) : stepped;
    }
}
