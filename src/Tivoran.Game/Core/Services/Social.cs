namespace Tivoran.Game.Core;

/// <summary>Stands where a social network would. Nothing leaves the machine: its app events go to the analytics file.</summary>
public sealed class Social(IAnalytics analytics)
{
    public GameStateManager State { get; } = new();

    public void ActivateApp() => LogAppEvent("ActivateApp");

    public void LogAppEvent(string name, string key = "", string value = "") => analytics.LogEvent($"Social {name}", key, value);
}
