namespace Screens.Theme;

/// <summary>Dims what lies below it, and keeps the pointer from it.</summary>
public class Shade : Box
{
    public Shade(string? name = null) : base(Palette.Shade(0.68f), name) => (CatchesPointer, IsLayer) = (true, true);
}
