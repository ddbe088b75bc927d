using System.Diagnostics;
using Harness;

namespace Workshop.Bench;

/// <summary>
/// How long the exchange takes to refuse a login, for a known name with a wrong password and for a name it does not know:
/// were they apart, the time of a refusal would tell who has an account.
/// </summary>
internal static class SignInFigures
{
    private const int Logins = 40;
    private const string Password = "bench password";

    public static IEnumerable<Figure> Measure()
    {
        using var service = new RunningService($"--SignInsPerMinute={10 * Logins}");
        using var caller = service.NewCaller();
        Login(caller, "Register.php", "Bench", Password);

        // They take turns, so that a busy machine slows both alike.
        List<double> wrong = [], unknown = [];
        for (int i = 0; i < Logins; i++)
        {
            wrong.Add(Login(caller, "Login.php", "Bench", "wrong password"));
            unknown.Add(Login(caller, "Login.php", $"Nobody {i}", "wrong password"));
        }
        var (wrongSamples, unknownSamples) = (new Samples(wrong), new Samples(unknown));
        yield return new Figure("refusing a wrong password", wrongSamples, "ms", unknownSamples.Median, "refusing an unknown name", 1.25);
        yield return new Figure("refusing an unknown name", unknownSamples, "ms", wrongSamples.Median, "refusing a wrong password", 1.25);
    }

    /// <summary>The milliseconds until the reply.</summary>
    private static double Login(HttpClient caller, string endpoint, string name, string password)
    {
        using var form = new FormUrlEncodedContent([KeyValuePair.Create("username", name), KeyValuePair.Create("password", password)]);
        long start = Stopwatch.GetTimestamp();
        using var reply = caller.PostAsync(endpoint, form).GetAwaiter().GetResult();
        double time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return reply.IsSuccessStatusCode ? time : throw new InvalidOperationException($"{endpoint}: {(int)reply.StatusCode}");
    }
}
