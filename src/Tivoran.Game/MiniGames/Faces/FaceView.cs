using Tivoran.Game.MiniGames.Faces.Rules;

namespace Tivoran.Game.MiniGames.Faces;

/// <summary>A face to drag, and the silhouette that takes its colours once the face is placed.</summary>
public sealed class FaceView : Control
{
    /// <summary>Pixels for a world unit.</summary>
    public const float Zoom = 72;

    /// <summary>Chosen so that no two have a like outline.</summary>
    private static readonly string[] Faces =
    [
        "rabbit-face", "unicorn-face", "cow-face", "fox-face", "frog-face", "mouse-face", "dragon-face", "robot-face", "monkey-face",
        "jack-o-lantern", "chicken", "cat-face", "ghost", "father-christmas", "sun-with-face", "first-quarter-moon-with-face", "octopus", "moyai",
    ];

    private readonly Sprite silhouette;
    private readonly Sprite face;

    public FaceView(Shape01 shape, FaceLayout layout, Node board)
    {
        Shape = shape;
        Name = Faces[shape.Face];
        Size = new Vector2(layout.ShapeSize);
        silhouette = board.Add(new Sprite(Name, layout.SilhouetteSize) { Tint = SKColors.Black }, shape.Target * Zoom);
        face = Add(new Sprite(Pictures.Shadowed(Name, layout.ShapeSize)));
        board.Add(this, shape.Start * Zoom);
        silhouette.PopIn();
        this.PopIn();
    }

    /// <summary>Let go at this point of the world.</summary>
    public event Action<Vector2>? Dropped;

    public Shape01 Shape { get; }

    public void GoBack()
    {
        this.MoveTo(Shape.Start * Zoom, 0.2f);
        face.Wobble();
    }

    public void Snap()
    {
        (Position, Visible) = (silhouette.Position, false);
        silhouette.Tint = SKColors.White;
        silhouette.Pop();
    }

    protected override void OnPress(Vector2 point)
    {
        StopTweens();
        SetScale(1);
        BringToFront();
    }

    protected override void OnDrag(Vector2 point) => Position = ToCanvas(point);

    protected override void OnRelease(Vector2 point) => Dropped?.Invoke(Position / Zoom);

    protected override void Update(float seconds) => face.Shine = IsHovered && !IsPressed ? 0.15f : 0;
}
