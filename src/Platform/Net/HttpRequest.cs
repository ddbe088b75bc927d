using System.Security.Authentication;
using System.Text;

namespace Platform.Net;

/// <summary>A request under way, which a routine asks once a frame for its reply. Disposing of it gives it up.</summary>
public sealed class HttpRequest : IDisposable
{
    private readonly CancellationTokenSource giveUp = new();
    private readonly Task<HttpReply> sending;
    private readonly double sent = Time.Stamp;
    private HttpReply? late;

    internal HttpRequest(HttpClient client, string address, HttpContent? form)
    {
        Address = address;
        // The system may stall while it looks for a proxy. A host's own carrier is called at once, so that a run replays exactly.
        sending = Http.UsesRealNetwork ? Task.Run(() => Send(client, address, form)) : Send(client, address, form);
    }

    /// <summary>Where the request went; a form's fields are not part of it.</summary>
    public string Address { get; }

    /// <summary>
    /// Null until the request has ended. One that has waited its time by the host's clock is given up, and a reply that
    /// comes after that is not taken.
    /// </summary>
    public HttpReply? Reply
    {
        get
        {
            if (late != null || sending.IsCompleted)
                return late ?? sending.Result;
            if (Time.Stamp - sent < Http.Patience.TotalSeconds)
                return null;
            giveUp.Cancel();
            return late = TimedOutReply;
        }
    }

    private static HttpReply TimedOutReply =>
        new(0, "", $"No reply within {Http.Patience.TotalSeconds} s") { TimedOut = true };

    internal Task Ended => sending;

    public void Dispose() => giveUp.Cancel();

    private async Task<HttpReply> Send(HttpClient client, string address, HttpContent? form)
    {
        try
        {
            using var request = new HttpRequestMessage(form == null ? HttpMethod.Get : HttpMethod.Post, address) { Content = form };
            using var response = await client.SendAsync(request, giveUp.Token);
            string body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()).TrimStart('\uFEFF');
            int status = (int)response.StatusCode;
            return new HttpReply(status, body,
                response.IsSuccessStatusCode ? null : $"HTTP/{response.Version} {status} {response.ReasonPhrase}")
            {
                MediaType = response.Content.Headers.ContentType?.MediaType ?? "",
            };
        }
        catch (HttpRequestException error) when (error.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            return new HttpReply(0, "", error.Message) { TooLarge = true };
        }
        catch (TaskCanceledException error) when (error.InnerException is TimeoutException)
        {
            return TimedOutReply;
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException
            or InvalidOperationException or NotSupportedException or UriFormatException)
        {
            // Of a refused certificate the outer message says only that there is an inner one.
            return new HttpReply(0, "", (error.InnerException as AuthenticationException ?? error).Message);
        }
    }
}
