namespace Screens.Theme;

/// <summary>The faint sign in the middle of a list that holds nothing.</summary>
internal sealed class EmptySign : Picture
{
    public EmptySign(string icon) : base(Icons.Named(icon), nameof(EmptySign)) =>
        (Tint, Place) = (Palette.Ivory.WithAlpha(0.1f), Place.Center(200, 200));
}
