namespace Tivoran.Engine;

/// <summary>An invisible area that reports presses and drags in its own coordinates.</summary>
public sealed class PointerArea : Control
{
    public PointerArea(float width, float height) => Size = new Vector2(width, height);

    public event Action<Vector2>? Pressed;

    public event Action<Vector2>? Dragged;

    public event Action<Vector2>? Released;

    protected internal override void OnPress(Vector2 point) => Pressed?.Invoke(point);

    protected internal override void OnDrag(Vector2 point) => Dragged?.Invoke(point);

    protected internal override void OnRelease(Vector2 point) => Released?.Invoke(point);
}
