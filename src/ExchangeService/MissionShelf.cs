using System.Text.Json;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace ExchangeService;

/// <summary>The shared missions. A mission's code belongs to whoever uploaded it first, in any case of its letters.</summary>
internal sealed class MissionShelf(Database database, Sessions sessions)
{
    // Both stand in every list that anyone fetches.
    private const int LongestCode = 200;
    private const int LongestName = 200;

    public IResult List() => Results.Json(new
    {
        error = "",
        missions = database.Query(
            "SELECT missions.id, code, missions.name, users.name FROM missions JOIN users ON users.id = user_id ORDER BY missions.id DESC",
            row => new
            {
                id = row.GetString(0),
                code = row.GetString(1),
                name = row.GetString(2),
                title = row.GetString(2),
                author = row.GetString(3),
            }),
    });

    public IResult Download(long id) =>
        database.Query("SELECT data FROM missions WHERE id = $0", row => row.GetString(0), id) is [string data]
        ? Results.Json(data)
        : Form.Refusal(Status404NotFound, "There is no such mission.");

    public IResult Upload(Form form)
    {
        if (sessions.Identify(form.Context, form["user"]) is not { } userId)
            return Form.Refusal(Status401Unauthorized, "Log in as that user first.");
        string code = form["mission_code"], name = form["mission_name"], data = form["mission_data"];
        if (code.Length is 0 or > LongestCode || name.Length > LongestName)
            return Form.Refusal(Status400BadRequest, "The mission's code or name is of no fit length.");
        var (ownCode, author) = ReadLabel(data);
        if (ownCode != code)
            return Form.Refusal(Status400BadRequest, "The mission must be a JSON object with the code that the form gives.");
        // Whoever downloads the mission is shown the author that it names itself.
        if (author.Length > 0 && Accounts.KeyOf(author) != Accounts.KeyOf(form["user"]))
            return Form.Refusal(Status403Forbidden, "The mission names another author.");

        var stored = database.Query("""
            INSERT INTO missions (code, user_id, name, data) VALUES ($0, $1, $2, $3)
            ON CONFLICT (code) DO UPDATE SET code = excluded.code, name = excluded.name, data = excluded.data
            WHERE user_id = excluded.user_id
            RETURNING id
            """, row => row.GetInt64(0), code, userId, name, data);
        return stored.Count > 0
            ? Results.Text("Uploaded")
            : Form.Refusal(Status403Forbidden, "That code belongs to another author's mission.");
    }

    /// <summary>What a mission says of itself; no code when it is no mission.</summary>
    private static (string? Code, string Author) ReadLabel(string data)
    {
        try
        {
            // With a key given twice, the service and the game might each believe another.
            using var mission = JsonDocument.Parse(data, new JsonDocumentOptions { AllowDuplicateProperties = false });
            var root = mission.RootElement;
            return (root.GetProperty("Code").GetString(), root.TryGetProperty("Author", out var author) ? author.GetString() ?? "" : "");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return (null, "");
        }
    }
}
