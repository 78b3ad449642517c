/*
 * Stacks the wheel's layers and, on each Show, copies the state of the given wheel onto them: the
 * rotor's turn, the ball's place and a fading trail. The pocket light is a child of the rotor, so
 * it turns with the number it marks.
 */
using Tivoran.Game.TableGames.Roulette.Rules;

namespace Tivoran.Game.TableGames.Roulette.Views;

public sealed class WheelView : Node
{
    private const int TrailLength = 7;

    private readonly Sprite rotor;
    private readonly Node winningPocket;
    private readonly Sprite ball;
    private readonly Sprite[] trail;
    private double lastBallAngle;

    public WheelView()
    {
        Add(new Sprite(WheelArt.Basin));
        rotor = Add(new Sprite(WheelArt.Rotor));
        winningPocket = rotor.Add(new Node { Visible = false });
        winningPocket.Add(new Sprite(WheelArt.PocketLight), (Bowl.Rotor + Bowl.PocketInside) / 2 * WheelArt.Radius, 0);
        Add(new Sprite(WheelArt.Sheen));
        trail = [.. Enumerable.Range(0, TrailLength).Select(_ => Add(new Sprite(KitArt.Glow(22, SKColors.White))))];
        ball = Add(new Sprite(WheelArt.Ball));
    }

    public void Show(AmericanWheel wheel)
    {
        rotor.Rotation = float.RadiansToDegrees((float)wheel.Angle);
        ball.Position = wheel.Ball.Position * WheelArt.Radius;

        // A streak behind the ball, so that the eye can follow it at full speed.
        var swept = Math.Clamp(Math.IEEERemainder(wheel.Ball.Angle - lastBallAngle, Math.Tau), 0, 0.2);
        for (var i = 0; i < TrailLength; i++)
        {
            // At a sweep of 0.1 radians the seven glows lie 0.02 to 0.14 behind the ball. A ball
            // that stands still or goes backwards sweeps 0, which makes the trail clear.
            trail[i].Position = Bowl.Direction(wheel.Ball.Angle - (swept * (i + 1) / 5)) * ball.Position.Length();
            trail[i].Alpha = Math.Min(1, (float)swept * 12) * (1 - ((float)i / TrailLength));
        }

        lastBallAngle = wheel.Ball.Angle;
    }

    public void LightPocket(int? number)
    {
        winningPocket.Visible = number is not null;
        // The pocket's index is the count of numbers that come before this one on the wheel.
        winningPocket.Rotation = float.RadiansToDegrees((float)Pockets.AngleOf(Pockets.Numbers.TakeWhile(other => other != number).Count()));
    }
}
