/*
 * Turns raw pointer and key events into calls on the controls, text field and scene that should
 * get them. Press, Move and Release carry one press at a time: BeginPress starts it, Move drags it
 * or hands it to a surrounding scroller, and EndPress closes it. Refresh brings hover, press and
 * focus back in line with the tree. The events that can change the stage finish with its
 * ApplyChanges, after the callbacks have run.
 */
namespace Tivoran.Engine;

/// <summary>Takes the pointer and the keys, from a window or a script, to the top scene. Points are on the canvas.</summary>
public sealed class InputRouter(Stage stage)
{
    /// <summary>
    /// Distance on the canvas that the pointer may stray from where it went down before a scroller
    /// takes the press.
    /// </summary>
    private const float ScrollSlop = 8;

    private readonly HashSet<Key> keys = [];
    private Control? hovered;
    private Control? pressed;
    private Vector2 pressedAt;

    /// <summary>
    /// Starts outside the canvas, so nothing is hovered until the first Move.
    /// </summary>
    public Vector2 Pointer { get; private set; } = new(-Stage.Width, 0);

    public bool IsPointerDown { get; private set; }

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focus { get; set; }

    public bool IsDown(Key key) => keys.Contains(key);

    /// <summary>The enabled control that a press at this point would reach.</summary>
    public Control? ControlAt(Vector2 point) => HitAt(point) is Control { IsEnabled: true } control ? control : null;

    public void Move(Vector2 point)
    {
        if (point == Pointer)
        {
            return;
        }

        Pointer = point;
        Refresh();
        // A drag that starts on a button inside a list becomes a scroll. The button gets OnRelease
        // but no OnClick, and the scroller is pressed at the first point, so the distance already
        // covered counts.
        if (pressed is not (null or Scroller) && Vector2.Distance(point, pressedAt) > ScrollSlop && ScrollerAround(pressed) is { CanScroll: true } scroller)
        {
            EndPress();
            BeginPress(scroller, pressedAt);
        }

        pressed?.OnDrag(pressed.ToLocal(point));
        stage.ApplyChanges();
    }

    public void Press()
    {
        // Closes a press whose Release never came, so its control doesn't stay pressed.
        EndPress();
        IsPointerDown = true;
        pressedAt = Pointer;
        // Cleared before OnPress runs, so a focus set there survives, while a press anywhere else
        // drops it.
        Focus = null;
        if (ControlAt(Pointer) is { } control)
        {
            BeginPress(control, Pointer);
        }

        stage.ApplyChanges();
    }

    public void Release()
    {
        IsPointerDown = false;
        // Kept in a local because EndPress forgets it. OnRelease also runs before the second hit
        // test, so a control that it hides or disables gets no click.
        var control = pressed;
        EndPress();
        if (control is not null && ControlAt(Pointer) == control)
        {
            control.OnClick();
        }

        stage.ApplyChanges();
    }

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(float notches) => ScrollerAround(HitAt(Pointer))?.Wheel(notches);

    public void KeyDown(Key key)
    {
        keys.Add(key);
        // Without a focus the comparison is null against true, so the key goes to the scene, as it
        // does when the field declines it.
        if (Focus?.HandleKey(key) != true)
        {
            stage.Top?.OnKey(key);
        }

        stage.ApplyChanges();
    }

    public void KeyUp(Key key) => keys.Remove(key);

    public void Type(string text) => Focus?.Insert(text);

    /// <summary>Things move, hide and get covered under a still pointer.</summary>
    internal void Refresh()
    {
        hovered?.IsHovered = false;
        hovered = ControlAt(Pointer);
        hovered?.IsHovered = true;
        if (pressed is not null && !IsLive(pressed))
        {
            EndPress();
        }

        if (Focus is not null && !IsLive(Focus))
        {
            Focus = null;
        }
    }

    /// <summary>
    /// Climbs from the node through its parents; a scroller counts as its own, and the result is
    /// null past the root.
    /// </summary>
    private static Scroller? ScrollerAround(Node? node) => node is null or Scroller ? node as Scroller : ScrollerAround(node.Parent);

    /// <summary>
    /// Being covered within the same scene doesn't end a press or a focus, but another scene on top
    /// does.
    /// </summary>
    private bool IsLive(Control control) => control.Scene == stage.Top && control.IsShown && control.IsEnabled;

    /// <summary>
    /// The canvas has its origin in the middle, hence the half sizes.
    /// </summary>
    private Node? HitAt(Vector2 point) =>
        MathF.Abs(point.X) <= Stage.Width / 2 && MathF.Abs(point.Y) <= Stage.Height / 2 ? stage.Top?.HitTest(point) : null;

    private void BeginPress(Control control, Vector2 point)
    {
        pressed = control;
        control.IsPressed = true;
        control.OnPress(control.ToLocal(point));
    }

    private void EndPress()
    {
        // Forgotten before OnRelease, so a nested call finds no press to end twice. A control
        // without a scene, or in an ended one, loses its pressed mark but hears nothing.
        if (pressed is { } control)
        {
            pressed = null;
            control.IsPressed = false;
            if (control.Scene?.HasEnded == false)
            {
                control.OnRelease(control.ToLocal(Pointer));
            }
        }
    }
}
