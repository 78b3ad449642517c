namespace Tivoran.Game.Core;

/// <summary>Counted writes that the backend has not had yet, kept across runs.</summary>
public interface IOutbox
{
    /// <summary>Whether a write is still on its way to the disk.</summary>
    bool IsFlushing { get; }

    /// <summary>
    /// Why what was last handed over could not reach the disk, in words for the player, naming the data folder; null once it is
    /// there. What the disk holds then is what was kept before.
    /// </summary>
    string? Trouble { get; }

    /// <summary>What is kept, in order; of a damaged file, the records that are whole.</summary>
    IReadOnlyList<KeptWrite> Read();

    /// <summary>
    /// Replaces what is kept, off the frame. It reaches the disk before anything that the settings store is asked to flush after
    /// this call, so a balance is never on the disk without the purchase record made before it.
    /// </summary>
    void Write(IReadOnlyList<KeptWrite> writes);

    void WaitForFlush();
}

/// <summary>A post as it will be sent, less the device's key, which is added when it goes.</summary>
public sealed record KeptWrite(string Path, IReadOnlyList<KeyValuePair<string, string>> Fields);
