namespace Screens.UI;

/// <summary>The question before leaving: the application from the menu, or the mission from the sea.</summary>
public sealed class QuestionPanel : Panel
{
    private readonly Caption infoText;
    private readonly Action leave;
    private Action yes;

    /// <param name="leave">What Yes does in this scene.</param>
    /// <param name="stay">Shows the screen that No returns to.</param>
    public QuestionPanel(Action leave, Action stay)
    {
        (this.leave, yes) = (leave, leave);
        var dialog = Add(new Dialog(720, 290));
        infoText = dialog.AddMessage("Question", new Caption(TranslateType.None, Styles.Message, "InfoText"));
        dialog.AddButton(new EnamelButton("NoButton", TranslateType.No, Hide)).Clicked += stay;
        dialog.AddButton(new EnamelButton("YesButton", TranslateType.Yes, () => yes()) { Primary = true });
    }

    /// <param name="instead">What Yes does this time, in place of leaving as this scene does.</param>
    public void Show(TranslateType question, Action? instead = null)
    {
        // A question that follows another is new to the pointer, so that the second click of a double click does not
        // answer it unread.
        Active = false;
        infoText.Key = question;
        yes = instead ?? leave;
        Show();
    }
}
