/*
 * Flies whole runs with simple pilots and checks the events they give. Fly asks the pilot before
 * each step of 0.02 s and returns the events other than None.
 */
using Tivoran.Game.MiniGames.Jump.Rules;

namespace Tivoran.Game.Tests.MiniGames;

public class JumpRunTests
{
    [Fact]
    public void APilotWhoDecidesTenTimesASecondPassesAllFiftyPillars()
    {
        for (var seed = 0; seed < 5; seed++)
        {
            var run = new JumpRun(new SeededRandom(seed));
            // Every fifth step is a decision each 0.1 s: jump when more than 0.7 below the next
            // gap, or below height 3 - 0.7 once no pillar is left.
            var events = Fly(run, step =>
                step % 5 == 0 && run.Height < (run.Pillars.FirstOrDefault(pillar => !pillar.Passed)?.GapHeight ?? 3) - 0.7f);

            // The fiftieth pillar gives Completed in place of Passed, and 100 points make 2 a
            // pillar.
            Assert.Equal([.. Enumerable.Repeat(JumpEvent.Passed, 49), JumpEvent.Completed], events);
            Assert.Equal(100, run.Score);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NeitherFallingNorFlyingHighGetsPastAPillar(bool tapping)
    {
        var run = new JumpRun(new SeededRandom(1));

        Assert.Equal([JumpEvent.Crashed], Fly(run, step => tapping && step % 15 == 0));
        Assert.Equal(0, run.Score);
    }

    private static List<JumpEvent> Fly(JumpRun run, Func<int, bool> taps)
    {
        var events = new List<JumpEvent>();
        for (var step = 0; !run.HasLanded; step++)
        {
            // After a crash the pilot is no longer asked, but the steps go on until the landing.
            if (!run.IsOver && taps(step))
            {
                run.Jump();
            }

            events.Add(run.Step(0.02f));
        }

        return events.FindAll(outcome => outcome != JumpEvent.None);
    }
}
