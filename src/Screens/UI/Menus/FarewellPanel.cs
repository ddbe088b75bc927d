namespace Screens.UI;

/// <summary>
/// The question before the crew ends a mission itself. Yes ends it, and its report lies ready under a still, so that a
/// window closed on the still finds the mission over.
/// </summary>
public abstract class FarewellPanel : Panel
{
    private readonly Notice still;

    protected FarewellPanel(TranslateType title, string icon, Art picture)
    {
        Background = picture;
        Question = Add(new Dialog(840, 390, title) { Name = "Question" });
        InfoText = Question.AddMessage(icon, new Caption(TranslateType.None, Styles.Message, "InfoText"));
        NoButton = Question.AddButton(new EnamelButton("NoButton", TranslateType.No, SwitchTo<OptionsPanel>));
        YesButton = Question.AddButton(new EnamelButton("YesButton", TranslateType.Yes, YesButtonClicked) { Primary = true });

        still = Add(new Notice(picture));
        still.Add(new Caption(title, Styles.Title with { Size = 56 }), Place.BottomLeft(56, 34, 780, 76));
        still.AddButton(new EnamelButton("OkButton", TranslateType.Summary, Hide) { Primary = true });
    }

    protected Dialog Question { get; }

    protected Caption InfoText { get; }

    protected EnamelButton YesButton { get; }

    protected EnamelButton NoButton { get; }

    protected override void OnShow() => (Question.Active, still.Active) = (true, false);

    protected virtual void YesButtonClicked()
    {
        (Question.Active, still.Active) = (false, true);
        EndMission();
    }

    /// <summary>Ends the mission, which shows its report under this screen.</summary>
    protected abstract void EndMission();
}
