using System.Text.Json;
using Platform.Net;

namespace Screens.Exchange;

/// <summary>The mission exchange's address and who is logged in to it. Nothing of this outlasts the run.</summary>
public static class Web
{
    /// <summary>The environment variable that names another exchange than the configuration does.</summary>
    public const string AddressVariable = "KELVA_EXCHANGE_URL";

    public const string ServerError = "Server error. Try again later.";
    public const string ConnectionError = "connection error";

    /// <summary>The status by which the exchange says that it knows no session of the user.</summary>
    private const int SessionEnded = 401;

    private const int LongestLogged = 400;
    private const int LongestReason = 300;

    public static bool isLogged { get; private set; }

    public static string userLogin { get; private set; } = "";

    public static int userID { get; private set; } = -1;

    public static string BackendURL =>
        (Environment.GetEnvironmentVariable(AddressVariable) is { Length: > 0 } address ? address : Parameters.Main.BackendURL)
            .TrimEnd('/') + '/';

    public static void LogIn(string login, int id) => (isLogged, userLogin, userID) = (true, login, id);

    /// <summary>Also ends the session on the exchange, so that its cookie is of no use to whoever finds it.</summary>
    public static void LogOut()
    {
        var farewell = isLogged ? Http.Post(BackendURL + "Logout.php") : null;
        isLogged = false;
        Http.ForgetCookies(farewell);
    }

    /// <summary>Forgets a login of which the exchange need not be told: an earlier run's, or one that it has ended itself.</summary>
    public static void Forget()
    {
        isLogged = false;
        Http.ForgetCookies();
    }

    /// <summary>A routine that hands a request's reply on, unless the screen that asked has been left by then.</summary>
    public static IEnumerable<Wait> Await(HttpRequest request, Action<HttpReply> answered)
    {
        using (request)
        {
            HttpReply? reply;
            do
                yield return Wait.Frame;
            while ((reply = request.Reply) == null);

            Log.Write(Logged(request.Address, reply));
            // The session is over on the exchange, as when the same account has logged in elsewhere since.
            if (reply.Status == SessionEnded && isLogged)
            {
                Log.Write("session ended by the exchange");
                Forget();
            }
            answered(reply);
        }
    }

    /// <summary>
    /// What a reply was, in a line: a list or a mission is someone else's work, and large, so of its text only the size is
    /// kept; a failure says what failed.
    /// </summary>
    private static string Logged(string address, HttpReply reply)
    {
        string page = address.StartsWith(BackendURL, StringComparison.Ordinal) ? address[BackendURL.Length..] : address;
        string size = $"{System.Text.Encoding.UTF8.GetByteCount(reply.Body)} bytes";
        return reply.Error == null ? $"{page}: {reply.Status}, {size}"
            : $"{page}: {Excerpt.Of(reply.Error, LongestLogged).ReplaceLineEndings(" ")}, {size}";
    }

    /// <summary>The record in a reply; null when the request failed or the reply is no such record.</summary>
    public static T? Read<T>(HttpReply reply) where T : class
    {
        try
        {
            return reply.Error == null ? Json.Read<T>(reply.Body) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// What the player is told of a reply that is of no use: the service's own reason when it gives one, or else what its
    /// status means.
    /// </summary>
    public static string FailureOf(HttpReply reply) => reply switch
    {
        { TooLarge: true } => Localization.GetTranslate(TranslateType.ExchangeReplyTooLarge),
        { TimedOut: true } => Localization.GetTranslate(TranslateType.ExchangeNoAnswer),
        { IsConnectionFailure: true } => ConnectionError,
        { Status: SessionEnded } => Localization.GetTranslate(TranslateType.ExchangeSessionEnded),
        _ when ReasonOf(reply) is { } reason => reason,
        { Status: 429 } => Localization.GetTranslate(TranslateType.ExchangeTooManyTries),
        { Status: 413 } => Localization.GetTranslate(TranslateType.ExchangeTooLarge),
        _ => ServerError,
    };

    /// <summary>The words of a refusal, which the service gives as a line of plain text; a page of a proxy is none.</summary>
    private static string? ReasonOf(HttpReply reply)
    {
        string reason = reply.Body.Trim();
        return reply is { Error: not null, MediaType: "text/plain" } && reason.Length is > 0 and <= LongestReason
            && !reason.Any(char.IsControl)
            ? reason
            : null;
    }
}
