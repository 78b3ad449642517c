namespace Tivoran.Engine;

/// <summary>Anything clickable. What is added to <see cref="Face"/> swells under the pointer, sinks when pressed and dims when disabled.</summary>
public class Button : Control
{
    private float lift;
    private float dim = -1;

    public Button(string name, float width, float height, Action? clicked = null)
    {
        Name = name;
        Size = new Vector2(width, height);
        Clicked = clicked;
        Face = Add(new Node());
    }

    public Action? Clicked { get; set; }

    public Node Face { get; }

    /// <summary>Off for controls that still have something to show while locked, such as a keno sheet.</summary>
    public bool DimsWhenDisabled { get; init; } = true;

    /// <summary>Dims it as if it were disabled while it still takes a press, for a control that answers why it would refuse.</summary>
    public bool LooksDisabled { get; set; }

    protected internal override void OnClick() => Clicked?.Invoke();

    protected override void Update(float seconds)
    {
        // By the frame rather than by the game's time, so that a pause menu still answers.
        lift = Approach(lift, IsPressed && IsHovered ? -1.2f : IsHovered ? 1 : 0);
        var wantedDim = (DimsWhenDisabled && !IsEnabled) || LooksDisabled ? 1 : 0;
        dim = dim < 0 ? wantedDim : Approach(dim, wantedDim);
        Face.SetScale(1 + (lift * Math.Min(0.06f, 7 / Size.X)));
        Face.Tint = SKColors.White.Mix(new SKColor(112, 106, 132), Math.Max(dim, -lift * 0.2f));
    }

    private static float Approach(float value, float target) => MathF.Abs(target - value) < 0.02f ? target : float.Lerp(value, target, 0.35f);
}
