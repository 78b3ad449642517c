namespace Tivoran.Game.Core;

/// <summary>Counted writes that the backend has not had yet, kept across runs.</summary>
public interface IOutbox
{
    /// <summary>What is kept, in order; none when nothing is, or what was kept is damaged.</summary>
    IReadOnlyList<KeptWrite> Read();

    /// <summary>Replaces what is kept, and has it on the disk before it returns.</summary>
    void Write(IReadOnlyList<KeptWrite> writes);
}

/// <summary>A post as it will be sent, less the device's key, which is added when it goes.</summary>
public sealed record KeptWrite(string Path, IReadOnlyList<KeyValuePair<string, string>> Fields);
