namespace Screens.UI;

/// <summary>
/// Asks whether the crew is in position before a station's order is carried out. The players' word is taken for it.
/// </summary>
public sealed class QuestionSection : Section
{
    private const float ButtonHeight = 72;

    private Action? actionOk, actionBack, actionCancel;

    public QuestionSection()
    {
        Popup = Add(new QuestionPopup(), Place.Inset(0, 0, 0, ButtonHeight + Gap));
        Add(new EnamelButton("BackButton", TranslateType.Back, Icons.Named("Back"), () => Answer(actionBack)),
            Place.BottomLeft(0, 0, SideWidth, ButtonHeight));
        Add(new EnamelButton("CancelButton", TranslateType.Cancel, Icons.Cross, () => Answer(actionCancel)),
            Place.BottomLeft(SideWidth + Gap, 0, SideWidth + 20, ButtonHeight)).IconColor = Palette.Alarm;
        Add(new EnamelButton("OkButton", TranslateType.Ok, Icons.Check, () => Answer(actionOk)) { Primary = true },
            Place.BottomRight(0, 0, SideWidth + 60, ButtonHeight));
    }

    public QuestionPopup Popup { get; }

    public void Show(Section asking, Section cancelTo, CrewInPositionType type, Action order)
    {
        (actionOk, actionBack, actionCancel) = (order, asking.ShowBack, cancelTo.Show);
        Popup.Set(type);
        Show();
    }

    private void Answer(Action? action)
    {
        Hide();
        action?.Invoke();
    }
}
