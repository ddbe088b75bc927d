using System.Globalization;

namespace ExchangeService;

/// <summary>Registration and login. A refusal is an ordinary reply, whose words the game shows.</summary>
internal sealed class Accounts(Database database, Sessions sessions)
{
    private const int LongestName = 32;
    private const int ShortestPassword = 8;

    /// <summary>What two names have in common when they differ only by case.</summary>
    public static string KeyOf(string name) => name.ToUpperInvariant();

    public IResult Register(Form form)
    {
        string name = form["username"], password = form["password"];
        if (name.Length is 0 or > LongestName || name != name.Trim() || name.Any(IsInvisible))
            return Refuse($"A login has 1 to {LongestName} visible characters, with no blank at either end.");
        if (password.Length < ShortestPassword)
            return Refuse($"A password has at least {ShortestPassword} characters.");

        var ids = database.Query(
            "INSERT INTO users (name, name_key, password_hash) VALUES ($0, $1, $2) ON CONFLICT DO NOTHING RETURNING id",
            row => row.GetInt32(0), name, KeyOf(name), PasswordHash.Create(password));
        return ids is [int id] ? Accept(form, id) : Refuse("That login is taken. Choose another.");
    }

    public IResult Login(Form form)
    {
        var users = database.Query("SELECT id, password_hash FROM users WHERE name_key = $0",
            row => (Id: row.GetInt32(0), Hash: row.GetString(1)), KeyOf(form["username"]));
        return users is [var user] && PasswordHash.Matches(form["password"], user.Hash)
            ? Accept(form, user.Id)
            : Refuse("Wrong login or password.");
    }

    private static bool IsInvisible(char letter) =>
        char.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    private static IResult Refuse(string errorMessage) => Results.Json(new { userId = -1, errorMessage });

    private IResult Accept(Form form, int userId)
    {
        sessions.Begin(form.Context, userId);
        return Results.Json(new { userId, errorMessage = "" });
    }
}
