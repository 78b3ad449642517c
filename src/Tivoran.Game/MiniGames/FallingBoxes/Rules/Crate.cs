/*
 * Models one box that drops from height 6 with growing speed and tests its square against other
 * rectangles.
 */
namespace Tivoran.Game.MiniGames.FallingBoxes.Rules;

public sealed class Crate(int column, float gravityScale)
{
    /// <summary>Just under a column's width, so that neighbours fall past each other.</summary>
    public const float Size = 0.94f;

    private const float Gravity = 9.81f;

    private float speed;

    public Vector2 Position { get; private set; } = new(column, 6);

    public void Fall(float seconds)
    {
        speed += Gravity * gravityScale * seconds;
        Position -= new Vector2(0, speed * seconds);
    }

    /// <summary>
    /// Edges that only meet do not touch. Against the 0.7 wide character, centres must be under
    /// 0.82 apart across.
    /// </summary>
    public bool Touches(Vector2 centre, Vector2 size) =>
        MathF.Abs(centre.X - Position.X) < (Size + size.X) / 2 && MathF.Abs(centre.Y - Position.Y) < (Size + size.Y) / 2;
}
