namespace Nursery.Engine.Input;

/// <summary>The keys the game reads. The back key of a phone is <see cref="Escape"/>.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Tab,
    Left,
    Right,
    Up,
    Down,
    F11,
}
