/*
 * Follows one drum of the cipher machine by comparing its character index at each step with the
 * last one shown. On a change it moves the glow to that letter's lamp and writes the letter on it.
 */
namespace Screens.UI;

/// <summary>Lights the letter of the lamp board that a drum shows.</summary>
internal sealed class CipherLamp : Picture, IStepped
{
    private readonly EnigmaNumber drum;
    private readonly Label letter;
    /// <summary>
    /// No drum index is -1, so the first step always places the lamp.
    /// </summary>
    private int shown = -1;

    public CipherLamp(EnigmaNumber drum) : base(CipherArt.LampGlow)
    {
        this.drum = drum;
        Place = Place.Center(CipherArt.LampRadius * 2, CipherArt.LampRadius * 2);
        letter = Add(new Label(new TextStyle(Fonts.Heading, 25, Palette.Ink).Centered, name: "Text"));
    }

    public void Step()
    {
        if (shown == drum.CharIndex)
            return;
        shown = drum.CharIndex;
        var (place, sign) = (CipherArt.Lamp(shown), EnigmaNumber.Chars[shown]);
        (Offset, letter.Text) = (new Vector2(place.X, place.Y), $"{sign}");
    }
}
