using System.Security.Cryptography;
using System.Text;

namespace ExchangeService;

/// <summary>Who is logged in: a random token in a cookie, of which the service keeps only the hash.</summary>
internal sealed class Sessions(Database database)
{
    private const string Cookie = "session";
    private static readonly TimeSpan Life = TimeSpan.FromDays(7);

    private static long Now => DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    public void Begin(HttpContext context, int userId)
    {
        string token = RandomNumberGenerator.GetHexString(64);
        database.Execute("DELETE FROM sessions WHERE expires < $0; INSERT INTO sessions VALUES ($1, $2, $3)",
            Now, Hash(token), userId, Now + (long)Life.TotalSeconds);
        context.Response.Cookies.Append(Cookie, token,
            new CookieOptions { HttpOnly = true, SameSite = SameSiteMode.Strict, Secure = context.Request.IsHttps });
    }

    /// <summary>The named user's id, if the request carries a living session of that very user.</summary>
    public int? Identify(HttpContext context, string name) => database.Query<int?>(
        "SELECT id FROM sessions JOIN users ON id = user_id WHERE token_hash = $0 AND name_key = $1 AND expires >= $2",
        row => row.GetInt32(0), Hash(context.Request.Cookies[Cookie] ?? ""), Accounts.KeyOf(name), Now).FirstOrDefault();

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
