namespace Platform.Net;

/// <summary>Requests that run beside the frames. Cookies that a service sets are returned to it until they are forgotten.</summary>
public static class Http
{
    /// <summary>How long a request waits for its reply, by the host's clock.</summary>
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private const int LargestReply = 8 << 20;

    private static Func<HttpMessageHandler>? connect;
    private static HttpClient? client;

    internal static bool UsesRealNetwork => connect == null;

    private static HttpClient Client =>
        // The client's own time-out, by the system's clock, only ends what no routine asks after any more.
        client ??= new(connect?.Invoke() ?? new SocketsHttpHandler()) { MaxResponseContentBufferSize = LargestReply, Timeout = 2 * Patience };

    public static HttpRequest Get(string address) => new(Client, address, null);

    /// <summary>Posts the fields, in their order, as a URL-encoded form.</summary>
    public static HttpRequest Post(string address, params (string Name, string Value)[] fields) =>
        new(Client, address, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))));

    /// <summary>Also ends every request that is under way, but for a last word to the service, which still carries them.</summary>
    public static void ForgetCookies(HttpRequest? lastWord = null)
    {
        var forgotten = client;
        client = null;
        if (lastWord == null)
            forgotten?.Dispose();
        else
            lastWord.Ended.ContinueWith(_ => forgotten?.Dispose(), TaskScheduler.Default);
    }

    internal static void Reset(Func<HttpMessageHandler>? handler)
    {
        ForgetCookies();
        connect = handler;
    }
}
