using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using static System.Net.HttpStatusCode;

namespace Tests.ExchangeService;

public sealed class ServiceTests : IDisposable
{
    private const string Password = "correct horse";

    private readonly RunningService service = new("--SignInsPerMinute=12");

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public void Dispose() => service.Dispose();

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
            Assert.True((int)reply["userId"]! < 0 && reply["errorMessage"]!.ToString().Length > 0, $"{endpoint} {name}: {reply}");
        }

        Assert.Equal(1, (int)(await Body(await SignIn(caller, "Login.php", "żaneta", Password)))["userId"]!);
        caller.DefaultRequestHeaders.Add("X-Forwarded-For", "192.0.2.7");
        Assert.Equal(TooManyRequests, (await SignIn(caller, "Login.php", "Żaneta", Password)).StatusCode);
    }

    [Fact]
    public async Task Behind_a_proxy_each_forwarded_address_has_its_own_limit_and_TLS_keeps_the_cookie_to_itself()
    {
        using var proxied = new RunningService("--BehindProxy=true", "--SignInsPerMinute=1");
        foreach (string address in new[] { "192.0.2.7", "192.0.2.8" })
        {
            var caller = proxied.NewCaller();
            caller.DefaultRequestHeaders.Add("X-Forwarded-For", address);
            caller.DefaultRequestHeaders.Add("X-Forwarded-Proto", "https");

            var response = await SignIn(caller, "Register.php", address, Password);

            Assert.Contains("secure", Assert.Single(response.Headers.GetValues("Set-Cookie")));
            Assert.Equal(TooManyRequests, (await SignIn(caller, "Login.php", address, Password)).StatusCode);
        }
    }

    [Fact]
    public async Task Hostile_requests_are_refused_and_change_nothing()
    {
        var (anna, bert, stranger) = (await Registered("Anna"), await Registered("Bert"), service.NewCaller());
        const string Mine = """{"Code":"A"}""", Another = """{"Code":"B"}""";
        await Upload(anna, "Anna", "A", Mine);
        (HttpStatusCode Status, Func<Task<HttpResponseMessage>> Send)[] requests =
        [
            (Unauthorized, () => Upload(stranger, "Anna", "B", Another)),
            (Unauthorized, () => Upload(bert, "Anna", "B", Another)),
            (Forbidden, () => Upload(bert, "Bert", "A", """{"Code":"A","Title":"stolen"}""")),
            (Forbidden, () => Upload(bert, "Bert", "a", """{"Code":"a"}""")),
            (Forbidden, () => Upload(bert, "Bert", "B", """{"Code":"B","Author":"Anna"}""")),
            (BadRequest, () => Upload(anna, "Anna", "A", Another)),
            (BadRequest, () => Upload(anna, "Anna", "A", """{"Code":"B","Code":"A"}""")),
            (BadRequest, () => Upload(anna, "Anna", "7", """{"Code":7}""")),
            (BadRequest, () => Upload(anna, "Anna", "", """{"Code":""}""")),
            (BadRequest, () => Upload(anna, "Anna", "A", """["A"]""")),
            (BadRequest, () => Upload(anna, "Anna", "A", "{")),
            (RequestEntityTooLarge, () => Upload(anna, "Anna", "A", $$"""{"Code":"A","Info":"{{new string('x', 1 << 20)}}"}""")),
            (UnsupportedMediaType, () => anna.PostAsync("UploadMission.php", new StringContent(Mine), Cancellation)),
            (BadRequest, () => anna.GetAsync("GetMissionData.php?id=1%20OR%201=1", Cancellation)),
            (NotFound, () => anna.GetAsync("GetMissionData.php?id=99", Cancellation)),
            (MethodNotAllowed, () => anna.GetAsync("Login.php", Cancellation)),
        ];

        foreach (var (index, (status, send)) in requests.Index())
            Assert.Equal((index, status), (index, (await send()).StatusCode));

        Assert.Equal([Mine], await Shelf());
    }

    [Fact]
    public async Task An_upload_replaces_its_authors_earlier_one_and_survives_a_kill_with_no_password_on_the_disk()
    {
        const string Revised = """{"Code":"A","Info":"\"Łódź\" \\ \n'); DROP TABLE missions; --"}""";
        var anna = await Registered("Anna");
        await Upload(anna, "Anna", "A", """{"Code":"A"}""");
        Assert.Equal(OK, (await Upload(anna, "anna", "A", Revised)).StatusCode);

        service.KillAndRestart();

        Assert.All(Directory.GetFiles(service.Folder), file => Assert.DoesNotContain(Password, ReadWhileInUse(file)));
        Assert.Equal([Revised], await Shelf());
    }

    // Windows lets a reader at a file that the service holds open only if the reader lets it go on writing.
    private static string ReadWhileInUse(string file)
    {
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }

    private static Task<HttpResponseMessage> SignIn(HttpClient caller, string endpoint, string name, string password) =>
        Post(caller, endpoint, new() { ["username"] = name, ["password"] = password });

    private static Task<HttpResponseMessage> Upload(HttpClient caller, string user, string code, string data) =>
        Post(caller, "UploadMission.php",
            new() { ["user"] = user, ["mission_name"] = "Title", ["mission_code"] = code, ["mission_data"] = data });

    // Asking first lets the service refuse a large body without the connection being cut under the caller.
    private static Task<HttpResponseMessage> Post(HttpClient caller, string endpoint, Dictionary<string, string> fields)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, endpoint) { Content = new FormUrlEncodedContent(fields) };
        request.Headers.ExpectContinue = true;
        return caller.SendAsync(request, Cancellation);
    }

    private static async Task<JsonNode> Body(HttpResponseMessage response) =>
        JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(Cancellation))!;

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
        var caller = service.NewCaller();
        var list = await Body(await caller.GetAsync("GetMissions.php", Cancellation));
        return await Task.WhenAll(list["missions"]!.AsArray().Select(async mission =>
            (string)(await Body(await caller.GetAsync($"GetMissionData.php?id={mission!["id"]}", Cancellation)))!));
    }
}
