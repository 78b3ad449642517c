namespace Tivoran.Game.Core;

/// <summary>Numbers in the store. A missing or damaged value reads as the fallback.</summary>
public static class SettingsStoreExtensions
{
    public static int GetInt(this ISettingsStore store, string key, int fallback = 0) =>
        int.TryParse(store.GetString(key), out var value) ? value : fallback;

    public static void SetInt(this ISettingsStore store, string key, int value) => store.SetString(key, value.ToString());
}
