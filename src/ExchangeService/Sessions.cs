using System.Security.Cryptography;
using System.Text;

namespace ExchangeService;

/// <summary>Who is logged in: a random token in a cookie, of which the service keeps only the hash.</summary>
internal sealed class Sessions(Database database)
{
    private const string Cookie = "session";
    private static readonly TimeSpan Life = TimeSpan.FromDays(7);

    private static long Now => DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    /// <summary>Ends the user's earlier sessions: a cookie left behind in a game that was closed logged in is no use to anyone.</summary>
    public void Begin(HttpContext context, int userId)
    {
        string token = RandomNumberGenerator.GetHexString(64);
        database.Execute(
            "DELETE FROM sessions WHERE expires < $0 OR user_id = $2; INSERT INTO sessions VALUES ($1, $2, $3)",
            Now, Hash(token), userId, Now + (long)Life.TotalSeconds);
        context.Response.Cookies.Append(Cookie, token, Options(context));
    }

    /// <summary>Ends the session that the request carries, if it carries one.</summary>
    public void End(HttpContext context)
    {
        if (context.Request.Cookies[Cookie] is not { } token)
            return;
        database.Execute("DELETE FROM sessions WHERE token_hash = $0", Hash(token));
        context.Response.Cookies.Delete(Cookie, Options(context));
    }

    /// <summary>The named user's id, if the request carries a living session of that very user.</summary>
    public int? Identify(HttpContext context, string name) => database.Query<int?>(
        "SELECT id FROM sessions JOIN users ON id = user_id WHERE token_hash = $0 AND name_key IN ($1, $2) AND expires >= $3",
        row => row.GetInt32(0), Hash(context.Request.Cookies[Cookie] ?? ""), Accounts.KeyOf(name), Accounts.ApartKeyOf(name), Now)
        .FirstOrDefault();

    private static CookieOptions Options(HttpContext context) =>
        new() { HttpOnly = true, SameSite = SameSiteMode.Strict, Secure = context.Request.IsHttps };

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
