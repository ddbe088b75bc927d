/*
 * Builds the login and password form, which a derived panel completes with its own inputs and send
 * button, and carries the exchange's answer through. The derived Submit leads to Send, which posts
 * the form and waits; TakeReply then shows an error, or logs in and opens MapsPanel. The waiting
 * caption doubles as the flag that a request is under way: while it is active, Submitted is
 * ignored and the send button is disabled.
 */
using Platform.Net;
using Screens.Editor;

namespace Screens.Exchange;

/// <summary>What logging in and registering share: a form over the editor's home, and its way to the exchange.</summary>
public abstract class AccountPanel : Panel
{
    private const float RowHeight = 54;
    private const float RowGap = 14;
    private const float CaptionWidth = 290;
    private const int LongestInput = 200;
    private const int LongestError = 300;

    private readonly Stack form = Stack.Column(RowGap);
    private readonly Label errorMessage = new(Styles.Body.Centered with { Size = 24, Color = Palette.Alarm }, name: "errorMessage");
    private readonly Caption waitingText =
        new(TranslateType.ExchangeWaiting, Styles.Body.Centered with { Size = 24, Color = Palette.Muted }, "waitingText");
    private EnamelButton? sendButton;

    /// <summary>
    /// The height grows by a row and its gap for each input: two give 262 + 2 × 68 = 398, three
    /// give 466. The count includes login and password, so it must match the fields that end up in
    /// the form.
    /// </summary>
    protected AccountPanel(int inputs)
    {
        Dialog = Add(new Dialog(820, 262 + inputs * (RowHeight + RowGap), TranslateType.Login));
        Dialog.Body.Add(new InputFieldGroup()).Add(form, Place.Inset(0, 8, 0, 0));
        Dialog.Body.Add(errorMessage, Place.Bottom(-8, 62));
        // Takes the same place as the error message, so ShowWaiting hides the error before this is
        // shown.
        Dialog.Body.Add(waitingText, Place.Bottom(-8, 62)).Active = false;
        Dialog.AddButton(EnamelButton.Back(BackButtonClicked, "backButton"));
        LoginInput = AddInput("loginInput", TranslateType.AccountName, masked: false);
        PasswordInput = AddInput("passwordInput", TranslateType.Password, masked: true);
    }

    protected Dialog Dialog { get; }

    protected TextField LoginInput { get; }

    protected TextField PasswordInput { get; }

    protected TextField AddInput(string name, TranslateType caption, bool masked)
    {
        var row = form.Add(Stack.Row(18), RowHeight);
        row.Add(new Caption(caption, Styles.Heading), CaptionWidth);
        var input = row.Add(new TextField(name) { Masked = masked, MaxLength = LongestInput });
        input.Submitted += () =>
        {
            if (!waitingText.Active)
                Submit();
        };
        return input;
    }

    /// <summary>Adds the button that sends the form, which cannot be pressed again while the exchange has not answered.</summary>
    protected EnamelButton AddSendButton(EnamelButton button) => sendButton = Dialog.AddButton(button);

    protected abstract void Submit();

    protected void Send(string endpoint, string acceptedNote)
    {
        // Read once, so that the name kept on success is the one that was sent, even if the field
        // is edited meanwhile.
        string login = LoginInput.Text;
        var request = Http.Post(Web.BackendURL + endpoint, ("username", login), ("password", PasswordInput.Text));
        ShowWaiting(true);
        StartRoutine(Web.Await(request, reply =>
        {
            ShowWaiting(false);
            TakeReply(reply, login, acceptedNote);
        }));
    }

    protected void ShowError(string message) =>
        (errorMessage.Text, errorMessage.Active) = (Excerpt.Of(message, LongestError), true);

    protected override void OnShow()
    {
        Log.Write($"-> {Name}: Show()");
        Log.Write($"-> {Name}: OnShow()");
        errorMessage.Active = false;
        LoginInput.BeginEditing();
    }

    protected override void OnHide()
    {
        // Drops a reply still to come, which could otherwise log in and switch screens after the
        // panel was left. That reply would also have ended the waiting state, so it is reset here.
        StopRoutines();
        ShowWaiting(false);
    }

    private void ShowWaiting(bool waiting)
    {
        if (waiting)
            errorMessage.Active = false;
        waitingText.Active = waiting;
        // Null until the derived constructor has called AddSendButton.
        if (sendButton != null)
            sendButton.Interactable = !waiting;
    }

    private void TakeReply(HttpReply reply, string login, string acceptedNote)
    {
        if (Web.Read<LoginInfo>(reply) is not { } info)
        {
            ShowError(Web.FailureOf(reply));
            return;
        }
        Log.Write($"{info.userId}");
        // A refusal can come as a well-formed record; userId starts at -1, so a reply that leaves
        // it out ends here too.
        if (info.userId < 0)
        {
            Log.Write("error");
            ShowError(info.errorMessage.Length > 0 ? info.errorMessage : Web.FailureOf(reply));
            return;
        }
        Web.LogIn(login, info.userId);
        Log.Write(acceptedNote);
        SwitchTo<MapsPanel>();
    }

    private void BackButtonClicked() => SwitchTo<MapsPanel>();
}
