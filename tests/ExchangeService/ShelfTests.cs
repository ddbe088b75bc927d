using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using GameData;
using Microsoft.Data.Sqlite;
using static System.Net.HttpStatusCode;

namespace Tests.ExchangeService;

/// <summary>What one account can do to the shelf that every player reads, and what the shelf takes at all.</summary>
public sealed class ShelfTests
{
    private const string Password = "correct horse";

    // The game reads no reply of more than this.
    private const int LargestReply = 8 << 20;

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    /// <summary>
    /// Missions as the game takes them when they are downloaded, and as the exchange takes them when they are uploaded;
    /// with a part of each one's reason. Fields are given with apostrophes for quotes.
    /// </summary>
    public static TheoryData<string, bool, bool, string> Uploads => new()
    {
        { With(""), true, true, "" },
        { With("'Code':'../../etc'"), true, true, "" },
        { With("'Torpedos':[1,77],'TorpedosSteamCount':-5,'Damages':2147483647,'Days':null,'Unheard':[{}]"), true, true, "" },
        { With($"'Title':'{new string('x', 120)}'"), true, true, "" },
        { """{"Code":"ONLY"}""", false, false, "" },
        { With($"'Code':'{new string('C', 65)}'"), false, false, "code is too long" },
        { With($"'Code':'{new string('C', 200)}'"), false, false, "code is too long" },
        { With(@"'Code':'../../etc\n'"), false, false, "code holds a line break" },
        { With("'Code':'M1'"), false, false, "its code M1 belongs to a built-in mission" },
        { With("'Code':'m10'"), false, false, "its code m10 belongs to a built-in mission" },
        { With("'Code':'M11'"), true, true, "" },
        { With($"'Title':'{new string('x', 121)}'"), false, false, "longer than 120" },
        { With($"'Title':'{new string('x', 200)}'"), false, false, "longer than 120" },
        { With(@"'Title':'Two\nlines'"), false, false, "title holds a line break" },
        { With(@"'Title':'Bell\u0007'"), false, false, "title holds a line break" },
        { With(@"'Title':'\u202Eelbat'"), false, false, "title holds a line break" },
        // Judged by code point: joined emoji, soft hyphens and direction marks only shape their neighbours.
        { With("'Title':'\U0001F3F4\u200D\u2620\uFE0F Jolly Roger'"), true, true, "" },
        { With("'Title':'\U0001F468\u200D\u2708\uFE0F Kapit\u00E4n'"), true, true, "" },
        { With("'Title':'Unter\u00ADsee\u00ADboot \u200Fmark\u2060'"), true, true, "" },
        { With("'Title':'\U0001F1F5\U0001F1F1 \U000E0067'"), true, true, "" },
        { With(@"'Title':'Two\u2028lines'"), false, false, "title holds a line break" },
        { With(@"'Title':'Two\u2029paragraphs'"), false, false, "title holds a line break" },
        { With(@"'Title':'Next\u0085line'"), false, false, "title holds a line break" },
        { With(@"'Title':'Tab\tbed'"), false, false, "title holds a line break" },
        { With(@"'Title':'\u202Aembedded'"), false, false, "title holds a line break" },
        { With(@"'Title':'\u2067isolated\u2069'"), false, false, "title holds a line break" },
        { With(@"'Title':'\u202Doverridden'"), false, false, "title holds a line break" },
        { With("'TimeHours':'long'"), false, false, "TimeHours" },
        { With("'Points':1e99"), false, false, "Points" },
        { With("'Days':[null]"), false, false, "Days" },
        { With("'Convoys':{}"), false, false, "Convoys" },
        { With(@"'Info':'\ud800'"), false, false, "Info" },
        // The mission itself is the first of the nested records and lists.
        { With($"'Unheard':{Nested(63)}"), true, true, "" },
        { With($"'Unheard':{Nested(64)}"), false, false, "" },
        { With($"'Unheard':{Nested(5000)}"), false, false, "" },
        // Which of the two the game believes is no matter: the exchange might have checked the other.
        { With("'Info':'Told','Info':'Told again'"), true, false, "gives the key \"Info\" twice" },
        { With("'Type':9"), false, false, "type 9" },
        { With("'Days':[{'SecondaryObjectives':[{'Type':-1}]}]"), false, false, "objective type -1" },
        { With("'StartSector':''"), false, false, "no starting sector" },
        { With($"'Info':'{new string('x', 5001)}'"), false, false, "longer than 5000" },
        { With($"'Convoys':[{{'Ships':{Many(31, "{}")}}}]"), false, false, "more than 30 ships" },
        { With($"'Days':{Many(101, "{}")}"), false, false, "more than 100 days" },
        { With($"'Days':[{{'Messages':{Many(601, "{}")}}}]"), false, false, "more than 600" },
        { With($"'Info':'{new string('x', MissionLimits.JsonLength + MissionLimits.StampRoom)}'"), false, false, "too large" },
        // As long as the game writes a mission, with the room of the stamp that sharing puts on it, and a character longer.
        { Written(MissionLimits.JsonLength + 4 + 19, "Anna", "29-12-2026 23:15:00"), true, true, "" },
        { Written(MissionLimits.JsonLength + 4 + 19 + 1, "Anna", "29-12-2026 23:15:00"), false, false, "too large" },
        { Written(MissionLimits.JsonLength + 4, "Anna", ""), true, true, "" },
        { Written(MissionLimits.JsonLength + 4 + 1, "Anna", ""), false, false, "too large" },
        { Written(MissionLimits.JsonLength + MissionLimits.StampRoom, "Anna", new string('9', 500)), true, true, "" },
        { Written(MissionLimits.JsonLength + MissionLimits.StampRoom + 1, "Anna", new string('9', 500)), false, false, "too large" },
        // A mission that names no author would read as the downloader's own.
        { With("'Author':''"), true, false, "names no author" },
        // The editor saves no mission without a title, and the exchange lists none.
        { With("'Title':''"), true, false, "no title" },
        { With("'Title':'   '"), true, false, "no title" },
        { With("'Title':'\u034F'"), true, false, "no title" },
        { With("'Title':'\u3164\u200B\u00AD \uFE0F'"), true, false, "no title" },
    };

