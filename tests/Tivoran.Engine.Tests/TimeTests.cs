/*
 * Checks timers, waiting steps, tweens and updates against counted frames. One test advances a
 * Scheduler directly; the others run a TestStage, where a frame is a sixtieth of a second, so that
 * the same frames give the same result on any machine. Callbacks write to local strings, lists or
 * flags, which show both what ran and in what order.
 */
namespace Tivoran.Engine.Tests;

public class TimeTests
{
    private readonly TestStage test = new();

    [Fact]
    public void TimersCatchUpWithinAFrameInDueOrderAndCanBeCancelled()
    {
        var (scheduler, fired) = (new Scheduler(), "");
        var ticks = scheduler.Every(0.004, () => fired += "t");
        scheduler.After(0.009, () => fired += "A");
        scheduler.After(0.013, ticks.Cancel);
        // One frame of about 0.0167 s covers ticks at 0.004 and 0.008, the A at 0.009 and a tick
        // at 0.012. The cancel at 0.013 comes before the tick due at 0.016.
        scheduler.Advance(1.0 / 60);
        Assert.Equal("ttAt", fired);
    }

    [Fact]
    public void WaitingStepsNestAndDoNotDrift()
    {
        var (isOpen, log) = (false, new List<string>());
        test.Scene.Run(Outer());
        // Forty waits of 0.025 s make one second, or 60 frames. Were each rounded up from 1.5
        // frames to 2, they would take 80 and miss the check after 64.
        test.Frames(59);
        Assert.Equal(["begun"], log);
        test.Frames(5);
        Assert.Equal(["begun", "a second"], log);
        isOpen = true;
        test.Frames(1);
        Assert.Equal("open", log[^1]);

        IEnumerable<Wait> Outer()
        {
            log.Add("begun");
            yield return Wait.For(Enumerable.Repeat(Wait.Seconds(0.025), 40));
            log.Add("a second");
            yield return Wait.Until(() => isOpen);
            log.Add("open");
        }
    }

    [Fact]
    public void AReplacingLoadEndsTheTimersAndThePause()
    {
        var fired = false;
        test.Scene.After(0.1, () => fired = true);
        // The timer stands still during the pause. The 30 frames after the load last 0.5 s, long
        // enough for it to fire if it had outlived its scene.
        test.Stage.TimeScale = 0;
        test.Frames(30);
        test.Stage.Load("second");
        test.Frames(30);
        Assert.Equal((false, 1), (fired, test.Stage.TimeScale));
    }

    [Fact]
    public void ASceneThatThrowsAsItEndsDoesNotKeepTheOneUnderItFromEnding()
    {
        var under = test.Scene;
        test.Stage.LoadAdditive(new FailsToEnd());
        test.Frames(1);
        // The failing scene's exception still reaches the caller, but only after the scene below
        // has ended.
        Assert.Throws<InvalidOperationException>(test.Stage.EndAll);
        Assert.True(under.HasEnded);
    }

    [Fact]
    public void ANewTweenReplacesTheOldOneWithoutCompletingIt()
    {
        var (node, completed) = (test.Scene.Add(new Node()), "");
        node.MoveTo(new Vector2(100, 0), 1).Then(() => completed += "old");
        // The second move starts at 0.5 s and ends at 0.7 s. The 90 frames run to 1.5 s, past the
        // 1 s at which the old move would have completed.
        node.FadeTo(0, 0.5f).Then(() => node.MoveTo(new Vector2(0, 50), 0.2f).Then(() => completed += "new"));
        test.Frames(90);
        Assert.Equal((new Vector2(0, 50), "new"), (node.Position, completed));
    }

    [Fact]
    public void EveryNodeGetsSixtyUpdatesAndFiftyStepsEvenAsSiblingsLeave()
    {
        var leaver = test.Scene.Add(new Node());
        var counter = test.Scene.Add(new Counter { Visible = false });
        // The leaver stands before the counter and goes while updates run; a sibling skipped by
        // that removal would leave 599 updates. Ten seconds give 600 updates and 500 steps, though
        // the counter is hidden.
        leaver.FadeTo(0, 0.1f).Then(leaver.Remove);
        test.Frames(600);
        Assert.Equal((600, 500), (counter.Updates, counter.Steps));
    }

    private sealed class FailsToEnd : Scene
    {
        protected override void End() => throw new InvalidOperationException();
    }

    private sealed class Counter : Node
    {
        public int Updates { get; private set; }

        public int Steps { get; private set; }

        protected override void Update(float seconds) => Updates++;

        protected override void FixedUpdate(float seconds) => Steps++;
    }
}
