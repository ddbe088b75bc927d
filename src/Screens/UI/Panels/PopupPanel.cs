namespace Screens.UI;

/// <summary>A message over whatever is on screen. It is not listed among the shown panels.</summary>
public sealed class PopupPanel : Panel
{
    private readonly Label messageLabel;
    private Action? read;

    public PopupPanel()
    {
        var dialog = Add(new Dialog(920, 380));
        messageLabel = dialog.AddMessage("Exclamation", new Label(Styles.Message with { Size = 25 }, name: "MessageText"));
        dialog.AddButton(new EnamelButton("CloseButton", TranslateType.Ok, CloseClicked) { Primary = true });
    }

    /// <summary>Shows a finished text as it is.</summary>
    /// <param name="read">What follows once it has been read and closed.</param>
    public void Show(string message, Action? read = null)
    {
        Appear();
        messageLabel.Text = message;
        this.read = read;
    }

    private void CloseClicked()
    {
        Hide();
        var then = read;
        read = null;
        then?.Invoke();
    }
}
