namespace Screens.Exchange;

/// <summary>Logs in to the exchange. It checks nothing itself: the service decides.</summary>
public sealed class LoginPanel : AccountPanel
{
    public LoginPanel() : base(inputs: 2)
    {
        Dialog.AddButton(new EnamelButton("registerButton", TranslateType.Register, SwitchToRegister));
        AddSendButton(new EnamelButton("loginButton", TranslateType.Login, Login) { Primary = true });
    }

    protected override void Submit() => Login();

    private void Login() => Send("Login.php", "user logged");

    private void SwitchToRegister() => SwitchTo<RegisterPanel>();
}
