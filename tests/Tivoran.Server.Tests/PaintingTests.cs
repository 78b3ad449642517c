using Microsoft.Extensions.Time.Testing;
using Tivoran.Server.Api;
using Tivoran.Server.Pictures;

namespace Tivoran.Server.Tests;

/// <summary>A picture whose paint failed, such as while no font could be opened, is painted again when asked for after a pause.</summary>
public sealed class PaintingTests
{
    /// <summary>
    /// A crowd asks on while the paint fails three times: each failure is tried again only after the pause, every request is
    /// answered 503 meanwhile, and the log holds the first failure and one sum of them all.
    /// </summary>
    [Fact]
    public async Task A_failed_paint_is_told_as_one_to_ask_again_tried_again_only_after_a_pause_and_counted_in_one_account()
    {
        var (paints, log, clock) = (0, new LogRecords(), new FakeTimeProvider());
        var failures = new FailedPaints(log);
        var painting = new Painting(
            "/picture.png",
            () => ++paints <= 3 ? throw new IOException("Too many open files : 'font.ttf'") : [1, 2, 3],
            failures,
            clock);

        for (var failed = 1; failed <= 3; failed++)
        {
            var refusals = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Assert.ThrowsAsync<Refusal>(painting.GetAsync)));
            Assert.All(refusals, refusal => Assert.Equal(503, refusal.Status));
            Assert.Equal(failed, paints);
            clock.Advance(FailedPaints.Pause - TimeSpan.FromMilliseconds(1));
            Assert.Equal(503, (await Assert.ThrowsAsync<Refusal>(painting.GetAsync)).Status);
            clock.Advance(TimeSpan.FromMilliseconds(1));
        }

        var answers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => painting.GetAsync()));
        failures.Dispose();

        Assert.All(answers, answer => Assert.Equal([1, 2, 3], answer));
        Assert.Equal(4, paints); // Three that failed, and once for all that came after.
        var (first, sum) = (log.Records.First().Line, log.Records.Last().Line);
        Assert.Equal(2, log.Records.Count);
        Assert.Equal("Warning: Cannot paint /picture.png just now: Too many open files : 'font.ttf'", first);
        Assert.StartsWith("Warning: Refused 27 requests for pictures: ", sum, StringComparison.Ordinal);
        Assert.EndsWith(" within 5 s of a paint that failed", sum, StringComparison.Ordinal);
    }
}
