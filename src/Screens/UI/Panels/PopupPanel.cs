namespace Screens.UI;

/// <summary>A message over whatever is on screen. It is not listed among the shown panels.</summary>
public sealed class PopupPanel : Panel
{
    private readonly Label messageLabel;

    public PopupPanel()
    {
        var dialog = Add(new Dialog(920, 380));
        messageLabel = dialog.AddMessage("Exclamation", new Label(Styles.Message with { Size = 25 }, name: "MessageText"));
        dialog.AddButton(new EnamelButton("CloseButton", TranslateType.Ok, Hide) { Primary = true });
    }

    /// <summary>Shows a finished text as it is.</summary>
    public void Show(string message)
    {
        Appear();
        messageLabel.Text = message;
    }
}
