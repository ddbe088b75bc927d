namespace Screens.UI;

/// <summary>A station with one large instrument on which an order is set, then confirmed or dropped.</summary>
public abstract class HelmSection : Section
{
    private const float Column = 150, ButtonHeight = 104;

    private Section? section;

    protected HelmSection(TranslateType title)
    {
        Add(new Caption(title, Styles.Title.Centered with { Size = 30, Color = Palette.BrassLight }, "TitleText"),
            Place.TopRight(0, 0, Column, 44));
        Add(EnamelButton.Dismiss("CancelButton", CancelButtonClicked),
            Place.BottomRight(0, ButtonHeight + Gap, Column, ButtonHeight));
        OkButton = Add(EnamelButton.Confirm("OkButton", OkButtonClicked), Place.BottomRight(0, 0, Column, ButtonHeight));
    }

    /// <summary>The station that opened this one, and to which it returns.</summary>
    protected Section From => section ?? Get<MainSection>();

    protected EnamelButton OkButton { get; }

    protected abstract CrewInPositionType OrderType { get; }

    public void Show(Section opener)
    {
        section = opener;
        Show();
    }

    /// <summary>Gives the order, and yields the station to show next.</summary>
    protected abstract Section GiveOrder();

    protected T AddInstrument<T>(T instrument, float shiftY = 0) where T : Instrument =>
        Add(instrument, Place.Center(instrument.Diameter, instrument.Diameter, -(Column + Gap) / 2, shiftY));

    protected void AddStepButton(int row, string name, Art icon, string text, Action clicked) =>
        Add(new EnamelButton(name, icon, clicked) { Text = text },
            Place.TopRight(0, 54 + row * (ButtonHeight + Gap), Column, ButtonHeight));

    private void OkButtonClicked() => Ask(OrderType, () => GiveOrder().Show(), cancelTo: From);

    private void CancelButtonClicked()
    {
        Hide();
        From.Show();
    }
}
