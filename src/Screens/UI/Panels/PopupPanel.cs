namespace Screens.UI;

/// <summary>
/// Messages over whatever is on screen, one at a time: one that comes while another is shown waits for its turn, so that
/// each is read and each one's follow-up happens. It is not listed among the shown panels.
/// </summary>
public sealed class PopupPanel : Panel
{
    private readonly Label messageLabel;
    private readonly List<Message> waiting = [];
    private Message? showing;

    public PopupPanel()
    {
        var dialog = Add(new Dialog(920, 380));
        messageLabel = dialog.AddMessage("Exclamation", new Label(Styles.Message with { Size = 25 }, name: "MessageText"));
        dialog.AddButton(new EnamelButton("CloseButton", TranslateType.Ok, CloseClicked) { Primary = true });
    }

    /// <summary>Shows a finished text as it is, or after those given before it have been read.</summary>
    /// <param name="read">What follows once it has been read and closed.</param>
    public void Show(string message, Action? read = null)
    {
        // The same words twice would only look as if the first OK had not been taken: they are read once, for both.
        if ((showing?.Text == message ? showing : waiting.Find(other => other.Text == message)) is { } same)
        {
            same.Read += read;
        }
        else if (showing != null)
        {
            waiting.Add(new Message(message, read));
        }
        else
        {
            Present(new Message(message, read));
        }
    }

    /// <summary>A message given before the popup's first frame stays on screen.</summary>
    protected override void OnFirstFrame()
    {
        if (showing == null)
            base.OnFirstFrame();
    }

    private void Present(Message message)
    {
        showing = message;
        // Hidden and shown again, the next message is new to the pointer: the second click of a double click does not
        // put it away unread.
        Active = false;
        Appear();
        messageLabel.Text = message.Text;
    }

    private void CloseClicked()
    {
        var read = showing?.Read;
        if (waiting.Count > 0)
        {
            Present(waiting[0]);
            waiting.RemoveAt(0);
        }
        else
        {
            showing = null;
            Hide();
        }
        read?.Invoke();
    }

    private sealed class Message(string text, Action? read)
    {
        public string Text { get; } = text;

        public Action? Read { get; set; } = read;
    }
}
