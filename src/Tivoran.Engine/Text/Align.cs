namespace Tivoran.Engine;

/// <summary>Which point of a text sits at its position.</summary>
public enum Align
{
    Left,
    Centre,
    Right,
}
