using Microsoft.Extensions.Time.Testing;

namespace Tivoran.Server.Tests;

/// <summary>When the standalone server gives memory back, on a clock of the test's own.</summary>
public sealed class MemoryAfterLoadTests
{
    private const int LoadSeconds = 40;

    /// <summary>
    /// A server idles for 10 s, then carries a load for 40 s that allocates <paramref name="megabytesASecond"/> and holds
    /// <paramref name="heldMegabytes"/> more than it idled at, and idles again for 90 s. Memory held by the load's connections
    /// can only be given back once they close, so it goes only after the load's end. The server gives memory back at the seconds
    /// counted from the load's end: never while busy, and within a minute of the end wherever much is held, however slowly it came.
    /// </summary>
    [Theory]
    [InlineData(4, 150, new[] { -20, 10 })] // A crowd of slow connections.
    [InlineData(16, 150, new[] { 5 })] // Busy, but no burst.
    [InlineData(40, 50, new[] { 5, 30 })] // A burst.
    [InlineData(16, 50, new int[0])]
    public void Memory_is_given_back_after_a_load_that_left_much_behind_and_never_while_busy(int megabytesASecond, int heldMegabytes, int[] seconds)
    {
        const long MB = 1 << 20;
        var clock = new FakeTimeProvider();
        var (allocated, held, given) = (0L, 0L, new List<int>());
        var second = 1 - 10 - LoadSeconds;
        using var watcher = new MemoryAfterLoad(clock, () => allocated, () => (200 * MB) + held, () =>
        {
            given.Add(second);
            held = second > 0 ? 0 : held;
        });

        for (; second <= 90; second++)
        {
            var loaded = second is > -LoadSeconds and <= 0;
            allocated += (loaded ? megabytesASecond : 1) * MB;
            held = loaded ? heldMegabytes * MB : held;
            clock.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.Equal(seconds, given);
    }

    /// <summary>
    /// Where the process holds every file it may open, its memory cannot be read: the watcher skips those seconds rather than end
    /// the process, and gives back once it can read again. A burst, then 10 s of quiet when nothing can be read.
    /// </summary>
    [Fact]
    public void Seconds_whose_memory_cannot_be_read_are_skipped()
    {
        const long MB = 1 << 20;
        var clock = new FakeTimeProvider();
        var (allocated, second, given) = (0L, -3, new List<int>());
        using var watcher = new MemoryAfterLoad(
            clock,
            () => allocated,
            () => second <= 10 ? throw new IOException("Too many open files : '/proc/self/statm'") : 200 * MB,
            () => given.Add(second));

        for (; second <= 40; second++)
        {
            allocated += (second <= 0 ? 40 : 1) * MB;
            clock.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.Equal([30], given);
    }
}
