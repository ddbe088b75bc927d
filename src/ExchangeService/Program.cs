using System.Text.Encodings.Web;
using System.Threading.RateLimiting;
using ExchangeService;
using Microsoft.AspNetCore.HttpOverrides;

const string SignInLimit = "sign-in";
// The exit code when there is no database and none can be made, as the system's own programs end on a failure of input
// or output.
const int NoDatabase = 74;

var builder = WebApplication.CreateBuilder(args);
var settings = builder.Configuration;
int signInsPerMinute = settings.GetValue("SignInsPerMinute", 30);

builder.WebHost.UseUrls(settings["urls"] ?? "http://127.0.0.1:5240");
builder.WebHost.ConfigureKestrel(server => server.Limits.MaxRequestBodySize = Form.LargestForm);
builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
builder.Services.ConfigureHttpJsonOptions(json => json.SerializerOptions.Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping);
builder.Services.AddRateLimiter(limiter =>
{
    limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
    limiter.AddPolicy(SignInLimit, context => RateLimitPartition.GetFixedWindowLimiter(
        Accounts.CallerOf(context.Connection.RemoteIpAddress),
        _ => new FixedWindowRateLimiterOptions { PermitLimit = signInsPerMinute, Window = TimeSpan.FromMinutes(1) }));
});

var app = builder.Build();
app.UseRefusals();
Database database;
try
{
    database = new Database(settings["Database"] ?? "exchange.db", app.Logger);
}
catch (Database.Unusable error)
{
    Console.Error.WriteLine(error.Message);
    return NoDatabase;
}
var sessions = new Sessions(database);
var accounts = new Accounts(database, sessions);
var missions = new MissionShelf(database, sessions, settings.GetValue("MissionsPerAuthor", 50));

// Where no proxy writes these headers the caller does, and could claim a new address for every guess at a password.
if (settings.GetValue("BehindProxy", false))
    app.UseForwardedHeaders(new() { ForwardedHeaders = ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto });
app.UseRateLimiter();

var exchange = app.MapGroup("/veskaport");
exchange.MapPost("Login.php", Form.Handler(accounts.Login)).RequireRateLimiting(SignInLimit);
exchange.MapPost("Register.php", Form.Handler(accounts.Register)).RequireRateLimiting(SignInLimit);
exchange.MapPost("Logout.php", accounts.Logout);
exchange.MapPost("UploadMission.php", Form.Handler(missions.Upload, MissionShelf.LargestUpload));
exchange.MapGet("GetMissions.php", missions.List);
exchange.MapGet("GetMissionData.php", missions.Download);
exchange.MapGet("GetDate.php", () => DateTimeOffset.UtcNow.ToString("u"));
app.Run();
return 0;
