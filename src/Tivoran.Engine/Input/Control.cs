namespace Tivoran.Engine;

/// <summary>A node that answers the pointer. Points are in its own coordinates.</summary>
public abstract class Control : Node
{
    public override bool TakesPointer => true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Marks a control that closes its panel or leaves its screen.</summary>
    public bool LeadsOut { get; set; }

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>The pointer moved while the press that began here is held, wherever it now is.</summary>
    protected internal virtual void OnDrag(Vector2 point)
    {
    }

    /// <summary>The press ended, in whatever way.</summary>
    protected internal virtual void OnRelease(Vector2 point)
    {
    }

    /// <summary>The press ended over this control.</summary>
    protected internal virtual void OnClick()
    {
    }
}
