namespace Tivoran.Game.Core;

/// <summary>Keys and values that survive a restart once they are flushed.</summary>
public interface ISettingsStore
{
    /// <summary>Whether a flush is still on its way to the disk.</summary>
    bool IsFlushing { get; }

    /// <summary>Why the last flush could not reach the disk, in words for the player, naming the data folder; null once it is there.</summary>
    string? Trouble { get; }

    string? GetString(string key);

    /// <summary>Whether the key's value, as it is now, is the one that the disk holds.</summary>
    bool IsOnDisk(string key);

    void SetString(string key, string value);

    void Delete(string key);

    /// <summary>Starts writing, off the frame.</summary>
    void Flush();

    void WaitForFlush();
}
