namespace Screens.UI;

/// <summary>The question whether the crew is in position, asked over the outside view.</summary>
public sealed class WorldQuestionPanel : Panel
{
    private Action? actionYes;

    public WorldQuestionPanel()
    {
        var dialog = Add(new Dialog(Section.Width + 64, 648));
        Popup = dialog.Body.Add(new QuestionPopup());
        dialog.AddButton(new EnamelButton("NoButton", TranslateType.No, Hide));
        dialog.AddButton(new EnamelButton("YesButton", TranslateType.Yes, YesButtonClicked) { Primary = true });
    }

    public QuestionPopup Popup { get; }

    /// <summary>Calls the crew and asks the question that belongs to the kind of order.</summary>
    public void Show(CrewInPositionType type, Action order)
    {
        actionYes = order;
        Popup.Set(type);
        Show();
    }

    private void YesButtonClicked()
    {
        Hide();
        actionYes?.Invoke();
    }
}
