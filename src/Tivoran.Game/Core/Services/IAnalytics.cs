namespace Tivoran.Game.Core;

public interface IAnalytics
{
    /// <summary>An event with its one parameter.</summary>
    void LogEvent(string name, string key, string value);
}
