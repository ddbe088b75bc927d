namespace Screens.UI;

/// <summary>A still that fills the screen, with a typed slip at the lower left and the ways onwards at the lower right.</summary>
public sealed class Notice : Widget
{
    private const float Side = 56, Foot = 40, ButtonWidth = 300, ButtonHeight = 64;

    private readonly Stack buttons = Stack.Column(14, "Buttons");

    public Notice(Art still)
    {
        (Background, CatchesPointer) = (still, true);
        Add(buttons, Place.Right(Side, ButtonWidth, Foot)).Justify = Align.End;
    }

    /// <summary>The slip's text.</summary>
    public Caption AddSlip(TranslateType key = TranslateType.None) =>
        Add(new Slip(), Place.BottomLeft(Side, Foot, 780, 142)).Type(new Caption(key, Styles.Message, "InfoText"));

    /// <summary>A whole sheet in place of the slip.</summary>
    public Sheet AddSheet() => Add(new Sheet(), Place.Left(Side, 780, Foot));

    /// <summary>Appends to the column of buttons, which grows upwards.</summary>
    public T AddButton<T>(T button) where T : Widget => buttons.Add(button, ButtonHeight);
}
