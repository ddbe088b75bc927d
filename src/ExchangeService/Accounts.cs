using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using GameData;

namespace ExchangeService;

/// <summary>Registration and login. A refusal is an ordinary reply, whose words the game shows.</summary>
internal sealed class Accounts
{
    private const int LongestName = 32;
    private const int ShortestPassword = 8;

    // A letter takes at most four bytes, and a few with their marks; a longer name would be stored, listed and sent with
    // every mission of its author, however short it looked.
    private const int LargestName = MissionLimits.LoginBytes;
    private const int MostMarks = 3;

    // A letter that draws nothing, which neither the categories of invisible characters, nor trimming, nor the
    // default-ignorable code points know: the braille pattern blank.
    private const char BrailleBlank = '\u2800';

    private readonly Database database;
    private readonly Sessions sessions;

    public Accounts(Database database, Sessions sessions)
    {
        (this.database, this.sessions) = (database, sessions);
        Rekey();
    }

    /// <summary>
    /// What two names have in common when a reader could not tell them apart: the same letters, however they are composed,
    /// in whatever width or case, or letters of another alphabet that are drawn alike. Characters that draw nothing are
    /// left out, so that an older name that holds them still meets the name without them.
    /// </summary>
    public static string KeyOf(string name)
    {
        string visible = string.Concat(
            Normalized(name).EnumerateRunes().Where(letter => !MissionLabels.IsIgnorable(letter)));
        // Some letters are drawn like the capital of another and others like its small letter, so the case is folded
        // between two looks: Greek "ΤΟΜ" is "TOM" before it is folded, and nothing alike after.
        return Confusables.Skeleton(Confusables.Skeleton(visible).ToUpperInvariant().ToLowerInvariant());
    }

    /// <summary>
    /// The key of an account that was opened before names were compared as they are read, and that shares its key with an
    /// older one. No name has it, for no name holds a control character; the account is found by its name as it was typed.
    /// </summary>
    public static string ApartKeyOf(string name) => "\0" + name;

    /// <summary>Whose attempts at signing in are counted together: an IPv4 address, or the /64 network of an IPv6 one.</summary>
    public static string CallerOf(IPAddress? address)
    {
        if (address is { IsIPv4MappedToIPv6: true })
            address = address.MapToIPv4();
        if (address is not { AddressFamily: AddressFamily.InterNetworkV6 })
            return address?.ToString() ?? "";
        // One line or household is given a whole /64, and can take a new address in it for every try.
        byte[] network = address.GetAddressBytes()[..8];
        return new IPAddress([.. network, .. new byte[8]]) + "/64";
    }

    public IResult Register(Form form)
    {
        string name = form["username"], password = form["password"];
        if (RefusalOf(name) is { } refusal)
            return Refuse(refusal);
        if (password.Length < ShortestPassword)
            return Refuse($"A password has at least {ShortestPassword} characters.");

        var ids = database.Query(
            "INSERT INTO users (name, name_key, password_hash) VALUES ($0, $1, $2) ON CONFLICT DO NOTHING RETURNING id",
            row => row.GetInt32(0), name, KeyOf(name), PasswordHash.Create(password));
        return ids is [int id] ? Accept(form, id) : Refuse("That login is taken. Choose another.");
    }

    public IResult Login(Form form)
    {
        string name = form["username"];
        var users = name.Any(char.IsControl) ? [] : database.Query(
            "SELECT id, password_hash FROM users WHERE name_key IN ($0, $1) ORDER BY name_key = $1 DESC",
            row => (Id: row.GetInt32(0), Hash: row.GetString(1)), KeyOf(name), ApartKeyOf(name));
        // An unknown name costs as much as a wrong password, so that the time of the refusal does not tell them apart.
        bool matches = PasswordHash.Matches(form["password"], users.Count > 0 ? users[0].Hash : PasswordHash.Unknown);
        return users.Count > 0 && matches ? Accept(form, users[0].Id) : Refuse("Wrong login or password.");
    }

    public IResult Logout(HttpContext context)
    {
        sessions.End(context);
        return Results.Text("Logged out");
    }

