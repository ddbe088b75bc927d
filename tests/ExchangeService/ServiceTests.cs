/*
 * Tests a mission exchange service from outside, over HTTP, for its rules on accounts, look-alike
 * names, sign-in limits, sessions, uploads and what survives a kill. A test takes callers from a
 * RunningService, signs them in by name and password, posts missions as forms, then compares ids,
 * status codes and downloaded text. The helpers at the end build the requests: SignIn and Upload
 * both go through Post, while Body parses the JSON of successful replies. Ids are compared as
 * fixed numbers, so accounts and missions must be created in the order the tests expect.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using static System.Net.HttpStatusCode;

namespace Tests.ExchangeService;

/// <summary>
/// xUnit makes a new instance of the class for each test, so each test gets its own service, and
/// Dispose ends it. That is why the first account a test registers can be expected to have id 1.
/// </summary>
public sealed class ServiceTests : IDisposable
{
    /// <summary>
    /// Plain ASCII, so the search through the service's files can find it as it stands.
    /// </summary>
    private const string Password = "correct horse";

    /// <summary>
    /// Twelve is the exact number of sign-ins that the first test needs before it expects a
    /// refusal: one registration, ten refused tries and one good login. Adding or removing a
    /// refused try there means changing this number too.
    /// </summary>
    private readonly RunningService service = new("--SignInsPerMinute=12");

    /// <summary>
    /// Read anew at each use, so that a request is tied to the test now running.
    /// </summary>
    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public void Dispose() => service.Dispose();

    /// <summary>
    /// Refused tries count towards the limit just as successful ones do, and registrations count
    /// together with logins. The thirteenth sign-in is therefore turned away although its name and
    /// password are right.
    /// </summary>
    [Fact]
    public async Task Unfit_registrations_and_logins_are_refused_with_a_reason_until_the_address_has_tried_too_often()
    {
        var caller = await Registered("Żaneta");
        (string Endpoint, string Name, string Password)[] refused =
        [
            ("Register.php", "żANETA", Password), ("Register.php", "", Password), ("Register.php", "Bert", "1234567"),
            ("Register.php", "Żaneta\u200B", Password), ("Register.php", new string('x', 33), Password),
            ("Login.php", "Żaneta", "wrong password"), ("Login.php", "Nobody", Password), ("Login.php", "' OR 1=1 --", Password),
            ("Login.php", "", ""), ("Login.php", "Żaneta", ""),
        ];

        foreach (var (endpoint, name, password) in refused)
        {
            var reply = await Body(await SignIn(caller, endpoint, name, password));
            // These refusals come as successful HTTP replies whose JSON has a negative userId and
            // a non-empty errorMessage. Body would throw on an error status before this check was
            // reached.
            Assert.True((int)reply["userId"]! < 0 && reply["errorMessage"]!.ToString().Length > 0, $"{endpoint} {name}: {reply}");
        }

        // The twelfth sign-in, still within the limit. It also shows that capitals do not matter
        // at login, even for a letter outside ASCII.
        Assert.Equal(1, (int)(await Body(await SignIn(caller, "Login.php", "żaneta", Password)))["userId"]!);
        // This service was not started with --BehindProxy=true, so the header must not give the
        // caller a new address and with it a fresh allowance.
        caller.DefaultRequestHeaders.Add("X-Forwarded-For", "192.0.2.7");
        var limited = await SignIn(caller, "Login.php", "Żaneta", Password);
        // Going over the limit gives a real error status and plain text, so the reply is read
        // directly and not through Body.
        Assert.Equal((TooManyRequests, "text/plain", "Too many tries from your address. Wait a minute, then try again."),
            (limited.StatusCode, limited.Content.Headers.ContentType?.MediaType, await limited.Content.ReadAsStringAsync(Cancellation)));
    }

    /// <summary>
    /// With one try a minute, registering uses up an address's allowance and the login straight
    /// after it must fail. The two IPv6 addresses differ in their fourth group, 2 against 3, so
    /// they lie in different /64 networks and are counted apart.
    /// </summary>
    [Fact]
    public async Task Behind_a_proxy_each_forwarded_address_or_IPv6_network_has_its_own_limit_and_TLS_keeps_the_cookie_to_itself()
    {
        using var proxied = new RunningService("--BehindProxy=true", "--SignInsPerMinute=1");
        foreach (string address in new[] { "192.0.2.7", "192.0.2.8", "2001:db8:1:2::1", "2001:db8:1:3::1" })
        {
            var caller = Forwarded(proxied, address);

            var response = await SignIn(caller, "Register.php", address, Password);

            // The forwarded scheme is https, and the session cookie must then be marked secure
            // although the proxy stands between caller and service.
            Assert.Contains("secure", Assert.Single(response.Headers.GetValues("Set-Cookie")));
            // Name and password are those just registered, so only the limit can be the reason for
            // the refusal.
            Assert.Equal(TooManyRequests, (await SignIn(caller, "Login.php", address, Password)).StatusCode);
        }
        // Another address of a network that has had its try.
        var neighbour = Forwarded(proxied, "2001:db8:1:2:ffff:ffff:ffff:fffe");
        // The neighbour shares the first four groups, 2001:db8:1:2, with an address that has had
        // its try. Its own full address is new, so the refusal shows that the network is what is
        // counted.
        Assert.Equal(TooManyRequests, (await SignIn(neighbour, "Login.php", "2001:db8:1:2::1", Password)).StatusCode);
    }

    [Fact]
    public async Task Names_that_read_alike_are_one_name_and_those_that_hide_or_mix_their_letters_are_refused()
    {
        // This test signs in far more than twelve times a minute, which the service in the field
        // would refuse.
        using var roomy = new RunningService("--SignInsPerMinute=1000");
        var anna = roomy.NewCaller();
        // These get the ids 1 to 4 in this order, and the logins at the end of the test count on
        // it.
        foreach (string name in new[] { "Anna", "Jos\u00E9", "TOM", "Pepe" })
            Assert.True((int)(await Body(await SignIn(anna, "Register.php", name, Password)))["userId"]! > 0, name);
        // Some of these collide with the four names above once case, width, accents' encoding or
        // look-alike letters are evened out: T0M with a zero reads as TOM. The others are refused
        // for themselves, such as blanks, hidden characters, a private-use character, or 33
        // accented letters.
        string[] refused =
        [
            "\u0430nna", "\u0391nna", "\uFF21nna", "ANNA", "Jose\u0301", "\u3164", "\u2800\u2800", "Anna\u3164", "An\u200Dna",
            "Anna\uE000", string.Concat(Enumerable.Repeat("e\u0301", 33)),
            // Marks that draw nothing, and letters of other alphabets that are drawn as Latin ones.
            "Anna\uFE00", "Anna\U000E0100", "Anna\u034F", "An\u00ADna", "\u13AAnna", "\u0251nna", "\u03A4\u039F\u039C",
            "\u0422\u041E\u041C", "\u0420\u0435\u0440\u0435", "\u0440\u0435\u0440\u0435", "T0M",
            // One letter drawn under a heap of marks, or one that a reader sees as a letter and the disk as a thousand bytes.
            "Z\u0301\u0301\u0301\u0301", new string('\u1100', 400) + "\u1161",
        ];
        // These mark the near side of the same limits. Thirty-two accented letters pass although
        // they are 64 chars long, so an accent is not counted as a letter of its own, and three
        // marks on one letter pass where four do not. Names wholly in another alphabet are fine as
        // long as they do not read like a taken one.
        string[] accepted = ["\u0418\u0432\u0430\u043D", "\u1F08\u03BB\u03AD\u03BE\u03B1\u03BD\u03B4\u03C1\u03BF\u03C2",
            string.Concat(Enumerable.Repeat("e\u0301", 32)), "\U0001F1F5\U0001F1F1 marta 1942", "Nguy\u00EA\u0303n", "Z\u0301\u0302\u0303",
            "\u0905\u092D\u093F\u0937\u0947\u0915", "\u6E21\u8FBA"];

        foreach (string name in refused)
        {
            var reply = await Body(await SignIn(anna, "Register.php", name, Password));
            Assert.True((int)reply["userId"]! < 0, $"{name}: {reply}");
        }
        foreach (string name in accepted)
            Assert.True((int)(await Body(await SignIn(anna, "Register.php", name, Password)))["userId"]! > 0, name);

        (string Name, int Id)[] logins =
            [("anna", 1), ("\uFF41NNA", 1), ("JOSE\u0301", 2), ("\u0430nna", 1), ("Jose", -1), ("\u0422\u041E\u041C", 3), ("P\u0435p\u0435", 4)];
        // Login is looser than registration: a spelling refused above as taken still leads to the
        // account it looks like, so Anna with a Cyrillic first letter gives 1. An accent does tell
        // names apart, hence -1 for Jose, who has no account. The name stands on both sides so
        // that a failure shows it.
        foreach (var (name, id) in logins)
            Assert.Equal((name, id), (name, (int)(await Body(await SignIn(anna, "Login.php", name, Password)))["userId"]!));
    }

    /// <summary>
    /// Checks the table itself first, then that the running service applies it. Every thirtieth
    /// suitable letter is tried, which keeps the number of registrations small.
    /// </summary>
    [Fact]
    public async Task The_letters_of_the_shipped_table_of_look_alikes_are_taken_for_their_prototypes()
    {
        // A line holds a letter's code point in hex, a semicolon, and its prototype as one or more
        // code points parted by spaces: 6D;72 6E maps m to rn. Lines starting with # are skipped,
        // but a blank line would throw, and so would a letter listed twice.
        var table = File.ReadLines(Path.Combine(RunningService.Installed, "Data/confusables.txt"))
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split(';'))
            .ToDictionary(fields => Rune.GetRuneAt(Point(fields[0]), 0),
                fields => string.Concat(fields[1].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Point)));
        // Guards against a table cut short or read wrongly, which the checks below might not
        // notice.
        Assert.InRange(table.Count, 6000, 7000);
        // A prototype is its own: writing a skeleton once is enough.
        Assert.All(table.Values, prototype => Assert.DoesNotContain(prototype.EnumerateRunes(), table.ContainsKey));
        (string Letter, string Prototype)[] known =
            [("\u13AA", "A"), ("\u0251", "a"), ("\u03A4", "T"), ("\u0422", "T"), ("\u0420", "P"), ("\u0435", "e"), ("m", "rn")];
        // The pair of m and rn shows that a prototype can be longer than its letter, and that
        // plain Latin letters can be keys too.
        Assert.All(known, pair => Assert.Equal(pair.Prototype, table[Rune.GetRuneAt(pair.Letter, 0)]));

        // Letters drawn like a Latin letter, a sample of them, each registered as a name of one letter after its prototype.
        var likeLatin = table.Where(pair => Rune.IsLetter(pair.Key) && pair.Value is [var prototype] && char.IsAsciiLetter(prototype))
            .Where((_, index) => index % 30 == 0).ToList();
        // At one in thirty, 30 to 100 samples stand for roughly 870 to 3000 letters. Without this
        // check an empty sample would let the loop below pass with nothing tried.
        Assert.InRange(likeLatin.Count, 30, 100);
        using var roomy = new RunningService("--SignInsPerMinute=100000");
        var caller = roomy.NewCaller();
        // The replies are not checked, since prototypes differing only in capitals, such as A and
        // a, count as one name and the second is refused. The name is taken either way, which is
        // all the loop below needs.
        foreach (string prototype in likeLatin.Select(pair => pair.Value).Distinct())
            await SignIn(caller, "Register.php", prototype, Password);
        foreach (var (letter, prototype) in likeLatin)
        {
            var reply = await Body(await SignIn(caller, "Register.php", letter.ToString(), Password));
            // The exact message matters: a letter refused for some other reason would also get a
            // negative id, but would not show that it was matched to its prototype.
            Assert.Equal((letter.ToString(), "That login is taken. Choose another."), (letter.ToString(), reply["errorMessage"]!.ToString()));
        }

        // Gives two chars, a surrogate pair, for code points above FFFF, which is why the table is
        // keyed by Rune and not by char.
        static string Point(string hex) => char.ConvertFromUtf32(int.Parse(hex, System.Globalization.NumberStyles.HexNumber));
    }

    /// <summary>
    /// Rows are written straight into the database with keys made by older rules, among them names
    /// that could not be registered side by side now. After the restart each must still be
    /// reachable by its own spelling.
    /// </summary>
    [Fact]
    public async Task Accounts_opened_when_names_differed_by_width_or_alphabet_still_log_in_each_to_its_own()
    {
        // Anna becomes row 1. The SQL below copies her password hash into rows 2 to 6, so the one
        // password opens all six accounts and only the name decides which is reached.
        await Registered("Anna");
        // Then names were told apart by their capitals alone, so that a name of wide letters was another.
        service.KillAndRestart(() => service.Sql("""
            UPDATE users SET name_key = upper(name);
            INSERT INTO users (name, name_key, password_hash) SELECT 'Ａnna', 'ＡNNA', password_hash FROM users;
            INSERT INTO users (name, name_key, password_hash) SELECT 'Ｂert', 'ＢERT', password_hash FROM users WHERE id = 1;
            INSERT INTO users (name, name_key, password_hash) SELECT 'TOM', 'tom', password_hash FROM users WHERE id = 1;
            INSERT INTO users (name, name_key, password_hash) SELECT char(1058, 1054, 1052), char(1090, 1086, 1084), password_hash FROM users WHERE id = 1;
            INSERT INTO users (name, name_key, password_hash) SELECT 'Anna' || char(65024), 'anna' || char(65024), password_hash FROM users WHERE id = 1;
            """));

        // Later, names whose letters are drawn alike from other alphabets were told apart too, and so were names with
        // characters that draw nothing.
        (string Name, int Id)[] logins =
            [("Anna", 1), ("anna", 1), ("Ａnna", 2), ("Ｂert", 3), ("bert", 3), ("TOM", 4), ("tom", 4), ("\u0422\u041E\u041C", 5), ("\u04220\u041C", 4), ("Anna\uFE00", 6), ("anna\u200B", 1)];
        // A name's own spelling wins over a look-alike: wide Ａnna gives 2, not 1, and Cyrillic ТОМ
        // gives 5, not 4. A spelling that no account has falls back to one it resembles, so bert
        // finds the wide Ｂert, and Т0М with a zero finds 4.
        foreach (var (name, id) in logins)
        {
            var caller = service.NewCaller();
            Assert.Equal((name, id), (name, (int)(await Body(await SignIn(caller, "Login.php", name, Password)))["userId"]!));
            // Spellings of one account upload under the same code, U_1 for both Anna and anna. Had
            // they reached different accounts, the second upload would be refused as another
            // author's mission.
            Assert.Equal((name, OK), (name, (await Upload(caller, name, $"U_{id}", Mission($"U_{id}", author: name))).StatusCode));
        }
        service.KillAndRestart();
        // A second restart must not fold the wide name into account 1.
        Assert.Equal(2, (int)(await Body(await SignIn(service.NewCaller(), "Login.php", "Ａnna", Password)))["userId"]!);
    }

    [Fact]
    public async Task A_logout_ends_the_session_whoever_holds_its_cookie_and_a_new_login_ends_the_older_ones()
    {
        var anna = service.NewCaller();
        var registered = await SignIn(anna, "Register.php", "Anna", Password);
        var copy = service.NewCaller();
        // Only the name=value pair before the first semicolon goes back to the service; the rest
        // are attributes meant for the client.
        copy.DefaultRequestHeaders.Add("Cookie", registered.Headers.GetValues("Set-Cookie").Single().Split(';')[0]);
        // Proves that the copied cookie works, so that its refusal after the logout can only come
        // from the logout.
        Assert.Equal(OK, (await Upload(copy, "Anna", "A", Mission("A"))).StatusCode);

        Assert.Equal(OK, (await Post(anna, "Logout.php", [])).StatusCode);

        Assert.Equal(Unauthorized, (await Upload(copy, "Anna", "A", Mission("A"))).StatusCode);
        Assert.Equal(Unauthorized, (await Upload(anna, "Anna", "A", Mission("A"))).StatusCode);
        var (earlier, later) = (service.NewCaller(), service.NewCaller());
        foreach (var caller in new[] { earlier, later })
            await SignIn(caller, "Login.php", "Anna", Password);
        // The later login has ended this session although its holder never logged out.
        Assert.Equal(Unauthorized, (await Upload(earlier, "Anna", "A", Mission("A"))).StatusCode);
        Assert.Equal(OK, (await Upload(later, "Anna", "A", Mission("A"))).StatusCode);
    }

    /// <summary>
    /// The table holds functions, so nothing is sent until the loop runs them one by one. One
    /// mission is stored beforehand, and the end of the test shows that it is still the only one
    /// and unchanged.
    /// </summary>
    [Fact]
    public async Task Hostile_requests_are_refused_and_change_nothing()
    {
        // Anna and Bert have sessions and the stranger has none. Bert's session does not let him
        // upload with Anna in the user field: that is answered as if he were not logged in.
        var (anna, bert, stranger) = (await Registered("Anna"), await Registered("Bert"), service.NewCaller());
        string mine = Mission("A"), another = Mission("B");
        // Gets mission id 1, which the last check downloads. Bert is later refused both A and a,
        // so codes that differ only in case belong to the same mission.
        await Upload(anna, "Anna", "A", mine);
        // Well-formed JSON nested 5000 arrays deep, so the depth is the only thing to refuse it
        // for.
        string deep = Mission("A", $"'Unheard':{new string('[', 5000)}{new string(']', 5000)}");
        (HttpStatusCode Status, string Says, Func<Task<HttpResponseMessage>> Send)[] requests =
        [
            (Unauthorized, "Log in", () => Upload(stranger, "Anna", "B", another)),
            (Unauthorized, "Log in", () => Upload(bert, "Anna", "B", another)),
            (Forbidden, "another author's mission", () => Upload(bert, "Bert", "A", Mission("A", "'Info':'stolen'", "Bert"))),
            (Forbidden, "another author's mission", () => Upload(bert, "Bert", "a", Mission("a", author: "Bert"))),
            (Forbidden, "names another author", () => Upload(bert, "Bert", "B", Mission("B"))),
            (BadRequest, "names no author", () => Upload(bert, "Bert", "B", Mission("B", author: ""))),
            (BadRequest, "names no author", () => Upload(bert, "Bert", "B", Mission("B", "'Author':''", ""))),
            (BadRequest, "own code differs from the code on the form", () => Upload(anna, "Anna", "A", another)),
            (BadRequest, "gives the key \"Code\" twice", () => Upload(anna, "Anna", "A", """{"Code":"B","Code":"A"}""")),
            (BadRequest, "gives the key \"Title\" twice", () => Upload(anna, "Anna", "A", Mission("A", "'Title':'Title'"))),
            (BadRequest, "gives one of its keys twice", () => Upload(anna, "Anna", "A", Mission("A", "'Two\\nlines':0,'Two\\u000alines':1"))),
            (BadRequest, "nested more than 64 deep", () => Upload(anna, "Anna", "A", deep)),
            (BadRequest, "differs from its own title", () => Upload(anna, "Anna", "7", """{"Code":7}""")),
            (BadRequest, "differs from its own title", () => Upload(anna, "Anna", "", """{"Code":""}""")),
            (BadRequest, "no JSON object", () => Upload(anna, "Anna", "A", """["A"]""")),
            (BadRequest, "no well-formed JSON: it ends too soon.", () => Upload(anna, "Anna", "A", "{")),
            (BadRequest, "no well-formed JSON: it goes wrong near character 10.", () => Upload(anna, "Anna", "A", """{"Ł":"Ł",}""")),
            (BadRequest, "it is empty.", () => Upload(anna, "Anna", "A", "")),
            (RequestEntityTooLarge, "larger than the exchange takes",
                () => Upload(anna, "Anna", "A", $$"""{"Code":"A","Info":"{{new string('中', 1_100_000)}}"}""")),
            (UnsupportedMediaType, "form is expected", () => anna.PostAsync("UploadMission.php", new StringContent(mine), Cancellation)),
            .. new[] { "1%20OR%201=1", "1%00", "%201", "1%20", "+1", "%EF%BC%91", "0x1", "", "1&id=1", "99999999999999999999" }
                .Select(id => (BadRequest, "plain digits",
                    (Func<Task<HttpResponseMessage>>)(() => anna.GetAsync($"GetMissionData.php?id={id}", Cancellation)))),
            (BadRequest, "plain digits", () => anna.GetAsync("GetMissionData.php", Cancellation)),
            (NotFound, "no such mission", () => anna.GetAsync("GetMissionData.php?id=99", Cancellation)),
            (NotFound, "no such page", () => anna.GetAsync("Missing.php", Cancellation)),
            (MethodNotAllowed, "by another kind of request", () => anna.GetAsync("Login.php", Cancellation)),
            (MethodNotAllowed, "by another kind of request", () => anna.DeleteAsync("GetMissions.php", Cancellation)),
        ];

        // Each refusal says why, in words that the game can show as they stand: a line of plain text.
        foreach (var (index, (status, says, send)) in requests.Index())
        {
            var response = await send();
            string reason = await response.Content.ReadAsStringAsync(Cancellation);
            // The index stands on both sides so that a failure tells which row of the table it
            // was.
            Assert.Equal((index, status, "text/plain"), (index, response.StatusCode, response.Content.Headers.ContentType?.MediaType));
            Assert.Matches(@"^[A-Z][^\n]{10,200}\.$", reason);
            // The position in the ill-formed row counts characters from one, not bytes: in
            // {"Ł":"Ł",} the closing brace is the tenth character but the twelfth byte in UTF-8.
            Assert.Contains(says, reason);
        }

        Assert.Equal([mine], await Shelf());
        Assert.Equal(mine, await Downloaded(anna, "GetMissionData.php?id=1"));
    }

    /// <summary>
    /// Missions are compared as exact text, so the tab, the line break and the escapes in Revised
    /// must come back as sent and not as JSON written out again.
    /// </summary>
    [Fact]
    public async Task An_upload_replaces_its_authors_earlier_one_and_survives_a_kill_with_no_password_on_the_disk()
    {
        // White space between the keys reaches the download as it was sent, too.
        const string Revised = """
            {"Code":"A",	"Title":"Title","StartSector":"N75","Convoys":[{"Ships":[{}]}],"Author":"Anna",
            "Info":"\"Łódź\" \\ \n\u0007'); DROP TABLE missions; --"}
            """;
        var anna = await Registered("Anna");
        await Upload(anna, "Anna", "A", Mission("A"));
        Assert.Equal(Mission("A"), await Downloaded(anna, "GetMissionData.php?id=1"));
        // The user field may differ from the account's name in capitals. The same code from the
        // same author keeps the mission's id, so id 1 now gives the new text.
        Assert.Equal(OK, (await Upload(anna, "anna", "A", Revised)).StatusCode);
        Assert.Equal(Revised, await Downloaded(anna, "GetMissionData.php?id=1"));

        // Nothing is sent between the upload and the kill, so an accepted upload has to be on the
        // disk already.
        service.KillAndRestart();

        Assert.All(Directory.GetFiles(service.Folder), file => Assert.DoesNotContain(Password, ReadWhileInUse(file)));
        Assert.Equal([Revised], await Shelf());
    }

    // Windows lets a reader at a file that the service holds open only if the reader lets it go on writing.
    private static string ReadWhileInUse(string file)
    {
        // Latin-1 turns each byte into one character, so binary files can be read too and an ASCII
        // password in them would appear unchanged.
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Stands in for a proxy by setting its headers itself. They take effect only on a service
    /// started with --BehindProxy=true.
    /// </summary>
    private static HttpClient Forwarded(RunningService service, string address)
    {
        var caller = service.NewCaller();
        caller.DefaultRequestHeaders.Add("X-Forwarded-For", address);
        caller.DefaultRequestHeaders.Add("X-Forwarded-Proto", "https");
        return caller;
    }

    /// <summary>A mission that the game plays, with some fields added; they are given with apostrophes for quotes.</summary>
    internal static string Mission(string code, string fields = "", string author = "Anna") =>
        $"{{'Code':'{code}','Title':'Title','StartSector':'N75','Convoys':[{{'Ships':[{{}}]}}]{(author.Length > 0 ? $",'Author':'{author}'" : "")}{(fields.Length > 0 ? "," : "")}{fields}}}"
            .Replace('\'', '"');

    /// <summary>
    /// The reply is a JSON string with the mission's text inside it, so parsing takes off one layer
    /// of escapes and gives the text as it was uploaded.
    /// </summary>
    private static async Task<string> Downloaded(HttpClient caller, string address) =>
        (string)(await Body(await caller.GetAsync(address, Cancellation)))!;

    private static Task<HttpResponseMessage> SignIn(HttpClient caller, string endpoint, string name, string password) =>
        Post(caller, endpoint, new() { ["username"] = name, ["password"] = password });

    /// <summary>
    /// The title on the form is fixed and must match the one that Mission writes, as the service
    /// refuses a mission whose own title differs.
    /// </summary>
    private static Task<HttpResponseMessage> Upload(HttpClient caller, string user, string code, string data) =>
        Post(caller, "UploadMission.php",
            new() { ["user"] = user, ["mission_name"] = "Title", ["mission_code"] = code, ["mission_data"] = data });

    // Asking first lets the service refuse a large body without the connection being cut under the caller.
    private static Task<HttpResponseMessage> Post(HttpClient caller, string endpoint, Dictionary<string, string> fields)
    {
        // Percent-encoding makes nine characters of a Chinese one, so the oversized mission of
        // 1,100,000 of them becomes a form of about 9.9 MB.
        var request = new HttpRequestMessage(HttpMethod.Post, endpoint) { Content = new FormUrlEncodedContent(fields) };
        request.Headers.ExpectContinue = true;
        return caller.SendAsync(request, Cancellation);
    }

    /// <summary>
    /// Throws on an error status, so it is only for replies that should succeed, which includes
    /// sign-ins refused with a negative userId.
    /// </summary>
    private static async Task<JsonNode> Body(HttpResponseMessage response) =>
        JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(Cancellation))!;

    /// <summary>
    /// Fails unless the reply sets exactly one cookie and marks it httponly. The caller returned
    /// keeps that cookie, so its later requests belong to the session.
    /// </summary>
    private async Task<HttpClient> Registered(string name)
    {
        var caller = service.NewCaller();
        var response = await SignIn(caller, "Register.php", name, Password);
        Assert.Contains("httponly", Assert.Single(response.Headers.GetValues("Set-Cookie")));
        return caller;
    }

    /// <summary>Every listed mission as it downloads.</summary>
    private async Task<string[]> Shelf()
    {
        // A new caller who has not signed in: listing and downloading need no session.
        var caller = service.NewCaller();
        var list = await Body(await caller.GetAsync("GetMissions.php", Cancellation));
        // The downloads run side by side, but WhenAll returns their results in the order of the
        // list.
        return await Task.WhenAll(list["missions"]!.AsArray().Select(async mission =>
            (string)(await Body(await caller.GetAsync($"GetMissionData.php?id={mission!["id"]}", Cancellation)))!));
    }
}
