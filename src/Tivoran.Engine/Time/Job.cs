/*
 * Holds either an action with an optional period or a stack of step enumerators, and Fire runs
 * whichever it is. A step that waits for other steps pushes them onto the stack, and the outer
 * ones go on when those run out. Each firing updates Due and FirstFrame or ends the job.
 */
namespace Tivoran.Engine;

/// <summary>A running timer or run of waiting steps.</summary>
public sealed class Job
{
    private readonly Action? action;
    private readonly double? period;
    private readonly Stack<IEnumerator<Wait>>? steps;
    private Func<bool>? condition;

    internal Job(Action action, double? period) => (this.action, this.period) = (action, period);

    internal Job(IEnumerable<Wait> steps) => this.steps = new([steps.GetEnumerator()]);

    public bool IsRunning { get; private set; } = true;

    internal double Due { get; set; }

    internal long FirstFrame { get; private set; }

    public void Cancel() => IsRunning = false;

    internal void Fire(double now, long frame)
    {
        if (steps is not null)
        {
            Resume(steps, now, frame);
            return;
        }

        // Set before the action runs, so that a Cancel inside it holds. Due grows from its old
        // value, not from now, so lateness does not add up.
        IsRunning = period is not null;
        Due += period ?? 0;
        action!();
    }

    private void Resume(Stack<IEnumerator<Wait>> stack, double now, long frame)
    {
        (Due, FirstFrame) = (now, frame + 1);
        // No condition counts as met; one that is still false leaves the job due now, from the
        // next frame on.
        while (IsRunning && condition?.Invoke() != false)
        {
            condition = null;
            if (!stack.Peek().MoveNext())
            {
                stack.Pop().Dispose();
                IsRunning &= stack.Count > 0;
                continue;
            }

            var wait = stack.Peek().Current;
            condition = wait.Condition;
            if (wait.Steps is not null)
            {
                stack.Push(wait.Steps.GetEnumerator());
            }
            else if (condition is null)
            {
                (Due, FirstFrame) = (now + wait.Duration, wait.Duration > 0 ? frame : frame + 1);
                return;
            }
        }
    }
}