    private static string? RefusalOf(string name)
    {
        // Counted first, for the letters and marks of a name that does not fit are not worth the counting.
        if (Encoding.UTF8.GetByteCount(name) > LargestName)
            return $"A login may take at most {LargestName} bytes: a letter takes one to four, and each accent on it more.";
        int length = new StringInfo(name).LengthInTextElements;
        if (length is 0 or > LongestName || name != name.Trim())
            return $"A login has 1 to {LongestName} characters, with no blank at either end.";
        if (MostMarksOnALetter(name) > MostMarks)
            return $"A login may put at most {MostMarks} accents or marks on a letter.";
        if (name.Any(letter => IsInvisible(letter) || letter == BrailleBlank) || !IsWellFormed(name)
            || name.EnumerateRunes().Any(MissionLabels.IsIgnorable))
        {
            return "A login may hold no invisible characters.";
        }
        if (Scripts(Normalized(name)) is var scripts && scripts.Contains(Script.Latin) && scripts.Count > 1)
            return "A login may not mix Latin letters with Cyrillic or Greek ones.";
        return null;
    }

    private static bool IsInvisible(char letter) =>
        char.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse;

    private static int MostMarksOnALetter(string name)
    {
        int most = 0;
        for (var letters = StringInfo.GetTextElementEnumerator(name); letters.MoveNext();)
        {
            int marks = letters.GetTextElement().EnumerateRunes().Count(rune => Rune.GetUnicodeCategory(rune)
                is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark);
            most = Math.Max(most, marks);
        }
        return most;
    }

    // A half of a surrogate pair alone can be neither drawn nor normalised; a form that was no UTF-8 reads as U+FFFD.
    private static bool IsWellFormed(string name) => !name.EnumerateRunes().Contains(Rune.ReplacementChar);

    private static string Normalized(string name)
    {
        try
        {
            return name.Normalize(NormalizationForm.FormKC);
        }
        catch (ArgumentException)
        {
            return "\uFFFD";
        }
    }

    private enum Script { Latin, Cyrillic, Greek }

    /// <summary>Which of the three alphabets whose letters look alike the name's letters come from.</summary>
    private static HashSet<Script> Scripts(string name) => [.. name.Where(char.IsLetter).Select(letter => (int)letter switch
    {
        (>= 0x0370 and <= 0x03FF) or (>= 0x1F00 and <= 0x1FFF) or (>= 0x1D26 and <= 0x1D2A) or 0xAB65 => Script.Greek,
        (>= 0x0400 and <= 0x052F) or (>= 0x1C80 and <= 0x1C8F) or (>= 0x2DE0 and <= 0x2DFF) or (>= 0xA640 and <= 0xA69F)
            or 0x1D2B or 0x1D78 => Script.Cyrillic,
        (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or (>= 0x00C0 and <= 0x02AF) or (>= 0x1D00 and <= 0x1DBF)
            or (>= 0x1E00 and <= 0x1EFF) or (>= 0x2C60 and <= 0x2C7F) or (>= 0xA720 and <= 0xA7FF)
            or (>= 0xAB30 and <= 0xAB6F) => Script.Latin,
        _ => (Script?)null,
    }).OfType<Script>()];

    /// <summary>
    /// Names were once told apart by their capitals alone. Each account keyed so takes the key of today's rule, unless an
    /// older account holds it already: then it is kept apart, and still found by its name exactly as it was typed.
    /// </summary>
    private void Rekey()
    {
        var users = database.Query("SELECT id, name, name_key FROM users ORDER BY id",
            row => (Id: row.GetInt64(0), Name: row.GetString(1), Key: row.GetString(2)));
        var held = users.Select(user => user.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var (id, name, key) in users)
        {
            string wanted = KeyOf(name);
            if (key == wanted || held.Contains(wanted) && key == ApartKeyOf(name))
                continue;
            string given = held.Contains(wanted) ? ApartKeyOf(name) : wanted;
            database.Execute("UPDATE users SET name_key = $0 WHERE id = $1", given, id);
            held.Remove(key);
            held.Add(given);
        }
    }

    private static IResult Refuse(string errorMessage) => Results.Json(new { userId = -1, errorMessage });

    private IResult Accept(Form form, int userId)
    {
        sessions.Begin(form.Context, userId);
        return Results.Json(new { userId, errorMessage = "" });
    }
}
