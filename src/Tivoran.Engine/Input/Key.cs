/*
 * Names the keys that InputRouter tracks and passes on.
 */
namespace Tivoran.Engine;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Space,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    P,
    Q,
    LeftShift,
    LeftControl,
}
