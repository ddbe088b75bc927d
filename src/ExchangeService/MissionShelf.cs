using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using GameData;
using Microsoft.Data.Sqlite;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace ExchangeService;

/// <summary>
/// The shared missions. A mission's code belongs to whoever uploaded it first, in any case of its letters as the game
/// reads them; a mission is as new as its last upload. The list is kept ready in memory as it is sent, made again after
/// the shelf has changed, and read without waiting for any upload.
/// </summary>
internal sealed class MissionShelf
{
    /// <summary>The game reads no reply of more than 8 MiB; the list takes missions that fit well within it.</summary>
    public const int LongestList = 6 << 20;

    /// <summary>
    /// The largest form that the game sends with a mission that it takes. A letter beyond U+07FF is three bytes of UTF-8,
    /// and each is written as %XX: so every character of the mission, and of its title, code and uploader beside it, may
    /// take nine bytes. A login is far shorter than the room given to it here.
    /// </summary>
    public const int LargestUpload = 9 * (MissionLimits.JsonLength + MissionLimits.StampRoom + MissionLimits.NameLength + MissionLimits.CodeLength + 1024) + 100;

    private const int Frame = 200;

    private const int KeptDownloads = 64 << 20;

    /// <summary>The version of the database in which every mission names its author.</summary>
    private const int AuthorsStamped = 1;

    private const int LongestId = 18;

    private static readonly JsonSerializerOptions listed = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly Comparison<Entry> newestFirst = (one, other) => other.Uploaded != one.Uploaded
        ? other.Uploaded.CompareTo(one.Uploaded) : other.Id.CompareTo(one.Id);

    private static readonly Comparison<Entry> byAuthor = (one, other) => one.Author != other.Author
        ? one.Author.CompareTo(other.Author) : newestFirst(one, other);

    private static readonly Comparison<Candidate> leastTakenFirst = (one, other) => one.Taken != other.Taken
        ? one.Taken.CompareTo(other.Taken) : newestFirst(one.Entry, other.Entry);

    private readonly Database database;
    private readonly Sessions sessions;
    private readonly int missionsPerAuthor;

    // Uploads one at a time, and the shelf as they leave it.
    private readonly Lock writing = new();
    private readonly Dictionary<long, Entry> entries = [];
    private readonly Dictionary<int, int> held = [];

    // Each code's mission and its author. Codes that the game counts as one may stand on a shelf of an earlier rule, and
    // then the first uploaded holds the code.
    private readonly Dictionary<string, (long Id, int Author)> codes = new(MissionLabels.Codes);
    private long lastUpload;
    private long version;
    private bool ordered;

    // The list is made by one upload at a time, from the shelf as it is then, and also for the uploads that waited.
    private readonly Lock publishing = new();
    private long published = -1;
    private Entry[] byAuthorScratch = [];
    private Candidate[] candidates = [];
    private Entry[] chosen = [];
    private readonly HashSet<int> closed = [];
    private volatile ReadyReply list = new([]);

    // The downloads asked for last, ready to be sent again: the most asked for are as cheap as the list.
    private readonly Lock keeping = new();
    private readonly LinkedList<(long Id, ReadyReply Reply)> kept = [];
    private readonly Dictionary<long, LinkedListNode<(long Id, ReadyReply Reply)>> keptById = [];
    private long keptBytes;
    private long changes;

    public MissionShelf(Database database, Sessions sessions, int missionsPerAuthor)
    {
        (this.database, this.sessions, this.missionsPerAuthor) = (database, sessions, missionsPerAuthor);
        StampAuthors(database);
        try
        {
            Order();
        }
        catch (SqliteException error) when (Database.IsDiskError(error))
        {
            // Without room to note when each was uploaded last, missions are ordered by their first upload till there is.
        }
        var missions = database.Query($"""
            SELECT missions.id, code, missions.name, users.id, users.name, {(ordered ? "uploaded" : "0")}
            FROM missions JOIN users ON users.id = user_id ORDER BY missions.id
            """,
            row => (Id: row.GetInt64(0), Code: row.GetString(1), Name: row.GetString(2), Author: row.GetInt32(3), AuthorName: row.GetString(4),
                Uploaded: row.GetInt64(5)));
        foreach (var (id, code, name, author, authorName, uploaded) in missions)
            Keep(id, code, name, author, authorName, uploaded);
        lastUpload = missions.Select(mission => mission.Uploaded).DefaultIfEmpty().Max();
        Publish();
    }

    public IResult List() => list;

