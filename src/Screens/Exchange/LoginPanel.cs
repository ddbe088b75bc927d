namespace Screens.Exchange;

/// <summary>Logs in to the exchange. It checks nothing itself: the service decides.</summary>
public sealed class LoginPanel : AccountPanel
{
    public LoginPanel() : base(inputs: 2)
    {
        Dialog.AddButton(new EnamelButton("registerButton", clicked: SwitchTo<RegisterPanel>) { Text = "Register" });
        Dialog.AddButton(new EnamelButton("loginButton", TranslateType.Login, Submit) { Primary = true });
    }

    protected override void Submit() => Send("Login.php", "user logged");
}
