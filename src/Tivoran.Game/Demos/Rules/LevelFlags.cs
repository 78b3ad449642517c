namespace Tivoran.Game.Demos.Rules;

/// <summary>Which levels are unlocked. The flags share the store with the player's settings, and the first level needs none.</summary>
public sealed class LevelFlags(ISettingsStore store, int levels)
{
    public bool IsUnlocked(int level) => level == 1 || store.GetInt(LevelTag(level)) != 0;

    public void UnlockAfter(int level)
    {
        if (level < levels)
        {
            store.SetInt(LevelTag(level + 1), 1);
            store.Flush();
        }
    }

    public void Reset()
    {
        for (var level = 2; level <= levels; level++)
        {
            store.Delete(LevelTag(level));
        }

        store.Flush();
    }

    private static string LevelTag(int level) => $"DEMO_LEVEL{level}_KEY";
}