    public IResult Download(HttpRequest request)
    {
        if (request.Query["id"] is not [{ Length: > 0 and <= LongestId } id] || !id.All(char.IsAsciiDigit))
            return Form.Refusal(Status400BadRequest, "A mission is asked for by its id, which is a number in plain digits.");
        long number = long.Parse(id);
        long shelfAsOf;
        lock (keeping)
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
        lock (keeping)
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

        long id;
        lock (writing)
        {
            if (!ordered)
                Order();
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
            (id, string stored) = database.Query(renewed
                ? """
                    UPDATE missions SET code = iif(EXISTS (SELECT 1 FROM missions WHERE code = $0 AND id <> $4), code, $0),
                        name = $2, data = $3, uploaded = $5
                    WHERE id = $4 RETURNING id, code
                    """
                : "INSERT INTO missions (code, user_id, name, data, uploaded) VALUES ($0, $1, $2, $3, $5) RETURNING id, code",
                row => (row.GetInt64(0), row.GetString(1)), code, userId, name, data, earlier.Id, lastUpload + 1).Single();
            Keep(id, stored, name, userId, authorName, ++lastUpload);
            version++;
        }
        lock (keeping)
        {
            changes++;
            Forget(id);
        }
        // The author finds the mission in the list as soon as the upload is answered.
        Publish();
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
        catch (SqliteException error) when (Database.IsDiskError(error))
        {
        }
    }

    /// <summary>Notes in the database when each mission was uploaded last, which the first versions did not.</summary>
    private void Order()
    {
        if (database.Query("SELECT 1 FROM pragma_table_info('missions') WHERE name = 'uploaded'", row => 1) is [])
            database.Execute("ALTER TABLE missions ADD COLUMN uploaded INTEGER NOT NULL DEFAULT 0");
        ordered = true;
    }

    private void Keep(long id, string code, string name, int author, string authorName, long uploaded)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(new { id = $"{id}", code, name, title = name, author = authorName }, listed);
        if (!entries.ContainsKey(id))
            held[author] = held.GetValueOrDefault(author) + 1;
        entries[id] = new Entry(id, author, uploaded, json);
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

    private static byte[] ReadText(SqliteDataReader row)
    {
        byte[] text = new byte[row.GetBytes(0, 0, null, 0, 0)];
        row.GetBytes(0, 0, text, 0, text.Length);
        return text;
    }

    private void Publish()
    {
        lock (publishing)
        {
            int count;
            long asOf;
            lock (writing)
            {
                if (published == version)
                    return;
                (count, asOf) = (entries.Count, version);
                if (byAuthorScratch.Length < count)
                    (byAuthorScratch, candidates, chosen) = (new Entry[count * 2], new Candidate[count * 2], new Entry[count * 2]);
                entries.Values.CopyTo(byAuthorScratch, 0);
            }
            list = MakeList(count);
            published = asOf;
            // The shelf's entries are held in the dictionary; the scratch arrays need not hold them too.
            Array.Clear(byAuthorScratch, 0, count);
            Array.Clear(candidates, 0, count);
            Array.Clear(chosen, 0, count);
        }
    }

    /// <summary>
    /// The list of the missions in the first <paramref name="count"/> places of the scratch, newest first. When they do
    /// not all fit, each author's are taken newest first, and the author who has taken the fewest bytes of the list goes
    /// first: however long an account's name or however many its missions, it cannot push another author's newest off.
    /// </summary>
    private ReadyReply MakeList(int count)
    {
        Array.Sort(byAuthorScratch, 0, count, Comparer<Entry>.Create(byAuthor));
        long taken = 0;
        for (int i = 0; i < count; i++)
        {
            var entry = byAuthorScratch[i];
            taken = (i > 0 && byAuthorScratch[i - 1].Author == entry.Author ? taken : 0) + entry.Json.Length + 1;
            candidates[i] = new Candidate(taken, entry);
        }
        Array.Sort(candidates, 0, count, Comparer<Candidate>.Create(leastTakenFirst));

        int listedCount = 0, length = 0;
        closed.Clear();
        for (int i = 0; i < count; i++)
        {
            var entry = candidates[i].Entry;
            if (closed.Contains(entry.Author))
                continue;
            if (length + entry.Json.Length + 1 > LongestList - Frame)
            {
                // Its older missions stay off the list with it, so that an author's list is always their newest.
                closed.Add(entry.Author);
                continue;
            }
            chosen[listedCount++] = entry;
            length += entry.Json.Length + 1;
        }
        Array.Sort(chosen, 0, listedCount, Comparer<Entry>.Create(newestFirst));

        string error = listedCount < count ? $"Only {listedCount} of {count} missions are listed, each author's newest first." : "";
        byte[] head = Encoding.UTF8.GetBytes($"{{\"error\":\"{error}\",\"missions\":[");
        byte[] reply = new byte[head.Length + Math.Max(0, length - 1) + 2];
        var rest = reply.AsSpan();
        Put(head, ref rest);
        for (int i = 0; i < listedCount; i++)
        {
            if (i > 0)
                Put(","u8, ref rest);
            Put(chosen[i].Json, ref rest);
        }
        Put("]}"u8, ref rest);
        return new ReadyReply(reply);
    }

    private static void Put(ReadOnlySpan<byte> text, ref Span<byte> rest)
    {
        text.CopyTo(rest);
        rest = rest[text.Length..];
    }

    /// <summary>A mission as the list writes it, and what orders it there: the later upload, then the later first one.</summary>
    private sealed record Entry(long Id, int Author, long Uploaded, byte[] Json);

    /// <summary>A mission, and the bytes of the list that its author's missions take up to it, newest first.</summary>
    private readonly record struct Candidate(long Taken, Entry Entry);
}
