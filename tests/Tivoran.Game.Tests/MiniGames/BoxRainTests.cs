using Tivoran.Game.MiniGames.FallingBoxes.Rules;

namespace Tivoran.Game.Tests.MiniGames;

public class BoxRainTests
{
    [Theory]
    [InlineData(-1, -8)]
    [InlineData(1, 7)]
    public void WalkingToTheWallIsNoShelter(int direction, float wall)
    {
        var rain = new BoxRain(new SeededRandom(3));
        Run(rain, seconds: 120, direction);

        Assert.Equal(wall, rain.Character.X);
        Assert.True(rain.IsOver);
    }

    [Fact]
    public void AHitStopsTheRainButBoxesInTheAirStillCount()
    {
        var rain = new BoxRain(new ScriptedRandom(5, 0, -5, 3));
        Run(rain, seconds: 3.6f);
        Assert.Equal((false, 1), (rain.IsOver, rain.Score));

        Run(rain, seconds: 20);
        Assert.Equal((true, 4), (rain.IsOver, rain.Score));
        Assert.Empty(rain.Falling);
    }

    /// <summary>The first box comes after a second, each gap is 0.02 s shorter than the one before, and none is shorter than 0.14 s.</summary>
    [Fact]
    public void BoxesComeOnTimeHoweverLongTheGameLasts()
    {
        var rain = new BoxRain(new ScriptedRandom(Enumerable.Repeat(BoxRain.LastColumn, 80)));
        var comes = new List<double>();
        for (var frame = 1; comes.Count < 60; frame++)
        {
            var boxes = rain.Score + rain.Falling.Count;
            PlayFrame(rain, frame);
            comes.AddRange(Enumerable.Repeat(frame * (double)Stage.FrameSeconds, rain.Score + rain.Falling.Count - boxes));
        }

        (int Box, double Seconds)[] times = [(1, 1), (2, 1.98), (10, 9.1), (44, 25.08), (45, 25.22), (60, 27.32)];
        // Late by part of a frame at most, give or take the rounding of the gaps.
        Assert.All(times, time => Assert.InRange(comes[time.Box - 1] - time.Seconds, -0.001, Stage.FrameSeconds + 0.001));
        Assert.False(rain.IsOver);
    }

    private static void Run(BoxRain rain, float seconds, int direction = 0)
    {
        for (var frame = 1; frame <= seconds * Stage.FramesPerSecond; frame++)
        {
            PlayFrame(rain, frame, direction);
        }
    }

    /// <summary>One frame as the stage plays it: the physics steps that fall due, then the frame itself.</summary>
    private static void PlayFrame(BoxRain rain, int frame, int direction = 0)
    {
        const int StepsPerSecond = 50;
        for (var step = (frame - 1) * StepsPerSecond / Stage.FramesPerSecond; step < frame * StepsPerSecond / Stage.FramesPerSecond; step++)
        {
            rain.Step(Stage.StepSeconds, direction);
        }

        rain.Spawn(Stage.FrameSeconds);
    }
}
