using Tivoran.Server.Api;
using Tivoran.Server.Pictures;

namespace Tivoran.Server.Tests;

/// <summary>A picture whose paint failed, such as while no font could be opened, is painted again when next asked for.</summary>
public sealed class PaintingTests
{
    [Fact]
    public async Task A_failed_paint_is_told_as_one_to_ask_again_in_one_line_and_painted_again_when_asked_again()
    {
        var (paints, log) = (0, new LogRecords());
        var painting = new Painting(
            "/picture.png",
            () => ++paints == 1 ? throw new IOException("Too many open files : 'font.ttf'") : [1, 2, 3],
            log);

        var refusal = await Assert.ThrowsAsync<Refusal>(painting.GetAsync);
        Assert.Equal(503, refusal.Status);
        var answers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => painting.GetAsync()));

        Assert.All(answers, answer => Assert.Equal([1, 2, 3], answer));
        Assert.Equal(2, paints); // Once that failed, and once for all that came after.
        var line = Assert.Single(log.Records);
        Assert.Equal(("Warning: Cannot paint /picture.png just now: Too many open files : 'font.ttf'", null), line);
    }
}
