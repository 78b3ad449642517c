/*
 * Shows balls through delayed scene callbacks, so the tray must be in a scene before Release. A
 * ball sounds and counts as landed once its pop has begun, not when it ends.
 */
namespace Tivoran.Game.Keno;

/// <summary>Balls that pop up in their places.</summary>
public sealed class PopTray : BallTray
{
    /// <summary>A picture that flares behind each hit.</summary>
    public string? HitFlare { get; init; }

    public override void Empty() => Clear();

    public override void Release(IReadOnlyList<DrawnBall> balls, int speed, Action<int> sound, Action landed)
    {
        foreach (var (position, ball) in balls.Index())
        {
            // The first ball has no delay; at speed 1 the fifth waits 4 * 0.2 = 0.8 seconds.
            Scene!.After(position * Interval(speed), () =>
            {
                var holder = Add(new Node(), Place(position));
                if (HitFlare is not null && ball.Look.Glow is not null)
                {
                    holder.Add(new Hover(new Sprite(HitFlare, 78), amplitude: 2, frequency: 12), 0, 9);
                }

                holder.Add(new BallView(Diameter, $"{ball.Number}", ball.Look));
                holder.PopIn(0.22f);
                sound(ball.Number);
                landed();
            });
        }
    }
}
