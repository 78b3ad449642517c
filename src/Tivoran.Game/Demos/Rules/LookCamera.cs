namespace Tivoran.Game.Demos.Rules;

/// <summary>An eye that looks around and walks on level ground. X is east, Y up and Z north; angles are in degrees.</summary>
public sealed class LookCamera(Vector3 position)
{
    /// <summary>The length on the canvas of one unit that is one unit ahead.</summary>
    public const float FocalLength = 800;

    private const float Sensitivity = 2;
    private const float MaxPitch = 60;
    private const float WalkSpeed = 2;

    public Vector3 Position { get; private set; } = position;

    /// <summary>Clockwise from north.</summary>
    public float Yaw { get; private set; }

    public float Pitch { get; private set; }

    public void Look(Vector2 mouse)
    {
        Yaw = (Yaw + (mouse.X * Sensitivity)) % 360;
        Pitch = Math.Clamp(Pitch + (mouse.Y * Sensitivity), -MaxPitch, MaxPitch);
    }

    /// <summary>Steps sideways by X and forwards by Y, however far up or down the eye looks.</summary>
    public void Walk(Vector2 input, float seconds) =>
        Position += Vector3.Transform(new Vector3(input.X, 0, input.Y), Turn(Yaw, 0)) * WalkSpeed * seconds;

    /// <summary>A point as the eye sees it: X to the right, Y up, Z ahead.</summary>
    public Vector3 ToView(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Turn(Yaw, Pitch)));

    private static Quaternion Turn(float yaw, float pitch) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(-pitch), 0);
}
