using Platform.Files;

namespace Screens.UI;

/// <summary>
/// The question when the window is closed and the disk refuses the save that closing makes: to close all the same, and
/// lose what was played since the last good save, or to stay and make room. It lies over whatever is on the screen.
/// </summary>
public sealed class CloseQuestionPanel : Panel
{
    private readonly Label messageLabel;
    private Action? close;

    public CloseQuestionPanel()
    {
        var dialog = Add(new Dialog(920, 400, TranslateType.NotSaved));
        messageLabel = dialog.AddMessage("Exclamation", new Label(Styles.Message with { Size = 25 }, name: "MessageText"));
        dialog.AddButton(new EnamelButton("StayButton", TranslateType.Stay, Hide), 260);
        dialog.AddButton(new EnamelButton("CloseButton", TranslateType.CloseWithoutSaving, CloseClicked) { Primary = true }, 340);
    }

    /// <summary>Asks, in the players' language, over the scene on the screen.</summary>
    /// <param name="close">What closing without saving does.</param>
    /// <returns>False where the scene has no such question, as while a mission is being loaded.</returns>
    public static bool Ask(DiskTrouble trouble, Action close)
    {
        if (CanvasUI.FindPanel<CloseQuestionPanel>() is not { } panel)
            return false;
        panel.close = close;
        panel.messageLabel.Text = Localization.Format(TranslateType.CloseUnsaved, SaveNotice.Describe(trouble));
        panel.Appear();
        Redraw.Request();
        return true;
    }

    private void CloseClicked()
    {
        Hide();
        close?.Invoke();
    }
}
