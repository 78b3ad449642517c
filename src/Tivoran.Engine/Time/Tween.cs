namespace Tivoran.Engine;

/// <summary>A value on its way. A node has one tween per channel: a new move replaces the running move.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<float, float> ease;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completion;
    private float elapsed;
    private long advancedPass;

    /// <param name="begin">Reads the starting values, once any delay is over, and gives the setter.</param>
    internal Tween(object? channel, float duration, Func<float, float> ease, Func<Action<float>> begin) =>
        (Channel, this.duration, this.ease, this.begin) = (channel, duration, ease, begin);

    public bool IsOver { get; private set; }

    internal object? Channel { get; }

    public Tween Delay(float seconds)
    {
        elapsed -= seconds;
        return this;
    }

    /// <summary>Runs when the tween arrives, but not when it is stopped or replaced.</summary>
    public Tween Then(Action action)
    {
        completion += action;
        return this;
    }

    internal void Cancel() => IsOver = true;

    /// <returns>Whether it has arrived.</returns>
    internal bool Advance(long pass, float seconds)
    {
        if (advancedPass == pass)
        {
            return false;
        }

        advancedPass = pass;
        elapsed += seconds;
        if (elapsed < 0)
        {
            return false;
        }

        var arrived = elapsed >= duration - 1e-4f;
        (apply ??= begin())(ease(arrived ? 1 : elapsed / duration));
        return arrived && !IsOver;
    }

    internal void Complete()
    {
        IsOver = true;
        completion?.Invoke();
    }
}
