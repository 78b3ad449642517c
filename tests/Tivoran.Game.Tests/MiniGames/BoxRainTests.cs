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

    private static void Run(BoxRain rain, float seconds, int direction = 0)
    {
        for (var step = 0; step < seconds * 50; step++)
        {
            rain.Step(0.02f, direction);
        }
    }
}
