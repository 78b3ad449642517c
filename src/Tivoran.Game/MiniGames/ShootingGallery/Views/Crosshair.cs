namespace Tivoran.Game.MiniGames.ShootingGallery;

/// <summary>The aim: it goes where the pointer moves, or where the direction keys steer it.</summary>
internal sealed class Crosshair() : Sprite("gallery-crosshair", 80)
{
    private const float Speed = 700;

    private static readonly Vector2 Corner = new(Stage.Width / 2, Stage.Height / 2);

    private Vector2 pointer;

    public Vector2 FollowPointer() => Position = pointer = Scene!.Stage.Input.Pointer;

    protected override void Update(float seconds)
    {
        if (pointer != Scene!.Stage.Input.Pointer)
        {
            FollowPointer();
        }

        Position = Vector2.Clamp(Position + (Scene.KeyAxes * Speed * seconds), -Corner, Corner);
    }
}
