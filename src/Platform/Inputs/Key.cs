namespace Platform.Inputs;

/// <summary>The keys that the game and its text inputs know. Letters arrive as text; those here serve shortcuts.</summary>
public enum Key
{
    None,
    Space,
    Tab,
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}
