namespace Zindrel.Engine;

/// <summary>The keys that the game knows, by their place on the keyboard.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    Q,
    E,
    Up,
    Down,
    Left,
    Right,
    Space,
    Digit1,
    Digit2,
    Digit3,
    Escape,
    Enter,
    Backspace,
}
