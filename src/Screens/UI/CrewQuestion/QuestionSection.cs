/*
 * Puts the crew question between a station and its order. Show stores where Back and Cancel lead
 * and what Ok runs, fills the popup, and only then becomes visible. Each button first hides this
 * section and then follows its stored target, so the targets are those of the latest Show.
 */
namespace Screens.UI;

/// <summary>
/// Asks whether the crew is in position before a station's order is carried out. The players' word is taken for it.
/// </summary>
public sealed class QuestionSection : Section
{
    private const float ButtonHeight = 72;

    private Action? actionOk;
    private Section? sectionBack, sectionCancel;

    public QuestionSection()
    {
        // The bottom inset keeps a strip of one button's height plus a gap free for the three
        // buttons.
        Popup = Add(new QuestionPopup(), Place.Inset(0, 0, 0, ButtonHeight + Gap));
        Add(EnamelButton.Back(BackButtonClicked), Place.BottomLeft(0, 0, SideWidth, ButtonHeight));
        Add(new EnamelButton("CancelButton", TranslateType.Cancel, Icons.Cross, CancelButtonClicked),
            Place.BottomLeft(SideWidth + Gap, 0, SideWidth + 20, ButtonHeight)).IconColor = Palette.Alarm;
        Add(new EnamelButton("OkButton", TranslateType.Ok, Icons.Check, OkButtonClicked) { Primary = true },
            Place.BottomRight(0, 0, SideWidth + 60, ButtonHeight));
    }

    public QuestionPopup Popup { get; }

    public void Show(Section asking, Section cancelTo, CrewInPositionType type, Action order)
    {
        (sectionBack, sectionCancel, actionOk) = (asking, cancelTo, order);
        Popup.Set(type);
        Show();
    }

    private void OkButtonClicked()
    {
        // Hiding comes first, so anything the order opens appears after the question has gone.
        Hide();
        actionOk?.Invoke();
    }

    private void BackButtonClicked()
    {
        Hide();
        sectionBack?.ShowBack();
    }

    private void CancelButtonClicked()
    {
        Hide();
        sectionCancel?.Show();
    }
}
