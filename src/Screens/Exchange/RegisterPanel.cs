/*
 * Adds a repeated password to the shared account form and checks the input before anything is
 * sent. The button and Submit both lead to Register, which shows the first check that fails or
 * hands over to the base class's Send; an accepted reply then logs the new user in.
 */
namespace Screens.Exchange;

/// <summary>Opens an account on the exchange, which also logs in.</summary>
public sealed class RegisterPanel : AccountPanel
{
    private const int ShortestPassword = 8;

    private readonly TextField repeatPasswordInput;

    public RegisterPanel() : base(inputs: 3)
    {
        Dialog.Title.Key = TranslateType.NewAccount;
        repeatPasswordInput = AddInput("repeatPasswordInput", TranslateType.RepeatPassword, masked: true);
        AddSendButton(new EnamelButton("registerButton", TranslateType.Register, Register) { Primary = true });
    }

    protected override void Submit() => Register();

    private void Register()
    {
        Log.Write($"login: |{LoginInput.Text}|");
        // The order decides which error is shown: two equal passwords of 7 characters are called
        // too short even when the login is empty.
        if (repeatPasswordInput.Text != PasswordInput.Text)
        {
            ShowError("Passwords are different!");
        }
        else if (PasswordInput.Text.Length < ShortestPassword)
        {
            ShowError("Password too short (minimum 8 chars)!");
        }
        else if (LoginInput.Text.Length == 0)
        {
            ShowError("Provide login and password");
        }
        else
        {
            Log.Write("registering...");
            SendRegister();
        }
    }

    private void SendRegister() => Send("Register.php", "user registered & logged");
}
