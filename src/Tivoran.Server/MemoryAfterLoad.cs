using System.Runtime.InteropServices;

namespace Tivoran.Server;

/// <summary>
/// Gives back what a burst of load left behind. The collector keeps the memory that the busiest moment needed, and collects only
/// as something allocates, so a server that falls quiet after an attack would hold its peak until the next one. Once the process
/// has allocated fast and then slowly for a few seconds, one compacting collection hands its free heap back, and glibc its free
/// blocks; and once more a little later, for what the ending of the last connections left, since the relay lets go of thousands of
/// sockets over some seconds. Allocation stands for every kind of load alike: connections, requests and relay messages.
/// </summary>
internal sealed class MemoryAfterLoad : IDisposable
{
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    /// <summary>Allocated in a second, this marks a burst: some thousands of requests or relay messages.</summary>
    private const long Busy = 32 << 20;

    /// <summary>Allocated in a second, this is quiet: a few hundred players.</summary>
    private const long Quiet = 8 << 20;

    /// <summary>The seconds of quiet after a burst at which the memory is given back.</summary>
    private static readonly int[] GiveBackAt = [5, 30];

    private readonly ITimer timer;
    private long allocated = GC.GetTotalAllocatedBytes();
    private bool afterBurst;
    private int quietTicks;

    public MemoryAfterLoad() => timer = TimeProvider.System.CreateTimer(_ => Watch(), null, Tick, Tick);

    public void Dispose() => timer.Dispose();

    private void Watch()
    {
        var now = GC.GetTotalAllocatedBytes();
        var rate = now - allocated;
        allocated = now;
        if (rate >= Busy)
        {
            (afterBurst, quietTicks) = (true, 0);
            return;
        }

        quietTicks = rate < Quiet ? quietTicks + 1 : 0;
        if (afterBurst && GiveBackAt.Contains(quietTicks))
        {
            afterBurst = quietTicks < GiveBackAt[^1];
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            if (OperatingSystem.IsLinux())
            {
                _ = Trim(0);
            }
        }
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Trim(nuint pad);
}
