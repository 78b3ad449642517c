namespace Tivoran.Game.Core;

/// <summary>Keys and values that survive a restart once they are flushed.</summary>
public interface ISettingsStore
{
    /// <summary>Whether a flush is still on its way to the disk.</summary>
    bool IsFlushing { get; }

    string? GetString(string key);

    void SetString(string key, string value);

    void Delete(string key);

    /// <summary>Starts writing, off the frame.</summary>
    void Flush();

    void WaitForFlush();
}
