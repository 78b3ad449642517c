using Tivoran.Game.Keno;

namespace Tivoran.Playtest.Tours;

/// <summary>Moves in a keno room, for the tour and the tests.</summary>
public static class KenoPlay
{
    /// <summary>A new player's marks.</summary>
    public static IReadOnlyList<int> FirstMarks { get; } = [60, 20, 12, 4, 38, 42, 64, 22, 75, 56];

    /// <summary>A draw with the given numbers at the given places, from 0, and elsewhere numbers that miss a new player's marks.</summary>
    public static int[] Draw(params (int Position, int Number)[] placed) => Draw(KenoRules.UsualBalls, placed);

    public static int[] Draw(int balls, params (int Position, int Number)[] placed)
    {
        int[] scattered = [7, 33, 49, 27, 59, 2, 35, 80, 66, 18, 71, 53, 31, 47, 10, 68, 25, 78, 44, 15, 57, 29, 73, 40, 6, 51, 62, 77];
        var misses = new Queue<int>(scattered.Except(placed.Select(ball => ball.Number)));
        return [.. Enumerable.Range(0, balls).Select(position => placed.Any(ball => ball.Position == position)
            ? placed.First(ball => ball.Position == position).Number
            : misses.Dequeue())];
    }

    /// <summary>Makes the next draw this one, and keeps it from being drawn again.</summary>
    public static void Rig(this Player player, IEnumerable<int> draw) => player.Machine.Random.Next([.. draw, 99]);

    public static void FinishRound(this Player player) => player.WaitForControl("EXIT", 200);

    public static void PlayRound(this Player player)
    {
        player.Click("PLAY");
        player.FinishRound();
    }
}
