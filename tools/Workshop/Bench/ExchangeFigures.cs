/*
 * Loads a running service with missions and measures how fast it answers many readers, and how
 * much memory it holds meanwhile. Measure fills the service, makes one mission whose download is
 * about as long as the list, and then lets Read put each kind of load on the service in turn, for
 * several rounds. It is an iterator, so the whole run happens when the first figure is asked for.
 * Requests block the calling thread except in the readers, which are tasks sharing one client, one
 * clock and one count of replies.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Harness;

namespace Workshop.Bench;

/// <summary>
/// The exchange's list against a download of as many bytes, with many players reading at once, also while one author
/// uploads, and what the service keeps of it all afterwards; on the loopback.
/// </summary>
internal static class ExchangeFigures
{
    private const int Missions = 10_000;
    private const int Readers = 100;
    private const int Rounds = 5;
    private const int Uploaders = 16;
    private const string Password = "bench password";
    private const double Megabyte = 1 << 20;
    private static readonly TimeSpan Round = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // As the service writes a mission into its download reply.
    private static readonly JsonSerializerOptions served = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static IEnumerable<Figure> Measure()
    {
        // One author uploads the whole stock, so the service is started with a limit that matches
        // it.
        using var service = new RunningService($"--MissionsPerAuthor={Missions}");
        using var caller = Caller(service);
        var clock = Stopwatch.StartNew();
        Fill(service, caller);
        byte[] list = Fetch(caller, "GetMissions.php");
        // Number 0 is the one that Fill leaves out. The list is fetched first because its length
        // sets the size of this mission.
        string largest = Upload(caller, "Bench", 0, Padded(list.Length));
        // Upload gives back only the code, while a download is asked for by id, so the id is
        // looked up in a fresh list.
        string id = JsonDocument.Parse(Fetch(caller, "GetMissions.php")).RootElement.GetProperty("missions").EnumerateArray()
            .First(mission => mission.GetProperty("code").GetString() == largest).GetProperty("id").GetString()!;
        string download = $"GetMissionData.php?id={id}";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{Missions:N0} missions uploaded in {clock.Elapsed.TotalSeconds:0.0} s; the list is {list.Length:N0} bytes, "
            + $"the mission's download {Fetch(caller, download).Length:N0}"));

        Thread.Sleep(Settling);
        // Ten readings, a fifth of a second apart, are the reference for both memory figures.
        var idle = new Samples(Enumerable.Range(0, 10).Select(_ =>
        {
            Thread.Sleep(Settling / 10);
            return service.Memory / Megabyte;
        }));

        using var uploader = Caller(service, "Uploader");
        List<double> listed = [], downloaded = [], besideUploads = [], listMemory = [], downloadMemory = [], uploadMemory = [];
        List<double> listTimes = [], downloadTimes = [], besideTimes = [];
        int uploads = 0;
        // The three loads take turns within a round, so a slow drift of the machine falls on all
        // of them rather than on one.
        for (int round = 0; round < Rounds; round++)
        {
            listed.Add(Read(service, "GetMissions.php", listTimes, listMemory));
            downloaded.Add(Read(service, download, downloadTimes, downloadMemory));
            // The count needs no lock: only this task raises it, and Read waits for the task
            // before it returns. The numbers run from 10,000 to 10,019 and come round again, clear
            // of those from Fill, so the list grows by 20 at most.
            besideUploads.Add(Read(service, "GetMissions.php", besideTimes, uploadMemory, running => Task.Run(() =>
            {
                // New versions of a few missions, each of which moves to the head of the list.
                for (; running(); uploads++)
                    Upload(uploader, "Uploader", Missions + uploads % 20, "");
            })));
        }
        Report("the list", listed, listTimes, listMemory);
        Report("the download", downloaded, downloadTimes, downloadMemory);
        Report("the list beside an uploader", besideUploads, besideTimes, uploadMemory);
        Console.WriteLine($"{uploads:N0} uploads beside the readers");
        List<double> memory = [.. listMemory, .. downloadMemory, .. uploadMemory];

        Thread.Sleep(Settling);
        var afterwards = new Samples(Enumerable.Range(0, 10).Select(_ =>
        {
            Thread.Sleep(Settling / 10);
            return service.Memory / Megabyte;
        }));

        var perDownload = new Samples(downloaded);
        // Turns milliseconds for a reply into replies a second: 0.5 ms becomes 2,000.
        var alone = new Samples(listed.Select(perReply => 1000 / perReply));
        yield return new Figure($"the list of {Missions:N0}, {Readers} readers", new Samples(listed), "ms", perDownload.Median,
            "a download of as many bytes", 2);
        // A rate is better when higher, so this budget is a floor: the readers must keep at least
        // 0.7 of their rate without the uploader.
        yield return new Figure($"{Readers} list readers beside an uploader", new Samples(besideUploads.Select(perReply => 1000 / perReply)),
            "/s", alone.Median, "their rate alone", 0.7, Floor: true);
        // Each sample is the peak of one round, fifteen in all, and their median is held against
        // the idle one.
        yield return new Figure($"memory under {Readers} readers", new Samples(memory), "MB", idle.Median, "idle", 2);
        yield return new Figure("memory once the readers have gone", afterwards, "MB", idle.Median, "idle", 2);
    }

    /// <summary>
    /// Registers the name as well, so the client can upload at once; a refused registration throws
    /// from Post.
    /// </summary>
    private static HttpClient Caller(RunningService service, string name = "Bench")
    {
        var caller = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Readers + Uploaders })
        {
            BaseAddress = new Uri(service.Address),
            Timeout = Patience,
        };
        Post(caller, "Register.php", ("username", name), ("password", Password));
        return caller;
    }

    /// <summary>Every mission but the last, which is to be the largest.</summary>
    private static void Fill(RunningService service, HttpClient caller)
    {
        int next = 0;
        // The tasks draw numbers from one counter, and the atomic increment hands each out once.
        // It returns the raised value, so they run from 1 to 9,999 and leave 0 free.
        var uploaders = Enumerable.Range(0, Uploaders).Select(_ => Task.Run(() =>
        {
            for (int number; (number = Interlocked.Increment(ref next)) < Missions;)
                Upload(caller, "Bench", number, "");
        }));
        Task.WaitAll([.. uploaders]);
        GC.KeepAlive(service);
    }

    /// <summary>The code of the mission.</summary>
    private static string Upload(HttpClient caller, string author, int number, string briefing)
    {
        // Five digits keep codes and titles at one length, as in B00042, so the missions differ
        // little in size.
        string code = $"B{number:D5}", title = $"Patrol {number:D5}";
        string data = JsonSerializer.Serialize(Mission(code, title, author, briefing));
        Post(caller, "UploadMission.php", ("user", author), ("mission_name", title), ("mission_code", code), ("mission_data", data));
        return code;
    }

    /// <summary>Radio messages long enough that the mission downloads in as many bytes as given.</summary>
    private static string Padded(int bytes)
    {
        // Each message that the words fill adds a record around them, so the first guess is long by those.
        string words = new('x', Math.Max(0, bytes - Served("")));
        // Cuts off what the records add. Each costs 18 bytes and a comma between two costs one, so
        // 12,000 letters in three messages come out 56 bytes long and 11,944 are kept. Where the
        // cut removes a whole message, the result is 19 bytes short for it. The bounds at 0 cover
        // a target smaller than an empty mission.
        return words[..Math.Max(0, words.Length - (Served(words) - bytes))];
    }

    /// <summary>
    /// Serialized twice, as the mission's text is itself a string within the reply, where each of
    /// its quotes takes a backslash. Code, title and author are those of number 0, for which the
    /// length is wanted.
    /// </summary>
    private static int Served(string words) => System.Text.Encoding.UTF8.GetByteCount(
        JsonSerializer.Serialize(JsonSerializer.Serialize(Mission("B00000", "Patrol 00000", "Bench", words)), served));

    private static Dictionary<string, object> Mission(string code, string title, string author, string words)
    {
        const int Longest = 5000;
        // Empty words give no chunk, and so a mission without messages.
        var messages = words.Chunk(Longest).Select(piece => new Dictionary<string, string> { ["Message"] = new(piece) }).ToArray();
        return new()
        {
            ["Name"] = title,
            ["Code"] = code,
            ["Title"] = title,
            ["Info"] = "Sink what sails.",
            ["StartSector"] = "N75",
            ["Days"] = new[] { new Dictionary<string, object> { ["Messages"] = messages } },
            ["Convoys"] = new[] { new Dictionary<string, object> { ["Name"] = "Convoy", ["Ships"] = Array.Empty<object>() } },
            ["Author"] = author,
        };
    }

    private static void Post(HttpClient caller, string endpoint, params (string Name, string Value)[] fields)
    {
        using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        using var reply = caller.PostAsync(endpoint, form).GetAwaiter().GetResult();
        // A failed request stops the benchmark, as figures from a service that refuses its load
        // would mean nothing. The reply's text goes into the message.
        if (!reply.IsSuccessStatusCode)
            throw new InvalidOperationException($"{endpoint}: {(int)reply.StatusCode} {reply.Content.ReadAsStringAsync().Result}");
    }

    private static byte[] Fetch(HttpClient caller, string address) => caller.GetByteArrayAsync(address).GetAwaiter().GetResult();

    /// <summary>
    /// Milliseconds of the round for each reply read whole, with every reader asking again at once, and with
    /// <paramref name="alongside"/> at work till the round ends. The service's most memory in the round goes to
    /// <paramref name="memory"/>.
    /// </summary>
    private static double Read(
        RunningService service, string address, List<double> times, List<double> memory, Func<Func<bool>, Task>? alongside = null)
    {
        // One connection for each reader, so that none waits for another's to fall free.
        using var reader = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Readers })
        {
            BaseAddress = new Uri(service.Address),
            Timeout = Patience,
        };
        var end = Stopwatch.StartNew();
        int replies = 0;
        var readers = Enumerable.Range(0, Readers).Select(_ => Task.Run(async () =>
        {
            List<double> own = [];
            // The clock is checked only between requests, so a reply begun in time is finished and
            // counted after the round's end.
            while (end.Elapsed < Round)
            {
                long start = Stopwatch.GetTimestamp();
                // Returns once the whole body is in, so the time covers the transfer and not only
                // the headers.
                using var reply = await reader.GetAsync(address, HttpCompletionOption.ResponseContentRead);
                reply.EnsureSuccessStatusCode();
                own.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                Interlocked.Increment(ref replies);
            }
            // Readers gather their times privately and take the lock once at the end, which keeps
            // it out of the measurement.
            lock (times)
                times.AddRange(own);
        })).ToArray();
        var beside = alongside?.Invoke(() => end.Elapsed < Round) ?? Task.CompletedTask;
        long most = service.Memory;
        // WaitAll gives up after a tenth of a second and returns false, which makes this loop both
        // the wait and the sampling of memory. It throws when a reader has failed.
        while (!Task.WaitAll(readers, Round / 20))
            most = Math.Max(most, service.Memory);
        memory.Add(most / Megabyte);
        // Taken after the last reply and before the wait for the uploader, so the time fits the
        // replies counted.
        double elapsed = end.Elapsed.TotalMilliseconds;
        beside.GetAwaiter().GetResult();
        // Time by throughput, not the wait of one reader: 4,000 replies in 2,000 ms give 0.5 ms,
        // although each of 100 readers waited some 50 ms for its own.
        return elapsed / replies;
    }

    private static void Report(string what, List<double> rounds, List<double> times, List<double> memory) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what}: {1000 / new Samples(rounds).Median:N0} replies a second, each in {new Samples(times).Median:0.0} ms "
            + $"at the median; the service held {memory.Max():0} MB at most"));
}
