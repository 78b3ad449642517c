using Microsoft.Extensions.Logging;

namespace Tivoran.Game.Core;

/// <summary>
/// The counted writes (purchase records, caught animals) that were still owed when the game last quit. Each is struck off the
/// file as soon as it is over, so that a quit or a crash while they go out neither loses one nor sends one twice.
/// </summary>
internal sealed class KeptWrites
{
    private readonly IOutbox outbox;
    private readonly List<KeptWrite> onFile;
    private bool isReleased;

    /// <param name="paths">Where a counted write may go: a kept one to any other place is dropped, since it would carry the device's key.</param>
    public KeptWrites(IOutbox outbox, IReadOnlySet<string> paths, ILogger log)
    {
        this.outbox = outbox;
        onFile = [.. outbox.Read()];
        if (onFile.RemoveAll(write => !paths.Contains(write.Path)) > 0)
        {
            log.LogWarning("Dropped kept writes to unknown paths.");
            outbox.Write(onFile);
        }
    }

    /// <summary>What was kept, once in a run, for sending before anything else.</summary>
    public IReadOnlyList<KeptWrite> Release()
    {
        var released = isReleased ? [] : onFile.ToList();
        isReleased = true;
        return released;
    }

    /// <summary>A released write is over.</summary>
    public void Strike(KeptWrite write)
    {
        onFile.RemoveAt(onFile.FindIndex(kept => ReferenceEquals(kept, write)));
        outbox.Write(onFile);
    }

    /// <summary>At quitting: what was never released, then the counted writes still owed, in their order.</summary>
    public void Keep(IEnumerable<Request> owed)
    {
        List<KeptWrite> kept = [.. isReleased ? [] : onFile, .. owed.Select(request => request.Kept).OfType<KeptWrite>()];
        if (kept.Count > 0 || onFile.Count > 0)
        {
            outbox.Write(kept);
        }
    }
}
