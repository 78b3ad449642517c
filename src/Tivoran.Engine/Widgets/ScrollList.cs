namespace Tivoran.Engine;

/// <summary>
/// A clipped window that scrolls up and down by wheel and drag. The origin of <see cref="Content"/> is the middle of its
/// top edge, so rows go at negative y.
/// </summary>
public sealed class ScrollList : Scroller
{
    private const float NotchDistance = 90;

    private readonly Polyline thumb;
    private float target;
    private float grabbedAt;
    private float speed;

    public ScrollList(float width, float height)
    {
        Size = new Vector2(width, height);
        Clips = true;
        Content = Add(new Node(), 0, height / 2);
        thumb = Add(new Polyline(5, SKColors.White.WithAlpha(200)), (width / 2) - 4, 0);
    }

    public Node Content { get; }

    public float ContentHeight { get; set; }

    /// <summary>How far it has scrolled down. Setting it jumps.</summary>
    public float Offset
    {
        get => Content.Y - (Size.Y / 2);
        set => Content.Y = (target = Math.Clamp(value, 0, Range)) + (Size.Y / 2);
    }

    protected internal override bool CanScroll => Range > 0;

    private float Range => Math.Max(0, ContentHeight - Size.Y);

    protected internal override void Wheel(float notches) => target -= notches * NotchDistance;

    protected internal override void OnPress(Vector2 point) => (grabbedAt, speed, Offset) = (point.Y, 0, Offset);

    protected internal override void OnDrag(Vector2 point)
    {
        speed = point.Y - grabbedAt;
        grabbedAt = point.Y;
        Offset += speed;
    }

    protected internal override void OnRelease(Vector2 point) => target += speed * 10;

    protected override void Update(float seconds)
    {
        speed *= 0.8f;
        target = Math.Clamp(target, 0, Range);
        Content.Y = (MathF.Abs(target - Offset) < 0.5f ? target : float.Lerp(Offset, target, 0.2f)) + (Size.Y / 2);
        thumb.Points.Clear();
        if (CanScroll)
        {
            var track = Size.Y - 12;
            var length = Math.Max(24, track * Size.Y / ContentHeight);
            var top = (track / 2) - (Offset / Range * (track - length));
            thumb.Points.Add(new Vector2(0, top));
            thumb.Points.Add(new Vector2(0, top - length));
        }
    }
}
