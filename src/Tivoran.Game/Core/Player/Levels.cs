namespace Tivoran.Game.Core;

/// <summary>Levels count from 0 and are shown from 1.</summary>
public static class Levels
{
    public const int LEVEL_UP_MAX = 5000;

    private static readonly int[] LEVEL_UP_POINT = [500, 1000, 5000, 10000, 20000, 50000, 100000, 100000, 200000, 200000, 500000];
    private static readonly int[] LEVEL_BONUS = [100, 150, 200, 250, 300, 350, 400, 450, 500, 600, 1000];

    public static int Threshold(int level) => LEVEL_UP_POINT[Math.Clamp(level, 0, LEVEL_UP_POINT.Length - 1)];

    /// <summary>What reaching a level pays.</summary>
    public static int Bonus(int level) => LEVEL_BONUS[Math.Clamp(level / 10, 0, LEVEL_BONUS.Length - 1)];

    /// <summary>Adds points and rises at most one level; points beyond the threshold are dropped.</summary>
    /// <returns>Whether the level rose.</returns>
    public static bool Gain(CommonMgr player, long points)
    {
        player.LEVEL_MY_POINT = (int)Math.Min(int.MaxValue, player.LEVEL_MY_POINT + points);
        if (player.LEVEL_MY is < 0 or >= LEVEL_UP_MAX || player.LEVEL_MY_POINT < Threshold(player.LEVEL_MY))
        {
            return false;
        }

        player.LEVEL_MY++;
        player.LEVEL_MY_POINT = 0;
        return true;
    }
}
