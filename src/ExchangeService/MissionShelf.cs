using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using GameData;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace ExchangeService;

/// <summary>
/// The shared missions. A mission's code belongs to whoever uploaded it first, in any case of its letters as the game
/// reads them. The list is kept ready in memory as it is sent, and made again only after the shelf has changed.
/// </summary>
internal sealed class MissionShelf
{
    /// <summary>The game reads no reply of more than 8 MiB; the newest missions are listed that fit well within it.</summary>
    public const int LongestList = 6 << 20;

    /// <summary>
    /// The largest form that the game sends with a mission that it takes. A letter beyond U+07FF is three bytes of UTF-8,
    /// and each is written as %XX: so every character of the mission, and of its title, code and uploader beside it, may
    /// take nine bytes. A login is far shorter than the room given to it here.
    /// </summary>
    public const int LargestUpload = 9 * (MissionLimits.JsonLength + MissionLimits.NameLength + MissionLimits.CodeLength + 1024) + 100;

    private const int KeptDownloads = 64 << 20;

    /// <summary>The version of the database in which every mission names its author.</summary>
    private const int AuthorsStamped = 1;

    private const int LongestId = 18;

    private static readonly JsonSerializerOptions listed = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Database database;
    private readonly Sessions sessions;
    private readonly int missionsPerAuthor;
    private readonly Lock shelf = new();

    // Newest first, each as the list writes it.
    private readonly SortedDictionary<long, byte[]> entries =
        new(Comparer<long>.Create((one, other) => other.CompareTo(one)));

    private readonly Dictionary<int, int> held = [];

    // Each code's mission and its author. Codes that the game counts as one may stand on a shelf of an earlier rule, and
    // then the first uploaded holds the code.
    private readonly Dictionary<string, (long Id, int Author)> codes = new(MissionLabels.Codes);
    private ReadyReply? list;

    // The downloads asked for last, ready to be sent again: the most asked for are as cheap as the list.
    private readonly LinkedList<(long Id, ReadyReply Reply)> kept = [];
    private readonly Dictionary<long, LinkedListNode<(long Id, ReadyReply Reply)>> keptById = [];
    private long keptBytes;
    private long changes;

    public MissionShelf(Database database, Sessions sessions, int missionsPerAuthor)
    {
        (this.database, this.sessions, this.missionsPerAuthor) = (database, sessions, missionsPerAuthor);
        StampAuthors(database);
        var missions = database.Query(
            "SELECT missions.id, code, missions.name, users.id, users.name FROM missions JOIN users ON users.id = user_id ORDER BY missions.id",
            row => (Id: row.GetInt64(0), Code: row.GetString(1), Name: row.GetString(2), Author: row.GetInt32(3), row.GetString(4)));
        foreach (var (id, code, name, author, authorName) in missions)
            Keep(id, code, name, author, authorName);
    }

    public IResult List()
    {
        lock (shelf)
            return list ??= MakeList();
    }

    public IResult Download(HttpRequest request)
    {
        if (request.Query["id"] is not [{ Length: > 0 and <= LongestId } id] || !id.All(char.IsAsciiDigit))
            return Form.Refusal(Status400BadRequest, "A mission is asked for by its id, which is a number in plain digits.");
        long number = long.Parse(id);
        long shelfAsOf;
        lock (shelf)
        {
            if (keptById.TryGetValue(number, out var found))
            {
                kept.Remove(found);
                kept.AddFirst(found);
                return found.Value.Reply;
            }
            shelfAsOf = changes;
        }

        if (database.Query("SELECT data FROM missions WHERE id = $0", ReadText, number) is not [byte[] text])
            return Form.Refusal(Status404NotFound, "There is no such mission.");
        var reply = ReadyReply.Quoting(text);
        lock (shelf)
        {
            // A mission uploaded again meanwhile is sent as it was asked for, and not kept.
            if (shelfAsOf == changes && !keptById.ContainsKey(number))
            {
                keptById[number] = kept.AddFirst((number, reply));
                for (keptBytes += reply.Length; keptBytes > KeptDownloads;)
                    Forget(kept.Last!.Value.Id);
            }
        }
        return reply;
    }

