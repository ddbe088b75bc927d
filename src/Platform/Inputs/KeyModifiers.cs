namespace Platform.Inputs;

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The key of shortcuts: Ctrl, or Command on a Mac.</summary>
    Control = 2,
}
