using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>A player's steps on the screens of the mission exchange, starting from the editor's home.</summary>
public static class ExchangeSteps
{
    private const string Password = "correct horse";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void TryToLogIn(this GameDriver game, string name)
    {
        game.Click("LogInButton");
        game.Fill("LoginPanel/loginInput", name);
        game.Fill("LoginPanel/passwordInput", Password);
        game.Click("LoginPanel/loginButton");
    }

    public static void TryToRegister(this GameDriver game, string name, string password = Password, string repeated = Password)
    {
        game.Click("LogInButton", "LoginPanel/registerButton");
        game.Fill("RegisterPanel/loginInput", name);
        game.Fill("RegisterPanel/passwordInput", password);
        game.Fill("RegisterPanel/repeatPasswordInput", repeated);
        game.Click("RegisterPanel/registerButton");
    }

    /// <summary>Runs frames until something holds that waits on a request, which takes the wall clock's time and not the game's.</summary>
    public static void UntilReply(
        this GameDriver game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > Patience)
                throw new DriverException($"No reply led to {what}.");
            game.Frames();
        }
        game.Frames();
    }
}
