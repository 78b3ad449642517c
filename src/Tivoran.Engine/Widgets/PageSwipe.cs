namespace Tivoran.Engine;

/// <summary>
/// An area over a page of controls that asks for the next or the previous page when it is swiped sideways or the wheel
/// turns. How the page changes is the owner's.
/// </summary>
public sealed class PageSwipe : Scroller
{
    /// <summary>How far a drag must go, mostly sideways, to count as a swipe.</summary>
    private const float SwipeDistance = 60;

    private Vector2 grabbedAt;
    private float notches;

    public PageSwipe(float width, float height) => Size = new Vector2(width, height);

    /// <summary>Asks for a page: 1 the next, -1 the previous.</summary>
    public Action<int>? Turned { get; set; }

    /// <summary>Whether there are other pages to turn to.</summary>
    public bool HasPages { get; set; }

    protected internal override bool CanScroll => HasPages;

    /// <summary>Wheeling down turns forward, a page for each whole notch that a wheel or a touchpad has gathered.</summary>
    protected internal override void Wheel(float notches)
    {
        this.notches = MathF.Sign(notches) == MathF.Sign(this.notches) ? this.notches + notches : notches;
        if (MathF.Abs(this.notches) >= 1)
        {
            Turned?.Invoke(this.notches > 0 ? -1 : 1);
            this.notches = 0;
        }
    }

    protected internal override void OnPress(Vector2 point) => grabbedAt = point;

    protected internal override void OnRelease(Vector2 point)
    {
        var moved = point - grabbedAt;
        if (MathF.Abs(moved.X) >= SwipeDistance && MathF.Abs(moved.X) > MathF.Abs(moved.Y))
        {
            // The page follows the hand: pulled to the left, the next one comes in from the right.
            Turned?.Invoke(moved.X < 0 ? 1 : -1);
        }
    }
}