    public IResult Upload(Form form)
    {
        if (sessions.Identify(form.Context, form["user"]) is not { } userId)
            return Form.Refusal(Status401Unauthorized, "Log in as that user first.");
        string code = form["mission_code"], name = form["mission_name"], data = form["mission_data"];
        var (problem, author) = UploadCheck.Read(code, name, data);
        if (problem != null)
            return Form.Refusal(Status400BadRequest, problem);
        // Whoever downloads the mission is shown the author that it names itself; one that names none would read as
        // his own, and offer him an upload that could only fail.
        if (author.Length == 0)
            return Form.Refusal(Status400BadRequest, "The mission names no author. It must name the login that uploads it.");
        if (Accounts.KeyOf(author) != Accounts.KeyOf(form["user"]))
            return Form.Refusal(Status403Forbidden, "The mission names another author.");

        lock (shelf)
        {
            bool renewed = codes.TryGetValue(code, out var earlier);
            if (renewed && earlier.Author != userId)
                return Form.Refusal(Status403Forbidden, "That code belongs to another author's mission.");
            if (!renewed && held.GetValueOrDefault(userId) >= missionsPerAuthor)
            {
                return Form.Refusal(Status403Forbidden,
                    $"You have {missionsPerAuthor} missions on the exchange, as many as one author may. Upload a new version of one of them instead.");
            }

            string authorName = database.Query("SELECT name FROM users WHERE id = $0", row => row.GetString(0), userId).Single();
            // A new version takes the case of its code, unless another mission of an earlier rule holds the code so.
            var (id, stored) = database.Query(renewed
                ? """
                    UPDATE missions SET code = iif(EXISTS (SELECT 1 FROM missions WHERE code = $0 AND id <> $4), code, $0),
                        name = $2, data = $3
                    WHERE id = $4 RETURNING id, code
                    """
                : "INSERT INTO missions (code, user_id, name, data) VALUES ($0, $1, $2, $3) RETURNING id, code",
                row => (row.GetInt64(0), row.GetString(1)), code, userId, name, data, earlier.Id).Single();
            Keep(id, stored, name, userId, authorName);
            (list, changes) = (null, changes + 1);
            Forget(id);
        }
        return Results.Text("Uploaded");
    }

    /// <summary>
    /// Names its uploader in each mission that an earlier version took without an author, once. On a full disk it is
    /// left to a later start.
    /// </summary>
    private static void StampAuthors(Database database)
    {
        try
        {
            if (database.Query("PRAGMA user_version", row => row.GetInt32(0)).Single() >= AuthorsStamped)
                return;
            database.Execute($"""
                BEGIN IMMEDIATE;
                UPDATE missions SET data = json_set(data, '$.Author', (SELECT name FROM users WHERE users.id = missions.user_id))
                WHERE CASE WHEN json_valid(data) THEN coalesce(json_extract(data, '$.Author'), '') = '' ELSE 0 END;
                PRAGMA user_version = {AuthorsStamped};
                COMMIT;
                """);
        }
        catch (Microsoft.Data.Sqlite.SqliteException error) when (Database.IsDiskError(error))
        {
        }
    }

    private void Keep(long id, string code, string name, int author, string authorName)
    {
        var entry = JsonSerializer.SerializeToUtf8Bytes(new { id = $"{id}", code, name, title = name, author = authorName }, listed);
        if (!entries.ContainsKey(id))
            held[author] = held.GetValueOrDefault(author) + 1;
        entries[id] = entry;
        if (!codes.TryGetValue(code, out var holder) || holder.Id == id)
        {
            codes.Remove(code);
            codes[code] = (id, author);
        }
    }

    private void Forget(long id)
    {
        if (keptById.Remove(id, out var node))
        {
            kept.Remove(node);
            keptBytes -= node.Value.Reply.Length;
        }
    }

    private static byte[] ReadText(Microsoft.Data.Sqlite.SqliteDataReader row)
    {
        byte[] text = new byte[row.GetBytes(0, 0, null, 0, 0)];
        row.GetBytes(0, 0, text, 0, text.Length);
        return text;
    }

    private ReadyReply MakeList()
    {
        int count = 0, length = 0;
        const int Frame = 200;
        foreach (var entry in entries.Values)
        {
            if (length + entry.Length + 1 > LongestList - Frame)
                break;
            (count, length) = (count + 1, length + entry.Length + 1);
        }
        string error = count < entries.Count ? $"Only the newest {count} of {entries.Count} missions are listed." : "";

        using var reply = new MemoryStream(length + Frame);
        reply.Write(Encoding.UTF8.GetBytes($"{{\"error\":\"{error}\",\"missions\":["));
        foreach (var (index, entry) in entries.Values.Take(count).Index())
        {
            if (index > 0)
                reply.WriteByte((byte)',');
            reply.Write(entry);
        }
        reply.Write("]}"u8);
        return new ReadyReply(reply.ToArray());
    }
}
