/*
 * Checks the piano rules without a scene: the tune data, the points for a tap and the way notes
 * leave a run. Fall moves the notes; Tap or TakePassed then removes the lowest.
 */
using Tivoran.Game.MiniGames.Piano.Rules;

namespace Tivoran.Game.Tests.MiniGames;

public class PianoRunTests
{
    [Fact]
    public void TheTunesAreWhole() =>
        Assert.Equal([(64, 46f), (63, 78f), (61, 62f)], Tune.All.Select(tune => (tune.Notes.Count, tune.Notes[^1].Beat)));

    /// <summary>
    /// The distance is given in windows and counts alike on both sides of the line.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(0.1f, 4)]
    [InlineData(-0.1f, 4)]
    [InlineData(0.9f, 0)]
    [InlineData(3, 0)]
    public void PointsFallWithTheDistanceFromTheLine(float windows, int points) =>
        Assert.Equal(points, PianoRun.CalculateScore(PianoRun.ScoringLine + (windows * PianoRun.Window)));

    [Fact]
    public void OnlyTheLowestNotesKeyTakesANote()
    {
        var run = new PianoRun(Tune.All[0], listening: false);
        run.Fall(3.88f, speed: 1);

        // A wrong key returns null and leaves the note in place, so the right key can still score
        // it.
        Assert.Null(run.Tap(PianoKeys.Parse("SOL3")));
        Assert.Equal(4, run.Tap(PianoKeys.Parse("RE4"))?.Points);
        Assert.Equal((1, 4), (run.Finished, run.Score));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NotesThatJumpFarPastTheLineAreStillRemoved(bool listening)
    {
        var run = new PianoRun(Tune.All[2], listening);
        Assert.Null(run.TakePassed());
        run.Fall(60, speed: 2);

        // One fall carries the whole tune past the line, yet each call removes a single note, in
        // the tune's order.
        Assert.Equal(run.Tune.Notes, run.Tune.Notes.Select(_ => run.TakePassed()));
        Assert.Null(run.Lowest);
    }
}
