using System.Globalization;
using System.Runtime.InteropServices;

namespace Tivoran.Server;

/// <summary>
/// Gives back what load left behind. The collector keeps the memory that the busiest moment needed, and collects only as something
/// allocates, so a server that falls quiet after an attack would hold its peak until the next one. Once the process has allocated
/// slowly for a few seconds, one compacting collection hands its free heap back, and glibc its free blocks, where either of two
/// things calls for it. A burst came before: the process allocated fast. Or the process holds more than a set amount above the
/// least it held while quiet, however slowly it allocated on the way there: thousands of connections that each send little cost
/// the collector little, but leave their buffers behind. The collection runs again a little later, for what the ending of the last
/// connections left, since the relay lets go of thousands of sockets over some seconds; and while the process still holds too much,
/// again every so often, since what open connections hold can only be given back once they close.
/// </summary>
/// <remarks>
/// Allocation stands for every kind of load alike: connections, requests and relay messages. Under the quiet rate, a few hundred
/// players at play, the collection's pause meets few requests; above it, none runs, so a request under load meets only the
/// collector that it always had.
/// </remarks>
internal sealed class MemoryAfterLoad : IDisposable
{
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    /// <summary>Allocated in a second, this marks a burst: some thousands of requests or relay messages.</summary>
    private const long Busy = 32 << 20;

    /// <summary>Allocated in a second, this is quiet: a few hundred players.</summary>
    private const long Quiet = 8 << 20;

    /// <summary>Held above the least that the process held while quiet, this is given back whatever brought it there.</summary>
    private const long Excess = 100L << 20;

    /// <summary>The seconds of quiet after which the memory is first given back.</summary>
    private const int First = 5;

    /// <summary>The seconds of quiet between later rounds; after a burst, the second is its last.</summary>
    private const int Again = 30;

    private readonly Func<long> totalAllocated;
    private readonly Func<long> resident;
    private readonly Action giveBack;
    private readonly ITimer timer;
    private long allocated;
    private long idle = long.MaxValue;
    private bool afterBurst;
    private int quietTicks;

    public MemoryAfterLoad()
        : this(TimeProvider.System, () => GC.GetTotalAllocatedBytes(), Resident, GiveBack)
    {
    }

    /// <param name="totalAllocated">The bytes that the process has allocated since it started.</param>
    /// <param name="resident">The bytes of memory that the process holds.</param>
    internal MemoryAfterLoad(TimeProvider clock, Func<long> totalAllocated, Func<long> resident, Action giveBack)
    {
        (this.totalAllocated, this.resident, this.giveBack) = (totalAllocated, resident, giveBack);
        allocated = totalAllocated();
        timer = clock.CreateTimer(_ => Watch(), null, Tick, Tick);
    }

    public void Dispose() => timer.Dispose();

    private void Watch()
    {
        var now = totalAllocated();
        var rate = now - allocated;
        allocated = now;
        if (rate >= Busy)
        {
            (afterBurst, quietTicks) = (true, 0);
            return;
        }

        quietTicks = rate < Quiet ? quietTicks + 1 : 0;
        if (quietTicks == 0)
        {
            return;
        }

        if (Held() is not { } held)
        {
            return;
        }

        idle = Math.Min(idle, held);
        if ((quietTicks == First || quietTicks % Again == 0) && ((afterBurst && quietTicks <= Again) || held - idle > Excess))
        {
            afterBurst = afterBurst && quietTicks < Again;
            giveBack();
        }
    }

    /// <summary>
    /// Null where it cannot be read this second, such as while a crowd holds every file that the process may open: the watcher
    /// runs on a timer, where a throw would end the process.
    /// </summary>
    private long? Held()
    {
        try
        {
            return resident();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
        {
            _ = Trim(0);
        }
    }

    /// <summary>The process's resident memory, read where the system keeps it rather than through a process object.</summary>
    private static long Resident()
    {
        if (!OperatingSystem.IsLinux())
        {
            return Environment.WorkingSet;
        }

        var pages = File.ReadAllText("/proc/self/statm").Split(' ')[1];
        return long.Parse(pages, CultureInfo.InvariantCulture) * Environment.SystemPageSize;
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Trim(nuint pad);
}
