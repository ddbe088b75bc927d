namespace Screens.UI;

/// <summary>The question before leaving: the application from the menu, or the mission from the sea.</summary>
public sealed class QuestionPanel : Panel
{
    private readonly Caption infoText;

    /// <param name="leave">What Yes does in this scene.</param>
    /// <param name="stay">Shows the screen that No returns to.</param>
    public QuestionPanel(Action leave, Action stay)
    {
        var dialog = Add(new Dialog(720, 290));
        infoText = dialog.AddMessage("Question", new Caption(TranslateType.None, Styles.Message, "InfoText"));
        dialog.AddButton(new EnamelButton("NoButton", TranslateType.No, Hide)).Clicked += stay;
        dialog.AddButton(new EnamelButton("YesButton", TranslateType.Yes, leave) { Primary = true });
    }

    public void Show(TranslateType question)
    {
        infoText.Key = question;
        Show();
    }
}
