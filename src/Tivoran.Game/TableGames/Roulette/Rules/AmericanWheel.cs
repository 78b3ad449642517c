namespace Tivoran.Game.TableGames.Roulette.Rules;

/// <summary>What one frame of a spin brought.</summary>
/// <param name="Knock">How hard the ball struck a deflector or a fret; 0 if it did not.</param>
public readonly record struct SpinFrame(float Knock, bool Dropped, int? Result);

/// <summary>The ever-turning wheel and its ball. Nothing is drawn in advance: the result is the pocket that keeps the ball.</summary>
public sealed class AmericanWheel
{
    public const int FramesPerSecond = 60;

    private const int RollsPerFrame = 8;
    private const float RollSeconds = 1f / FramesPerSecond / RollsPerFrame;
    private const int StartPoints = 4;
    private const float SpeedPerForce = 0.66f;

    // Radians a second. The ring of start points shares no short period with the wheel, so that no launch keeps coming back.
    private const float WheelSpeed = -30 * MathF.PI / 180;
    private const float RingSpeed = -15.317f * MathF.PI / 180;

    private static readonly float[] StartValues = [13, 12, 14, 16, 11, 12.5f];

    private double seconds;
    private ResultDetector? detector;

    public Ball_RL Ball { get; } = new(Bowl.Direction(Pockets.AngleOf(2)) * (Bowl.PocketInside + Bowl.BallRadius));

    /// <summary>In radians, counter-clockwise.</summary>
    public double Angle => seconds * WheelSpeed % Math.Tau;

    public void Spin(IRandom random)
    {
        var force = random.Pick(StartValues);
        var startPoint = random.Range(0, StartPoints);
        Ball.Fire((seconds * RingSpeed) + (startPoint * Math.Tau / StartPoints), force * SpeedPerForce);
        detector = new ResultDetector();
    }

    /// <summary>Advances one frame. Outside a spin the ball rides along in its pocket and nothing is reported.</summary>
    public SpinFrame Step()
    {
        var knock = 0f;
        for (var i = 0; i < RollsPerFrame; i++)
        {
            seconds += RollSeconds;
            knock = Math.Max(knock, Ball.Roll(RollSeconds, Angle, WheelSpeed));
        }

        if (detector is null)
        {
            return default;
        }

        detector.Watch(Ball.IsAmongPockets ? Pockets.At(Ball.Angle - Angle) : null);
        var frame = new SpinFrame(knock, detector.JustDropped, detector.Result);
        if (frame.Result is not null)
        {
            detector = null;
        }

        return frame;
    }
}
