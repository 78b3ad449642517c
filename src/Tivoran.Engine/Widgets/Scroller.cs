namespace Tivoran.Engine;

/// <summary>
/// A control that moves what it holds by drag and wheel. A press that begins on a control inside it and then travels is handed
/// to it, so that a drag never also clicks.
/// </summary>
public abstract class Scroller : Control
{
    /// <summary>Whether there is anywhere to go. If not, a press stays with the control that it began on.</summary>
    protected internal abstract bool CanScroll { get; }

    /// <param name="notches">Positive away from the player.</param>
    protected internal abstract void Wheel(float notches);
}