    [Fact]
    public void The_game_and_the_exchange_take_the_same_missions()
    {
        using var game = new GameDriver();
        using var service = new RunningService();
        var caller = Registered(service, "Anna");
        foreach (var (index, (json, played, shared, reason)) in Uploads.Select(row => ((string, bool, bool, string))row.Data).Index())
        {
            var entry = UserMissionEntry.Read(json);
            Assert.Equal((index, played), (index, entry.Mission != null));
            if (!played && !shared)
                Assert.Contains(reason, entry.Problem);

            using var mission = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 10_000 });
            string title = mission.RootElement.TryGetProperty("Title", out var given) ? given.GetString()! : "";
            var response = Upload(caller, "Anna", mission.RootElement.GetProperty("Code").GetString()!, title, json);
            string answer = Text(response);
            Assert.Equal((index, shared ? OK : BadRequest), (index, response.StatusCode));
            Assert.Contains(reason, answer);
        }
    }

    [Fact]
    public void A_code_is_its_first_authors_in_every_case_that_the_game_counts_as_one()
    {
        using var service = new RunningService();
        var (anna, bert) = (Registered(service, "Anna"), Registered(service, "Bert"));
        Assert.Equal(OK, Upload(anna, "Anna", "U_ÄRGER").StatusCode);

        var taken = Upload(bert, "Bert", "U_äRGER");

        Assert.Equal((Forbidden, "That code belongs to another author's mission."), (taken.StatusCode, Text(taken)));
        Assert.Equal(OK, Upload(anna, "Anna", "u_äRGER", "Renewed").StatusCode);
        Assert.Equal([("u_äRGER", "Renewed")], Listed(service).Select(mission => (mission!["code"]!.ToString(), mission["name"]!.ToString())));

        // A shelf of an earlier rule may hold two such codes. The first uploaded keeps its code; the second stays listed.
        service.KillAndRestart(() => service.Sql("""
            INSERT INTO missions (code, user_id, name, data) SELECT 'U_ÖL', 1, 'Title', data FROM missions;
            INSERT INTO missions (code, user_id, name, data) SELECT 'U_öL', 2, 'Title', data FROM missions WHERE id = 1;
            """));
        Assert.Equal(Forbidden, Upload(Registered(service, "Bert", "Login.php"), "Bert", "U_öL").StatusCode);
        Assert.Equal(Forbidden, Upload(Registered(service, "Bert", "Login.php"), "Bert", "U_äRGER").StatusCode);
        Assert.Equal(OK, Upload(Registered(service, "Anna", "Login.php"), "Anna", "U_öl").StatusCode);
        Assert.Equal(["U_ÖL", "U_öL", "u_äRGER"], Listed(service).Select(mission => mission!["code"]!.ToString()).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Missions_taken_without_an_author_name_their_uploaders_from_the_next_start_on()
    {
        using var service = new RunningService();
        Assert.Equal(OK, Upload(Registered(service, "Anna"), "Anna", "U_A").StatusCode);
        // An earlier version took missions that named no author.
        service.KillAndRestart(() => service.Sql("""
            INSERT INTO missions (code, user_id, name, data) VALUES
                ('U_B', 1, 'Hostile', '{"Code":"U_B","Title":"Hostile","Info":"\"Łódź\" \u00e9 \ud800","Author":""}'),
                ('U_C', 1, 'Hostile', '{"Code":"U_C",  "Title":"Hostile","Points":1.50}');
            PRAGMA user_version = 0;
            """));

        var caller = Registered(service, "Anna", "Login.php");
        string Download(int id) => JsonNode.Parse(Text(Get(caller, $"GetMissionData.php?id={id}")))!.GetValue<string>();
        Assert.Equal(With("'Code':'U_A','Author':'Anna'"), Download(1));
        Assert.Equal("""{"Code":"U_B","Title":"Hostile","Info":"\"Łódź\" \u00e9 \ud800","Author":"Anna"}""", Download(2));
        Assert.Equal("""{"Code":"U_C","Title":"Hostile","Points":1.50,"Author":"Anna"}""", Download(3));
    }

    [Fact]
    public void A_listed_name_is_the_missions_own_title()
    {
        using var service = new RunningService();
        var caller = Registered(service, "Anna");

        var response = Upload(caller, "Anna", "U_X", "Another name", With(""));

        Assert.Equal((BadRequest, "The mission's name on the form differs from its own title."),
            (response.StatusCode, Text(response)));
    }

    [Fact]
    public void An_author_keeps_as_many_missions_as_the_setting_allows_and_may_still_renew_each()
    {
        using var service = new RunningService("--MissionsPerAuthor=2");
        var (anna, bert) = (Registered(service, "Anna"), Registered(service, "Bert"));
        Assert.All(new[] { "A1", "A2" }, code => Assert.Equal(OK, Upload(anna, "Anna", code).StatusCode));

        var refused = Upload(anna, "Anna", "A3");

        Assert.Equal((Forbidden, "You have 2 missions on the exchange, as many as one author may. Upload a new version of one of them instead."),
            (refused.StatusCode, Text(refused)));
        Assert.Equal(OK, Upload(anna, "Anna", "A1", "Renewed").StatusCode);
        Assert.Equal(OK, Upload(bert, "Bert", "B1").StatusCode);

        // A new version is as new as its upload, also to a service that started since.
        Assert.Equal(["B1", "A1", "A2"], Codes(Listed(service)));
        Assert.Equal("Renewed", Listed(service)[1]!["name"]!.ToString());
        service.KillAndRestart();
        anna = service.NewCaller();
        SignIn(anna, "Login.php", "Anna").EnsureSuccessStatusCode();
        Assert.Equal(OK, Upload(anna, "Anna", "A2", "Renewed").StatusCode);
        Assert.Equal(["A2", "B1", "A1"], Codes(Listed(service)));
    }

    [Fact]
    public void One_account_whatever_its_name_pushes_no_other_author_off_the_list()
    {
        using var service = new RunningService();
        var (anna, bert) = (Registered(service, "Anna"), Registered(service, "Bert"));
        string swollen = "Z" + new string('\u0301', 450_000);
        var refused = PostForm(service.NewCaller(), "Register.php", new MultipartFormDataContent
        {
            { new StringContent(swollen), "username" },
            { new StringContent(Password), "password" },
        });
        Assert.True((int)JsonNode.Parse(Text(refused))!["userId"]! < 0, Text(refused));
        Assert.Equal(OK, Upload(bert, "Bert", "B1").StatusCode);
        Assert.All(Enumerable.Range(1, 8), number => Assert.Equal(OK, Upload(anna, "Anna", $"A{number}").StatusCode));

        // Anna's name as an account opened before names were bounded by the bytes they take may have it.
        service.KillAndRestart(() => service.Sql(
            "UPDATE users SET name = 'Z' || replace(hex(zeroblob(450000)), '00', char(769)) WHERE name = 'Anna'"));

        byte[] list = System.Text.Encoding.UTF8.GetBytes(Text(Get(service.NewCaller(), "GetMissions.php")));
        Assert.InRange(list.Length, 0, LargestReply);
        var listed = JsonNode.Parse(list)!;
        var codes = Codes(listed["missions"]!.AsArray());
        Assert.Equal(["A8", "A7", "A6", "A5", "A4", "A3", "B1"], codes);
        Assert.Equal("Only 7 of 9 missions are listed, each author's newest first.", listed["error"]!.ToString());
        // And the name still logs in.
        var login = PostForm(service.NewCaller(), "Login.php", new MultipartFormDataContent
        {
            { new StringContent(swollen), "username" },
            { new StringContent(Password), "password" },
        });
        Assert.Equal(1, (int)JsonNode.Parse(Text(login))!["userId"]!);
    }

    [Fact]
    public async Task The_list_is_served_while_an_upload_waits_for_the_disk()
    {
        using var service = new RunningService();
        var anna = Registered(service, "Anna");
        Assert.Equal(OK, Upload(anna, "Anna", "A1").StatusCode);
        Assert.Equal(["A1"], Codes(Listed(service)));

        Task<HttpResponseMessage> upload;
        await using (var writer = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = service.Database, Pooling = false }.ToString()))
        {
            await writer.OpenAsync(Cancellation);
            await using (var begin = new SqliteCommand("BEGIN IMMEDIATE", writer))
                await begin.ExecuteNonQueryAsync(Cancellation);
            upload = Task.Run(() => Upload(anna, "Anna", "A2"), Cancellation);
            // Time for the upload to reach the database, which this other writer holds.
            await Task.Delay(TimeSpan.FromSeconds(1), Cancellation);
            Assert.False(upload.IsCompleted);

            var reading = service.NewCaller().GetStringAsync("GetMissions.php", Cancellation);

            Assert.Same(reading, await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(10), Cancellation)));
            Assert.Equal(["A1"], Codes(JsonNode.Parse(await reading)!["missions"]!.AsArray()));
            await using (var commit = new SqliteCommand("COMMIT", writer))
                await commit.ExecuteNonQueryAsync(Cancellation);
        }
        Assert.Equal(OK, (await upload).StatusCode);
        Assert.Equal(["A2", "A1"], Codes(Listed(service)));
    }

    [Fact]
    public void However_many_accounts_fill_the_shelf_the_list_stays_within_what_the_game_reads()
    {
        // The longest row there can be: every label of letters that take three bytes each.
        using var service = new RunningService("--MissionsPerAuthor=100000");
        var caller = Registered(service, new string('名', 32));
        string Label(int number, int length) => $"{number:D5}{new string('題', length - 5)}";
        int uploaded = 0;
        Parallel.For(0, 6500, new ParallelOptions { MaxDegreeOfParallelism = 8 }, number =>
        {
            var (code, title) = (Label(number, MissionLimits.CodeLength), Label(number, MissionLimits.NameLength));
            string json = With($"'Code':'{code}','Title':'{title}','Author':'{new string('名', 32)}'");
            Assert.Equal(OK, Upload(caller, new string('名', 32), code, title, json).StatusCode);
            Interlocked.Increment(ref uploaded);
        });

        byte[] list = System.Text.Encoding.UTF8.GetBytes(Text(Get(service.NewCaller(), "GetMissions.php")));

        Assert.InRange(list.Length, LargestReply / 2, LargestReply);
        var listed = JsonNode.Parse(list)!;
        int count = listed["missions"]!.AsArray().Count;
        Assert.InRange(count, 1000, uploaded - 1);
        Assert.Equal($"Only {count} of {uploaded} missions are listed, each author's newest first.", listed["error"]!.ToString());
    }

    [Fact]
    public void On_a_full_disk_the_exchange_starts_serves_the_shelf_and_says_why_it_stores_nothing()
    {
        using var disk = new TinyDisk();
        using var service = new RunningService($"--Database={Path.Combine(disk.Folder, "exchange.db")}");
        // Anna stays logged in when the service comes back on another port.
        var cookies = new CookieContainer();
        HttpClient Anna() => new(new HttpClientHandler { CookieContainer = cookies }) { BaseAddress = new Uri(service.Address) };
        SignIn(Anna(), "Register.php", "Anna").EnsureSuccessStatusCode();
        Assert.Equal(OK, Upload(Anna(), "Anna", "A").StatusCode);

        disk.Fill();
        AssertFull(Upload(Anna(), "Anna", "B"));
        AssertFull(SignIn(service.NewCaller(), "Register.php", "Bert"));
        AssertFull(SignIn(service.NewCaller(), "Login.php", "Anna"));
        AssertServed();

        // With the index beside the database gone, and no room to make it again.
        service.KillAndRestart(() =>
        {
            File.Delete(Path.Combine(disk.Folder, "exchange.db-shm"));
            disk.Fill();
        });
        AssertServed();
        AssertFull(Upload(Anna(), "Anna", "B"));

        disk.Empty();
        Assert.Equal(OK, Upload(Anna(), "Anna", "B").StatusCode);
        Assert.Equal(["B", "A"], Codes(Listed(service)));

        void AssertServed()
        {
            Assert.Equal(["A"], Codes(Listed(service)));
            Assert.Equal(With("'Code':'A','Author':'Anna'"), JsonNode.Parse(Text(Get(Anna(), "GetMissionData.php?id=1")))!.GetValue<string>());
        }
    }

    [Theory]
    [InlineData(false, "the disk is full")]
    [InlineData(true, "no file can be made there")]
    public void A_first_start_on_a_full_disk_says_why_in_one_line_and_ends_with_a_code_of_its_own(bool entriesOnly, string reason)
    {
        using var disk = new TinyDisk();
        string database = Path.Combine(disk.Folder, "exchange.db");
        disk.Fill(entriesOnly);

        var (exitCode, error) = RunningService.RunUntilEnded($"--Database={database}");

        Assert.Equal((74, $"The exchange cannot make its database {database}: {reason}.\n"), (exitCode, error.ReplaceLineEndings("\n")));
        Assert.False(File.Exists(database));
        disk.Empty();
        using var service = new RunningService($"--Database={database}");
        Assert.Equal(OK, Upload(Registered(service, "Anna"), "Anna", "U_A").StatusCode);
    }

    private static void AssertFull(HttpResponseMessage response) =>
        Assert.Equal((InsufficientStorage, "The exchange's disk is full, so it can take no upload, account or login now. Players already logged in can still download."),
            (response.StatusCode, Text(response)));

    /// <summary>A sound mission with some of its fields written over; they are given with apostrophes for quotes.</summary>
    private static string With(string fields)
    {
        string[] sound = ["'Code':'U_X'", "'Title':'Hostile'", "'StartSector':'N75'", "'Convoys':[{'Ships':[{}]}]", "'Author':'Anna'"];
        var kept = sound.Where(field => !fields.Contains(field[..(field.IndexOf(':') + 1)], StringComparison.Ordinal));
        return $"{{{string.Join(',', fields.Length > 0 ? [.. kept, fields] : kept)}}}".Replace('\'', '"');
    }

    /// <summary>A sound mission as the game writes it, of the given length, with its messages for the bulk of it.</summary>
    private static string Written(int length, string author, string uploadDate)
    {
        const int Letters = MissionLimits.TextLength;
        var day = new MissionDayData();
        var mission = new UserMissionData
        {
            Code = "U_X",
            Title = "Hostile",
            StartSector = "N75",
            Convoys = [new ConvoyData { Ships = [new ConvoyShipData()] }],
            Author = author,
            UploadDate = uploadDate,
            Days = [day],
        };
        int bare = Json.Write(mission).Length;
        day.Messages = [new MessageData(), new MessageData()];
        int each = (Json.Write(mission).Length - bare) / 2 + Letters;
        int count = (length - bare + each - 1) / each;
        day.Messages = [.. Enumerable.Range(0, count).Select(_ => new MessageData { Message = new string('x', Letters) })];
        // Cut to size from the last message, and the one before when the last has too few letters.
        int excess = Json.Write(mission).Length - length;
        foreach (var message in day.Messages.Reverse())
        {
            int cut = Math.Min(excess, message.Message.Length);
            (message.Message, excess) = (message.Message[cut..], excess - cut);
        }
        string json = Json.Write(mission);
        Assert.Equal(length, json.Length);
        return json;
    }

    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    private static string Many(int count, string item) => $"[{string.Join(',', Enumerable.Repeat(item, count))}]";

    private static string Text(HttpResponseMessage response) => response.Content.ReadAsStringAsync(Cancellation).Result;

    private static HttpResponseMessage Get(HttpClient caller, string address) => caller.GetAsync(address, Cancellation).Result;

    private static JsonArray Listed(RunningService service) =>
        JsonNode.Parse(service.NewCaller().GetStringAsync("GetMissions.php", Cancellation).Result)!["missions"]!.AsArray();

    private static HttpClient Registered(RunningService service, string name, string endpoint = "Register.php")
    {
        var caller = service.NewCaller();
        SignIn(caller, endpoint, name).EnsureSuccessStatusCode();
        return caller;
    }

    private static HttpResponseMessage SignIn(HttpClient caller, string endpoint, string name) =>
        Post(caller, endpoint, new() { ["username"] = name, ["password"] = Password });

    private static HttpResponseMessage Upload(HttpClient caller, string user, string code, string title = "Hostile", string? json = null) =>
        Post(caller, "UploadMission.php", new()
        {
            ["user"] = user,
            ["mission_name"] = title,
            ["mission_code"] = code,
            ["mission_data"] = json ?? With($"'Code':'{code}','Author':'{user}'{(title != "Hostile" ? $",'Title':'{title}'" : "")}"),
        });

    private static HttpResponseMessage Post(HttpClient caller, string endpoint, Dictionary<string, string> fields) =>
        PostForm(caller, endpoint, new FormUrlEncodedContent(fields));

    private static HttpResponseMessage PostForm(HttpClient caller, string endpoint, HttpContent form) =>
        caller.PostAsync(endpoint, form, Cancellation).Result;

    private static string[] Codes(JsonArray missions) => [.. missions.Select(mission => mission!["code"]!.ToString())];
}
