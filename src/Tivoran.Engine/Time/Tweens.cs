namespace Tivoran.Engine;

/// <summary>Starts tweens on a node. The easing is <see cref="Ease.Out"/> unless given.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector2 target, float seconds, Func<float, float>? ease = null) =>
        node.Change(nameof(Node.Position), () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, target, t), seconds, ease);

    public static Tween ScaleTo(this Node node, float target, float seconds, Func<float, float>? ease = null) =>
        node.ScaleTo(new Vector2(target), seconds, ease);

    public static Tween ScaleTo(this Node node, Vector2 target, float seconds, Func<float, float>? ease = null) =>
        node.Change(nameof(Node.Scale), () => node.Scale, (from, t) => node.Scale = Vector2.Lerp(from, target, t), seconds, ease);

    public static Tween RotateTo(this Node node, float degrees, float seconds, Func<float, float>? ease = null) =>
        node.Change(nameof(Node.Rotation), () => node.Rotation, (from, t) => node.Rotation = float.Lerp(from, degrees, t), seconds, ease);

    public static Tween FadeTo(this Node node, float alpha, float seconds, Func<float, float>? ease = null) =>
        node.Change(nameof(Node.Alpha), () => node.Alpha, (from, t) => node.Alpha = float.Lerp(from, alpha, t), seconds, ease);

    /// <summary>Calls <paramref name="apply"/> with a progress from 0 to 1, linear unless an easing is given.</summary>
    /// <param name="channel">Anything that names what is changed, so that a later tween of it replaces this one.</param>
    public static Tween Animate(this Node node, float seconds, Action<float> apply, Func<float, float>? ease = null, object? channel = null) =>
        node.Start(new Tween(channel, seconds, ease ?? Ease.Linear, () => apply));

    /// <summary>Swells and settles back to scale 1.</summary>
    public static Tween Pop(this Node node, float peak = 1.2f, float seconds = 0.25f) =>
        node.Animate(seconds, t => node.SetScale(float.Lerp(1, peak, t)), Ease.ThereAndBack, nameof(Node.Scale));

    /// <summary>Shows the node, springing up from small.</summary>
    public static Tween PopIn(this Node node, float seconds = 0.25f, float from = 0.2f)
    {
        node.Visible = true;
        node.SetScale(from);
        return node.ScaleTo(1, seconds, Ease.OutBack);
    }

    public static Tween Wobble(this Node node, float degrees = 10, float seconds = 0.5f) =>
        node.Animate(seconds, t => node.Rotation = MathF.Sin(t * MathF.Tau * 3) * degrees * (1 - t), channel: nameof(Node.Rotation));

    private static Tween Change<T>(this Node node, string channel, Func<T> read, Action<T, float> write, float seconds, Func<float, float>? ease) =>
        node.Start(new Tween(channel, seconds, ease ?? Ease.Out, () =>
        {
            var from = read();
            return t => write(from, t);
        }));
}
