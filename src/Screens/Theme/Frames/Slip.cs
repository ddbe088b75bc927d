namespace Screens.Theme;

/// <summary>A strip of paper with a red margin, for a sentence or two.</summary>
public sealed class Slip : Widget
{
    public Slip()
    {
        Background = Surfaces.Paper;
        Add(new Box(Palette.RedInk, "Margin"), Place.Left(26, 2));
    }

    public T Type<T>(T label) where T : Label => Add(label, Place.Inset(48, 10, 22, 10));
}
