using Microsoft.Extensions.Logging;

namespace Tivoran.Game.Core;

/// <summary>
/// The counted writes (purchase records, caught animals) owed to the server, on disk from the moment each is made until it is
/// over, so that neither a quit nor a crash loses one. Each carries an id of its own, with which the server stores one that comes
/// again after a crash only once. They go out in the order made, each after the one before it is struck off the file, so that at
/// most the first on file may have arrived unanswered.
/// </summary>
internal sealed class KeptWrites
{
    private const string IdField = "write_id";

    private readonly IOutbox outbox;
    private readonly List<KeptWrite> onFile;

    /// <param name="paths">Where a counted write may go: a kept one to any other place is dropped, since it would carry the device's key.</param>
    public KeptWrites(IOutbox outbox, IReadOnlySet<string> paths, ILogger log)
    {
        this.outbox = outbox;
        var read = outbox.Read();

        // An older build kept its writes without ids; those were never sent, so an id given now is the first that they carry.
        onFile = [.. read.Where(write => paths.Contains(write.Path)).Select(write => write.Fields.Any(IsId) ? write : WithId(write))];
        if (onFile.Count < read.Count)
        {
            log.LogWarning("Dropped kept writes to unknown paths.");
        }

        if (!onFile.SequenceEqual(read))
        {
            outbox.Write(onFile);
        }
    }

    /// <summary>A new counted write, with an id of its own.</summary>
    public static KeptWrite Make(string path, IEnumerable<KeyValuePair<string, string>> fields) => WithId(new KeptWrite(path, [.. fields]));

    /// <summary>Whether what earlier runs kept has been released: until then a new write goes out with it, behind it.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>
    /// Files a new write and waits until it is on the disk. False when it cannot get there: it is kept all the same, and written
    /// with the rest once there is room, unless it is withdrawn.
    /// </summary>
    public bool Add(KeptWrite write)
    {
        onFile.Add(write);
        outbox.Write(onFile);
        outbox.WaitForFlush();
        return outbox.Trouble is null;
    }

    /// <summary>Takes back a write, before it is sent, whose purchase cannot be made after all.</summary>
    public void Withdraw(KeptWrite write)
    {
        onFile.Remove(write);
        outbox.Write(onFile);
    }

    public bool Holds(KeptWrite write) => onFile.Contains(write);

    /// <summary>Writes the file again while the last write did not reach the disk, so that what is kept gets there once there is room.</summary>
    public void WriteAgain()
    {
        if (outbox.Trouble is not null && !outbox.IsFlushing)
        {
            outbox.Write(onFile);
        }
    }

    /// <summary>What is on file, once in a run, for sending before anything else.</summary>
    public IReadOnlyList<KeptWrite> Release()
    {
        var released = IsReleased ? [] : onFile.ToList();
        IsReleased = true;
        return released;
    }

    /// <summary>A write is over: answered, refused, or in doubt and not to be sent again.</summary>
    public void Strike(KeptWrite write)
    {
        onFile.RemoveAt(onFile.FindIndex(kept => ReferenceEquals(kept, write)));
        outbox.Write(onFile);
    }

    private static bool IsId(KeyValuePair<string, string> field) => field.Key == IdField;

    private static KeptWrite WithId(KeptWrite write) => write with { Fields = [.. write.Fields, new(IdField, Guid.NewGuid().ToString("N"))] };
}
