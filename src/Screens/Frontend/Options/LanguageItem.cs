/*
 * Shows one language as a button with a framed flag at the left and the language's name beside it.
 * LanguageList creates these and marks the chosen one.
 */
namespace Screens.Frontend;

/// <summary>A language's flag and own name, on a button that is named after its type.</summary>
public sealed class LanguageItem : EnamelButton
{
    private const float FlagWidth = 108, FlagHeight = 72, Margin = 28;

    public LanguageItem(LanguageData data) : base(data.Type.ToString())
    {
        (Data, Text, SelectedTextColor) = (data, data.Name, Palette.SelectedText);
        (Caption.Name, Caption.Style) = ("TitleText", Styles.Caption with { Size = 32, Align = Align.Start });
        Add(new Picture(Icons.Named(data.Flag), "IconImage"), Place.MiddleLeft(Margin, FlagWidth, FlagHeight))
            .Add(new Picture(Surfaces.Outline, "Frame"), Place.Inset(-1));
    }

    public LanguageData Data { get; }

    protected override void ArrangeChildren()
    {
        // The base class places the caption first; only its left edge is then moved past the flag,
        // to 108 + 2 * 28 = 164.
        base.ArrangeChildren();
        Caption.Arrange(Caption.Frame with { Left = FlagWidth + 2 * Margin });
    }
}
