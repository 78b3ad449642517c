/*
 * Steps the demo walkers and the look camera directly, with no player or scene, and compares their
 * positions, timing and shots with fixed figures.
 */
using Tivoran.Game.Demos;
using Tivoran.Game.Demos.Rules;

namespace Tivoran.Game.Tests.Demos;

public class DemoRulesTests
{
    public static TheoryData<WalkerKind, float, float, int> Walkers => new()
    {
        { WalkerKind.Animal, 4, 2, 0 },
        { WalkerKind.Chicken, 4, 2, 0 },
        { WalkerKind.Witch, 3, 6, 0 },
        { WalkerKind.GoblinGuard, 5.1f, 2, 1 },
        { WalkerKind.GoblinArcher, 5.1f, 2, 1 },
        { WalkerKind.Spearman, 5.1f, 2, 1 },
    };

    [Theory]
    [MemberData(nameof(Walkers))]
    public void AWalkerPacesItsBeatWithoutDriftingAndFiresOnceEachWay(WalkerKind kind, float seconds, float distance, int shots)
    {
        var walker = new Walker(kind.Cycle, default, 1);
        for (var leg = 0; leg < 200; leg++)
        {
            var (direction, steps, fired) = (walker.Direction, 0, 0);
            // A leg lasts until the walker turns, so the step count gives its duration, and over
            // 200 legs in a row a small error at each turn would add up past the tolerance.
            for (; walker.Direction == direction; steps++)
            {
                fired += walker.Step(Stage.StepSeconds) ? 1 : 0;
            }

            Assert.Equal(seconds, steps * Stage.StepSeconds, 0.03);
            Assert.Equal(direction > 0 ? distance : 0, walker.Position.X, 0.13);
            Assert.Equal(shots, fired);
        }
    }

    [Fact]
    public void TheEyeWalksLevelTheWayItFacesHoweverFarUpItLooks()
    {
        var camera = new LookCamera(default);
        camera.Look(new Vector2(45, 500));
        camera.Walk(Vector2.UnitY, seconds: 1);

        Assert.Equal(60, camera.Pitch);
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), camera.Position) < 0.001f);
        // Pitch stops at 60 degrees, and from (2, 0, 0) the point lies 1 along and √3 up, which is
        // 60 degrees at distance 2, so it falls straight ahead.
        Assert.True(Vector3.Distance(new Vector3(0, 0, 2), camera.ToView(new Vector3(3, MathF.Sqrt(3), 0))) < 0.001f);
    }
}
